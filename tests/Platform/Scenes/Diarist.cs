/*
 * Writes the life-cycle calls that a component receives into a list passed in by the caller, so
 * that a shared list shows their order across objects. Creation and the frame note themselves
 * first and then run an optional delegate, whose effects therefore follow in the list.
 */
using Corvana.Platform.Scenes;

namespace Corvana.Tests.Platform.Scenes;

/// <summary>Notes the events of its life, as "a.create", in a diary that several may share.</summary>
internal sealed class Diarist(List<string> diary) : Component
{
    public Action? Created { get; init; }

    public Action? EachFrame { get; set; }

    protected override void OnCreate()
    {
        Note("create");
        Created?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected internal override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnSceneEnding() => Note("ending");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string what) => diary.Add($"{Owner.Name}.{what}");
}
