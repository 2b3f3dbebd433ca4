using Corvana.Platform.Graphics;
using Corvana.Platform.Scenes;

namespace Corvana.Platform.Widgets;

/// <summary>Widgets that stand on a point of the world, such as a price over a roof. They lie beneath the screen's own.</summary>
public sealed class PinnedCanvas : Canvas
{
    public PinnedCanvas(params IEnumerable<SceneObject> children) : base(children) => (Order, Anchor) = (-1, Anchor.Bottom);

    protected override Area Frame => new(-200, -400, 400, 400);

    protected override Matrix3x2 OwnTransform =>
        Camera.Main is { } camera ? base.OwnTransform * Matrix3x2.CreateTranslation(camera.WorldToScreen(Position)) : default;
}
