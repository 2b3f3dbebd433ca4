namespace Corvana.Platform.Physics;

/// <summary>What a collider takes part in. Roles can be combined.</summary>
[Flags]
public enum ColliderRole
{
    /// <summary>It only marks out a space.</summary>
    None = 0,

    /// <summary>A volume that notices bodies.</summary>
    Trigger = 1,

    /// <summary>Noticed by trigger volumes. Bodies do not notice each other.</summary>
    Body = 2,

    /// <summary>Stops rays, and so takes presses and taps.</summary>
    Tappable = 4
}
