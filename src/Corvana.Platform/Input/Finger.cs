namespace Corvana.Platform.Input;

/// <summary>A finger on the world, in screen pixels, and whether it counts as moving in this frame.</summary>
public readonly record struct Finger(Vector2 Position, bool Moved);
