namespace Corvana.Platform.Graphics;

/// <summary>What an emitter's particles look like and how they fly. Directions are the world's.</summary>
public sealed record ParticleStyle(Mesh Shape)
{
    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Rgba> Colors { get; init; } = [Rgba.White];

    /// <summary>Particles per second while emission is on.</summary>
    public float Rate { get; init; }

    /// <summary>Particles thrown at once whenever the emitter is activated.</summary>
    public int OpeningBurst { get; init; }

    public float Seconds { get; init; } = 1;

    /// <summary>The shape's scale at birth. Particles differ from it by up to a quarter.</summary>
    public float Size { get; init; } = 1;

    /// <summary>By how many times it has grown at the end. All particles shrink away in their last moments.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The size of the box, centred on the emitter, in which they are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most that a particle's own velocity differs along each axis.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How far it sways from side to side, as snow does.</summary>
    public float Sway { get; init; }

    /// <summary>Turns per second about an axis of its own.</summary>
    public float Spin { get; init; }

    /// <summary>Moves while the game is paused.</summary>
    public bool IgnoresTimeScale { get; init; }
}
