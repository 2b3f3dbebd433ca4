namespace Corvana.Content.Models.People;

/// <summary>What a figure is doing. <see cref="Posture.HeightOf"/> tells how high above its floor or seat its origin lies.</summary>
public enum Pose
{
    // On its feet, with a shadow under them.
    Stand, Walk, Order, Work, Wave, Cheer, Volley,

    // Upright, in the air.
    Jump, Climb,

    // Seated, with the legs forward.
    Sit, SitCheering, Eat, Soak, Straddle, Paddle,

    // Level: on the back with the feet to +z, or on the belly with the head to +z.
    Lie, Dive,

    // What the sea and the lifeguard make of it.
    Wade, Swim, Float, Drown, Carry, Carried
}
