/*
 * Draws a carried thing at the hand and tells how far the arm is raised for it. Thing picks the
 * shape by the Carried value and builds it from the hand's pen, while Puppet.Carry reads ArmLift
 * when it poses the arm, so the two must agree. The pail, bag and case are drawn below the pen,
 * since their arm gets no lift.
 */
using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.People;

/// <summary>What a figure has in its right hand. The pen is in the hand, and upright.</summary>
internal static class CarriedThings
{
    /// <summary>The degrees by which the arm is brought forward to hold a thing; 0 for what dangles.</summary>
    public static float ArmLift(Carried thing) => thing switch
    {
        Carried.Nothing or Carried.Surfboard or Carried.Pail or Carried.Bag or Carried.Case or Carried.Float => 0,
        Carried.Camera => 105,
        _ => 70
    };

    /// <summary>
    /// Carried.Nothing has no case and draws nothing. A new value needs a case here, and an entry
    /// in ArmLift unless 70 degrees suits it.
    /// </summary>
    public static void Thing(this MeshBuilder m, Carried thing, Rgba color)
    {
        switch (thing)
        {
            case Carried.Ball:
                m.At(0, 0.26f, 0.14f).Rolled(30).Sphere(0.33f, Paint.Stripes(color, White, Sun, White, Blue, White), sides: 6, bands: 3);
                break;
            case Carried.IceCream:
                m.At(0, -0.12f, 0.1f)
                    .Lathe([(0, 0), (0.15f, 0.36f), (0.2f, 0.48f), (0, 0.68f)], Paint.Bands(Thatch, color, color), sides: 4);
                break;
            case Carried.Drink:
                m.At(0, -0.04f, 0.14f).Cup(color);
                break;
            case Carried.Surfboard:
                m.At(-0.14f, 0.16f, 0).Pitched(-14).Scaled(1.2f).Turned(90)
                    .Extrude([(-0.95f, 0), (-0.6f, -0.26f), (0.8f, -0.2f), (0.8f, 0.2f), (-0.6f, 0.26f)], 0.09f, color, White);
                break;
            case Carried.Pail:
                m.At(-0.08f, -0.42f, 0).Cylinder(0.17f, 0.34f, color, sides: 6, topRadius: 0.24f, top: color.Darker(0.35f));
                break;
            case Carried.Bag:
                m.At(-0.06f, -0.48f, 0).Taper(0.2f, 0.42f, 0.44f, 0.24f, 0.58f, color);
                break;
            case Carried.Case:
                // The gold strap is slightly wider and taller than the case, or its sides and top
                // would lie in the case's own surfaces.
                m.At(-0.06f, -0.56f, 0).Box(0.24f, 0.5f, 0.72f, color).Box(0.27f, 0.52f, 0.12f, Gold);
                break;
            case Carried.Tray:
                // Each At goes on from the last, so the second cup stands at x = 0.14 - 0.3 =
                // -0.16 on the tray.
                m.At(0, 0.13f, 0.16f).Disc(0.42f, Steel, sides: 8).At(0.14f, 0, 0).Cup(Orange).At(-0.3f, 0, 0.08f).Cup(Pink);
                break;
            case Carried.Camera:
                m.At(0.3f, -0.05f, 0.08f).Box(0.56f, 0.36f, 0.24f, Ink, top: Steel)
                    .Up(0.17f).Pitched(90).Cylinder(0.15f, 0.34f, Slate, sides: 6, top: Sky);
                // Starts from m again, as the lens has tipped the pen; 0.31 is the top of the
                // body, -0.05 + 0.36.
                m.At(0.14f, 0.31f, 0.08f).Glowing().Box(0.22f, 0.18f, 0.16f, White);
                break;
            case Carried.Clipboard:
                m.At(0.1f, 0.12f, 0.08f).Pitched(-25).Box(0.44f, 0.05f, 0.56f, DarkWood, underside: true)
                    .Up(0.07f).Patch(0.34f, 0.44f, White);
                break;
            case Carried.Float:
                // Lies along z from -0.62 to 0.68, which puts the hand near its middle.
                m.At(-0.14f, -0.05f, -0.62f).Pitched(90).Lathe([(0, 0), (0.24f, 0.22f), (0.24f, 1.08f), (0, 1.3f)], color, sides: 6);
                break;
            case Carried.Broom:
                m.At(0, -0.95f, 0.08f).Cone(0.26f, 0.65f, Thatch, sides: 5)
                    .Beam(new(0, 0.4f, 0), new(0, 1.8f, 0), 0.09f, DarkWood, sides: 3);
                break;
            case Carried.Balloons:
                for (int i = 0; i < 3; i++)
                {
                    // The knots come at x -0.75, -0.3 and 0.15, with the middle one 0.45 higher to
                    // keep the balloons apart.
                    var knot = new Vector3((0.45f * i) - 0.75f, 1.5f + (0.45f * (i % 2)), 0.1f);
                    m.Beam(Vector3.Zero, knot, 0.04f, White, sides: 3)
                        .At(knot).Up(0.36f).Scaled(1, 1.2f, 1).Sphere(0.34f, Festive[i], sides: 6);
                }

                break;
        }
    }

    private static MeshBuilder Cup(this MeshBuilder m, Rgba color) => m.Cylinder(0.1f, 0.32f, color, sides: 5, topRadius: 0.15f, top: White);
}
