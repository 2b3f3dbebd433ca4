/*
 * Keeps the trigger and press callbacks of one scene object as a string in order of arrival, for
 * tests to compare. Stays are only counted, as they come with every contact step and would swamp
 * the rest.
 */
using Corvana.Platform.Scenes;

namespace Corvana.Tests.Platform.Physics;

/// <summary>Writes down what its object's colliders report.</summary>
internal sealed class Listener : Component
{
    private readonly List<string> _heard = [];

    public Action<SceneObject>? WhenEntered { get; set; }

    public int Stays { get; private set; }

    public string Heard => string.Join(' ', _heard);

    protected internal override void OnTriggerEnter(SceneObject other)
    {
        _heard.Add("+" + other.Name);
        // Runs after the entry is written, so whatever the callback sets off is listed behind it.
        WhenEntered?.Invoke(other);
    }

    protected internal override void OnTriggerStay(SceneObject other) => Stays++;

    protected internal override void OnTriggerExit(SceneObject other) => _heard.Add("-" + other.Name);

    protected internal override void OnPress() => _heard.Add("press");

    protected internal override void OnTap() => _heard.Add("tap");
}
