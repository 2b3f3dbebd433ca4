using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>The four-lane racer: up the side stair to a long deck with a starting arch over each lane, and down four wavy
/// lanes side by side, over a dip and a bump, into the sea.</summary>
public static class RacerSlide
{
    private const float Top = 4.2f, DeckBack = -7.4f, DeckFront = -5.5f, StairX = 4.6f, StairFoot = -1.5f, StairTop = -6.1f;
    private const float Pace = 28, SitFor = 0.03f, InWater = 0.9f;

    private static readonly float[] Lanes = [-2.7f, -0.9f, 0.9f, 2.7f];
    private static readonly Rgba[] Colours = [Red, Sun, Teal, Violet];
    private static readonly Vector3 Head = new(6.1f, 0, -0.8f);

    /// <summary>An arch with a hole through it: the outer curve over, the inner one back.</summary>
    private static readonly (float, float)[] ArchFrame =
        [(0.62f, 0), (0.9f, 0), .. Outlines.Arch(1.8f, 2.9f).Skip(2), (-0.9f, 0), (-0.62f, 0), .. Outlines.Arch(1.24f, 2.6f).Skip(2).Reverse()];

    /// <summary>The floor of a lane, with its x at 0: a steep drop, a dip, a bump and a long run out over the water.</summary>
    private static readonly Curve Lane = Curve.Through(
        new(0, Top + 0.05f, DeckFront - 0.1f), new(0, Top - 0.4f, -4.7f), new(0, 1.9f, -2.7f), new(0, 1.15f, -1.5f), new(0, 1.75f, -0.3f),
        new(0, 1.1f, 1.4f), new(0, 0.6f, 2.9f), new(0, 0.5f, 4));

    [ModelOf(nameof(StationKinds.Kaydirak5split4))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            Deck(m);
            m.At(StairX, 0, StairFoot).Stairs(1.2f, Top + 0.1f, StairFoot - StairTop, PaleWood);
            m.At(StairX + 0.65f, 0, StairFoot).Beam(new(0, 1, 0), new(0, Top + 1.1f, StairTop - StairFoot), 0.12f, White);
            for (int i = 0; i < Lanes.Length; i++) LaneShell(m.At(Lanes[i], 0, 0), i);
            Supports(m);
            m.At(-7.6f, 0, -9.4f).Turned(40).Palm(6.2f, seed: 31);
            m.At(-6.4f, 0, -2.2f).Bush(0.8f, seed: 2);
        });
        model.Add(Staff.Worker(Staff.Lifeguard, Pose.Stand).At(-5.4f, 0, 0.6f));
        model.Obstacle(-5.4f, 0.6f, 0.5f);
        model.Solid(0.6f, (DeckBack + DeckFront) / 2, 9.6f, Top + 3.5f, DeckFront - DeckBack);
        model.Solid(StairX, (StairFoot + StairTop) / 2, 1.3f, 2.5f, StairFoot - StairTop);
        model.Solid(0, -2.6f, 7.4f, 2.5f, 5.6f);
        model.TapBox(new Vector3(0, 1, 2), new Vector3(7.4f, 2, 4));
        model.Till = new Vector3(0.6f, Top + 4.6f, DeckBack);
        model.Queue((Head.X, Head.Z), (6.1f, -9), (7.35f, -9), (7.35f, -0.8f), (8.6f, -0.8f), (8.6f, -10.3f), (1.5f, -10.3f));

        for (int i = 0; i < Lanes.Length; i++) Rider(model, i);
    }

    private static void Rider(BusinessModel model, int lane)
    {
        float x = Lanes[lane];
        var climb = Curve.Straight(
            Head, new(StairX, 0, StairFoot + 0.3f), new(StairX, Top + 0.1f, StairTop), new(StairX, Top + 0.1f, -6.5f),
            new(x, Top + 0.1f, -6.5f), new(x, Top + 0.1f, DeckFront - 0.1f));
        var chute = Lane.Moved(new(x, 0, 0));
        var landing = new Vector3(x * 1.25f, 0, 6.6f + (lane % 2));
        var ride = chute.Then(Curve.Arc(chute.PointAt(chute.Length), landing with { Y = -0.6f }, 0.4f));
        float walked = climb.Length / Pace, seated = walked + SitFor;

        var splash = model.Splash(landing, InWater);
        var rider = model.Slot();
        rider.Serve(t =>
        {
            if (t < walked) rider.Along(climb, t / walked).Doing(Pose.Walk);
            else if (t < seated) rider.At(x, Top + 0.05f, DeckFront - 0.1f).Doing(Pose.Sit);
            else if (t < InWater) rider.Along(ride, Ease.In(Ease.Between(t, seated, InWater)) * 0.6f + (Ease.Between(t, seated, InWater) * 0.4f), tilted: true).Doing(Pose.SitCheering);
            else rider.At(landing.X, -1.03f - (0.5f * Ease.Arch(Ease.Between(t, InWater, 1))), landing.Z).Doing(Pose.Wade);
            splash(t);
        });
    }

    /// <summary>
    /// A lane's chute, 1.7 wide. Neighbouring lanes touch, so the outer walls between them are left out, and so is the
    /// underside, which the camera never sees: a plain chute would cost 220 more triangles.
    /// </summary>
    private static void LaneShell(MeshBuilder m, int lane)
    {
        const float X = 0.85f, Wall = X * 0.72f, Lip = 0.14f;
        const int Steps = 11;
        var colour = Colours[lane];
        (float, float)[] left = [(-X * 0.55f, 0), (-X, Wall), (-X - Lip, Wall), .. lane == 0 ? [(-X * 0.7f, -Lip)] : Array.Empty<(float, float)>()];
        (float, float)[] right = [.. lane == Lanes.Length - 1 ? [(X * 0.7f, -Lip)] : Array.Empty<(float, float)>(), (X + Lip, Wall), (X, Wall), (X * 0.55f, 0)];
        m.Sweep(Lane, left, colour, Steps).Sweep(Lane, right, colour, Steps).Sweep(Lane, [right[^1], left[0]], colour.Lighter(0.3f), Steps);
    }

    /// <summary>The deck on its posts, its back rail, and the starting arches with a flag over each lane.</summary>
    private static void Deck(MeshBuilder m)
    {
        float middle = (DeckBack + DeckFront) / 2, depth = DeckFront - DeckBack, left = -4.2f, right = StairX + 0.6f;
        var deck = m.At((left + right) / 2, Top - 0.3f, middle);
        deck.Box(right - left, 0.3f, depth, White).Up(0.3f).Deck(right - left - 0.1f, 0.1f, depth - 0.1f, PaleWood, plank: 0.6f);
        foreach (float x in (float[])[left + 0.2f, -1.8f, 1.8f, right - 0.2f])
        {
            m.At(x, 0, DeckBack + 0.25f).Box(0.36f, Top - 0.3f, 0.36f, White);
            m.At(x, 0, DeckFront - 0.25f).Box(0.36f, Top - 0.3f, 0.36f, White);
        }

        m.At(0, Top, 0).Railing([new(right, 0, DeckBack + 0.1f), new(left, 0, DeckBack + 0.1f), new(left, 0, DeckFront)], White, spacing: 1.8f);
        m.At(0, Top * 0.45f, DeckBack + 0.25f).Beam(new(left, 0, 0), new(right, 0, 0), 0.2f, Sky);
        for (int i = 0; i < Lanes.Length; i++)
        {
            var gate = m.At(Lanes[i], Top + 0.1f, DeckFront - 0.4f);
            gate.Extrude(ArchFrame, 0.25f, Colours[i], edge: Colours[i].Darker(0.15f));
            gate.At(0, 2.9f, 0).Flag(1, Colours[i].Lighter(0.2f), 0.8f);
        }
    }

    /// <summary>White legs and cross-bars under the lanes where they are high off the sand.</summary>
    private static void Supports(MeshBuilder m)
    {
        foreach (float share in (float[])[0.2f, 0.56f])
        {
            var under = Lane.PointAt(share * Lane.Length);
            m.At(0, under.Y - 0.45f, under.Z).Box(7.6f, 0.25f, 0.3f, White);
            foreach (float x in (float[])[-3.6f, 0, 3.6f]) m.At(x, 0, under.Z).Box(0.28f, under.Y - 0.2f, 0.28f, White).Box(0.5f, 0.3f, 0.5f, Sky);
        }
    }
}
