namespace Corvana.Game.Progression.Event;

/// <summary>A marker that hides itself as soon as it is made.</summary>
public sealed class HalloweennewChecer : Component
{
    protected override void OnCreate() => Owner.Active = false;
}
