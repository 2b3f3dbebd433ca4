namespace Corvana.Content.Models.People;

/// <summary>On a holder: how the figure that is made its child poses. An animation may change the pose at any time.</summary>
public sealed class Posture(Pose pose) : Component
{
    private const float AboveSeat = 0.6f, AboveBed = 0.27f;

    public Pose Pose { get; set; } = pose;

    /// <summary>How far a holder must lie above the floor, seat or bed.</summary>
    public static float HeightOf(Pose pose) => pose switch
    {
        >= Pose.Sit and <= Pose.Paddle => AboveSeat,
        Pose.Lie or Pose.Dive => AboveBed,
        _ => Figure.Centre
    };

    /// <summary>An empty holder, at the right height over a point of a floor, seat or bed.</summary>
    public static SceneObject Holder(Pose pose, float x = 0, float y = 0, float z = 0) =>
        new SceneObject("Holder").With(new Posture(pose)).At(x, y + HeightOf(pose), z);
}
