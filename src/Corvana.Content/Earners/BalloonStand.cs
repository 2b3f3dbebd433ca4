using Corvana.Content.Models.Earners;
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Game.Beach;
using Corvana.Game.Stations.Earners;
using Corvana.Platform.Navigation;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Earners;

/// <summary>The balloon seller by the way out: a rack of six balloons that fills up, and the three kinds that customers carry off.</summary>
public static class BalloonStand
{
    /// <summary>Where each balloon floats above the rack, the first to fill at the front.</summary>
    private static readonly Vector3[] Display =
        [new(0.9f, 4.3f, 0.5f), new(0.1f, 4.9f, 0.6f), new(1.5f, 5, -0.2f), new(0.6f, 5.6f, -0.5f), new(-0.3f, 4.2f, -0.4f), new(1.9f, 4.1f, 0.6f)];

    private static readonly Rgba[] Colours = [Coral, Sky, Sun, Pink, Lime, Violet];

    /// <summary>The top of the rack's pole, where the strings are tied.</summary>
    private static readonly Vector3 Knot = new(0.8f, 3.05f, 0);

    public static SceneObject Build()
    {
        var balloons = Display.Select((place, i) => DisplayBalloon(place, Colours[i], i).Hidden()).ToArray();
        var seller = Staff.Worker(Staff.BalloonSeller with { Carried = Models.People.Carried.Nothing }, Pose.Wave).At(-0.5f, 0, 0.3f);
        return new SceneObject(BeachNames.BaloncuCikis, [Rack().Still(), seller, .. balloons])
            .With(NavigationObstacle.Box(2.2f, 1.6f), new Baloncu { _balonlar = balloons, baloons = [.. Kinds] });
    }

    /// <summary>What a customer carries out, made a child of its middle: a round one, a long one and a foil star.</summary>
    public static IReadOnlyList<Template> Kinds { get; } = [() => Carried(0), () => Carried(1), () => Carried(2)];

    public static SceneObject Carried(int kind)
    {
        var hand = new Vector3(0.45f, -0.2f, 0.15f);
        var top = hand + new Vector3(0.25f, 2.3f, -0.1f);
        var look = Meshes.Part(m =>
        {
            m.Beam(hand, top, 0.035f, White, sides: 3);
            var pen = m.At(top);
            switch (kind)
            {
                case 0: pen.Up(0.45f).Sphere(0.5f, Coral, sides: 7).Up(-0.5f).Cone(0.1f, 0.12f, Coral, 4); break;
                case 1: pen.Up(0.6f).Scaled(0.75f, 1.35f, 0.75f).Sphere(0.48f, Sky, sides: 7); break;
                default: pen.Up(0.55f).Turned(Glitter.TowardsCamera).Extrude(Outlines.Star(0.6f, 0.3f), 0.2f, Gold, Orange); break;
            }
        }, kind).Moving();
        return new SceneObject("Balloon", look.Looping(2.2f + (kind * 0.3f), (it, t) =>
            it.LocalRotation = Rotations.Euler(5 * Ease.Wave(t), 0, 6 * Ease.Wave(t + 0.25f))));
    }

    private static SceneObject DisplayBalloon(Vector3 place, Rgba colour, int i)
    {
        var balloon = Meshes.Part(m =>
        {
            var offset = place - Knot;
            m.Beam(Vector3.Zero, offset + new Vector3(0, -0.45f, 0), 0.035f, White, sides: 3);
            m.At(offset).Scaled(1, 1.15f, 1).Sphere(0.45f, colour, sides: 7).Up(-0.48f).Cone(0.09f, 0.1f, colour, 4);
        }, (place, colour)).Moving();
        return new SceneObject($"Balloon {i + 1}", balloon.Looping(2 + (0.37f * i), (it, t) =>
            it.LocalRotation = Rotations.Euler(4 * Ease.Wave(t), 0, 5 * Ease.Wave(t + 0.3f)))).At(Knot).PoppingUp(0.5f);
    }

    /// <summary>A striped cart under a little striped canopy, with a pole that the strings are tied to, and a price board.</summary>
    private static Mesh Rack() => Meshes.Once(m =>
    {
        var cart = m.At(0.8f, 0, 0);
        cart.MirroredX().MirroredZ().At(0.55f, 0.3f, 0.42f).Turned(90).Wheel(0.3f, 0.12f, Ink, Sun);
        cart.Up(0.35f).Box(1.5f, 0.9f, 1, Violet, bevel: 0.08f, top: Sun).At(0, 0.3f, 0.51f).Panel(1.5f, 0.18f, White);
        cart.Up(1.25f).Box(1.6f, 0.08f, 1.1f, White);
        cart.Up(1.3f).Cylinder(0.07f, 1.75f, Steel, 5).Up(1.75f).Sphere(0.12f, Gold, 5, 2);
        cart.Up(2.45f).Canopy(1.05f, 0.45f, Paint.Stripes(Violet, White), sides: 8);
        cart.Up(2.45f).Ring(8, 1.0f).Up(-0.12f).Sphere(0.07f, Sun, 4, 2);
        cart.At(0, 0.8f, 0.52f).Panel(1.1f, 0.6f, White).At(0, 0, 0.03f).Scaled(0.45f).Glowing().DollarSign(Violet);
        cart.At(0.95f, 0.9f, 0).Beam(Vector3.Zero, new(0.5f, 0.4f, 0), 0.06f, Steel, 3);
    });
}
