using Corvana.Platform.Scenes;

namespace Corvana.Platform.Widgets;

/// <summary>A control that a click switches on or off, before its handler runs. Setting it from code calls no handler.</summary>
public class Toggle(Widget checkMark, params IEnumerable<SceneObject> children) : Control(children)
{
    public bool IsOn
    {
        get => checkMark.Active;
        set => checkMark.Active = value;
    }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
