namespace Corvana.Platform.Animation;

/// <summary>A motion written as code: <paramref name="Pose"/> places things for a moment from 0 (start) to 1 (end).</summary>
public sealed record AnimationClip(float Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows when the clip ends. Without one, the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>A clip that moves nothing, for a state of rest.</summary>
    public static AnimationClip Still { get; } = new(1, static _ => { });
}
