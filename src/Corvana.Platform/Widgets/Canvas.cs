using Corvana.Platform.Device;
using Corvana.Platform.Scenes;

namespace Corvana.Platform.Widgets;

/// <summary>The top of a tree of widgets. It fills the screen, which is always at least 450 by 800 of its units.</summary>
public class Canvas(params IEnumerable<SceneObject> children) : Widget(children)
{
    private static readonly Vector2 SmallestScreen = new(450, 800);

    /// <summary>Pixels per unit.</summary>
    public static float Density => MathF.Min(Screen.Size.X / SmallestScreen.X, Screen.Size.Y / SmallestScreen.Y);

    /// <summary>A canvas lies over those of a lower order, and over those of its own that were shown earlier.</summary>
    public int Order { get; init; }

    protected override Matrix3x2 OwnTransform => Matrix3x2.CreateScale(Density);

    /// <summary>The slot in which it lays itself out.</summary>
    protected virtual Area Frame => new(Vector2.Zero, Screen.Size / Density);

    internal void LayOut() => Arrange(Frame);

    protected override void OnActivityChanged() => Scene.Service<CanvasStack>().Update(this);
}
