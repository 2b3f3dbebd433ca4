/*
 * Lays out the court and plays a rally for two served together. Describe builds the scenery, then
 * makes the ball as a separate part and a slot for each player, and one ServeGroup callback places
 * all three from the same t. The serve has three phases: walking on until OnCourt, the rally until
 * Rally, then a cheer and the walk back. Sway and Hands work out positions from the hit number
 * alone, so no state is kept between calls and any t can be drawn by itself.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>A roped sand court with a net and an umpire's chair. Two players take their sides and knock the ball across.</summary>
public static class VolleyballCourt
{
    private const float CourtX = -2, NetZ = -2.5f, NetHeight = 2.5f, HalfWidth = 3.2f, HalfDepth = 3.1f;
    /// <summary>
    /// OnCourt and Rally are shares of the serve, so each of the six crossings lasts 0.7 / 6, about
    /// 0.117. Crossings is even so that the last one ends on player 0's side, from where the ball
    /// goes back to rest. Reach is the height of the hands and also scales the sideways sway.
    /// </summary>
    private const float OnCourt = 0.16f, Rally = 0.86f, Crossings = 6, Reach = 2.5f;

    private static readonly Vector3 Head = new(3.3f, 0, NetZ);
    private static readonly Vector3[] Seats = [new(2.2f, 0, NetZ - 1.1f), new(2.2f, 0, NetZ + 1.1f)];
    private static readonly Vector3[] Places = [new(CourtX, 0, NetZ - 2), new(CourtX, 0, NetZ + 2)];
    private static readonly Vector3 Resting = new(CourtX + HalfWidth + 0.3f, 0.35f, NetZ + 0.6f);

    [ModelOf(nameof(StationKinds.VoleyBall))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            Court(m.At(CourtX, 0, NetZ));
            UmpireChair(m.At(CourtX - HalfWidth - 1.1f, 0, NetZ));
            m.At(-6, 0, -6).Turned(10).Palm(5.4f, seed: 13);
            m.At(-5.6f, 0, 3.8f).Bush(0.8f, seed: 9, blossom: Coral);
            m.At(4.2f, 0, -5.6f).Box(1.2f, 0.7f, 0.8f, Blue, bevel: 0.1f, top: White).Up(0.7f).Box(1.3f, 0.12f, 0.9f, White);
            Scoreboard(m.At(-6.1f, 0, 2.4f).Turned(30));
            m.At(2.9f, 0, -5.7f).Cylinder(0.5f, 0.6f, Paint.Stripes(Coral, White), 8).Up(0.45f).With(basket =>
            {
                basket.At(-0.15f, 0.1f, 0.1f).Sphere(0.25f, Paint.Stripes(White, Sun, White, Blue), 6, 3);
                basket.At(0.18f, 0.08f, -0.1f).Sphere(0.25f, Paint.Stripes(White, Coral, White, Teal), 6, 3);
            });
        });
        // 2.08 is the top of the chair's platform: legs of 1.9, a slab of 0.14 and planks of 0.04.
        model.Add(Staff.Worker(Staff.Attendant(Sun, who: 5), Pose.Stand).At(CourtX - HalfWidth - 1.1f, 2.08f, NetZ));
        model.Solid(CourtX - HalfWidth - 1.1f, NetZ, 1.2f, 4.2f, 1.2f);
        model.Obstacle(CourtX + HalfWidth + 0.2f, NetZ, 0.4f);
        model.Obstacle(4.2f, -5.6f, 0.9f);
        model.Obstacle(2.9f, -5.7f, 0.6f);
        model.Obstacle(-6.1f, 2.4f, 0.7f);
        model.TapBox(new Vector3(CourtX, NetHeight / 2, NetZ), new Vector3(2 * HalfWidth, NetHeight, 0.6f));
        model.Till = new Vector3(CourtX - HalfWidth - 1.1f, 6.6f, NetZ);
        model.Queue((Head.X, Head.Z), (5.8f, Head.Z), (5.8f, 3.2f), (1.4f, 3.2f)).Roped(Sun);

        var ball = model.Part(m => m.Sphere(0.42f, Paint.Stripes(White, Sun, White, Blue), 6, 4), castsShadow: false).At(Resting);
        // Player 0 stands on the -z side and faces 0, towards +z; player 1 faces back at 180. The
        // callback uses the same angles.
        var players = Seats.Select((seat, i) => model.Slot().At(seat.X, 0, seat.Z, facing: i == 0 ? 0 : 180)).ToArray();
        model.ServeGroup(t =>
        {
            float rally = Ease.Between(t, OnCourt, Rally) * Crossings;
            // The whole part of rally is the hit and the rest is how far the ball has flown: at t
            // = 0.45 rally is about 2.49, so hit is 2, struck by player 0, and flight is 0.49. The
            // cap keeps hit at 5 when rally reaches 6, which leaves flight at 1 instead of
            // starting a seventh crossing.
            int hit = Math.Min((int)rally, (int)Crossings - 1);
            float flight = rally - hit;
            for (int i = 0; i < 2; i++)
            {
                float facing = i == 0 ? 0 : 180;
                // Sway stays within 1.5 either way, well inside HalfWidth: hit 1 for player 1
                // gives 1.5 * sin(4), about -1.14.
                var place = Places[i] + new Vector3(Sway(hit, i), 0, 0);
                if (t < OnCourt) Walk(players[i], Seats[i], Places[i], t / OnCourt);
                else if (t < Rally)
                {
                    // The one who has just hit follows through; the other runs to where the ball will come down.
                    bool striking = (hit % 2 == i) ? flight < 0.3f : flight > 0.7f;
                    players[i].At(place.X, 0, place.Z, facing).Doing(striking ? Pose.Volley : Pose.Stand);
                }
                else if (t < Rally + 0.04f) players[i].At(Places[i].X, 0, Places[i].Z, facing).Doing(Pose.Cheer);
                else Walk(players[i], Places[i], Seats[i], Ease.Between(t, Rally + 0.04f, 1));
            }

            // The ball waits until 0.06, then reaches player 0's hands just as the rally starts;
            // Sway is 0 for hit 0, so the first flight begins at that same point.
            if (t < OnCourt) ball.At(Vector3.Lerp(Resting, Hands(0, 0), Ease.InOut(Ease.Between(t, 0.06f, OnCourt))));
            else if (t < Rally)
            {
                // The end of one crossing is worked out exactly as the start of the next, so the
                // ball doesn't jump between hits.
                Vector3 from = Hands(hit % 2, Sway(hit, hit % 2)), to = Hands((hit + 1) % 2, Sway(hit + 1, (hit + 1) % 2));
                // Both pairs of hands are at 2.5, the net's own height, so the arch is what
                // carries the ball over.
                ball.At(Vector3.Lerp(from, to, flight) + new Vector3(0, 2.6f * Ease.Arch(flight), 0));
            }
            else ball.At(Vector3.Lerp(Hands(0, 0), Resting, Ease.InOut(Ease.Between(t, Rally, Rally + 0.06f))));
        });
    }

    private static void Walk(Slot player, Vector3 from, Vector3 to, float share)
    {
        var direction = to - from;
        // The heading comes from the difference between the two points, so they must not coincide.
        // At a share of exactly 0 or 1 the player stands.
        player.At(Vector3.Lerp(from, to, Ease.InOut(share)), Rotations.Facing(direction)).Doing(share is > 0 and < 1 ? Pose.Walk : Pose.Stand);
    }

    /// <summary>How far to the side a player stands for a given hit: the same each time, and level at the first.</summary>
    private static float Sway(int hit, int player) => hit == 0 ? 0 : Reach * MathF.Sin((hit * 2.3f) + (player * 1.7f)) * 0.6f;

    /// <summary>
    /// The 0.4 moves the hands from the player's spot towards the net.
    /// </summary>
    private static Vector3 Hands(int player, float sway) => Places[player] + new Vector3(sway, Reach, player == 0 ? 0.4f : -0.4f);

    private static void Court(MeshBuilder m)
    {
        // Raked sand, paler than the beach, inside a darker band; blue tapes for the lines.
        m.Up(0.01f).Patch((2 * HalfWidth) + 1.6f, (2 * HalfDepth) + 1.6f, Sand.Darker(0.07f));
        // Sand, court and tapes lie at slightly different heights so that the flat patches don't
        // flicker through one another.
        m.Up(0.02f).Patch((2 * HalfWidth) + 1, (2 * HalfDepth) + 1, Cream.Lighter(0.2f));
        var line = m.Up(0.04f);
        line.MirroredZ().At(0, 0, HalfDepth).Patch((2 * HalfWidth) + 0.25f, 0.25f, Blue);
        line.MirroredX().At(HalfWidth, 0, 0).Patch(0.25f, 2 * HalfDepth, Blue);
        line.Patch(2 * HalfWidth, 0.16f, Blue);

        foreach (float x in (float[])[-HalfWidth - 0.2f, HalfWidth + 0.2f])
        {
            m.At(x, 0, 0).Cylinder(0.28f, 0.25f, Stone, 6).Cylinder(0.11f, NetHeight + 0.3f, Paint.Bands(Blue, White, Blue, White), 5)
                .Up(NetHeight + 0.3f).Sphere(0.16f, Sun, 5, 2);
        }

        var net = m.At(0, NetHeight - 1.1f, 0);
        net.Box(2 * HalfWidth, 1, 0.04f, Ink.Faded(0.4f));
        net.Up(1).Box((2 * HalfWidth) + 0.2f, 0.16f, 0.08f, White);
        // Dividing by 5.5 spaces the eleven strands about 0.58 apart and leaves half a gap at each
        // end of the net.
        for (int i = -5; i <= 5; i++) net.At(i * HalfWidth / 5.5f, 0, 0).Box(0.05f, 1, 0.06f, Ink);
        net.Up(0.5f).Box(2 * HalfWidth, 0.05f, 0.06f, Ink);
        net.Box((2 * HalfWidth) + 0.2f, 0.1f, 0.08f, White);

        // Flags at the corners.
        m.Corners(HalfWidth + 0.4f, HalfDepth + 0.3f).Cylinder(0.05f, 1, White, 4).Up(1).At(0.25f, -0.1f, 0).Box(0.5f, 0.3f, 0.04f, Coral);
    }

    private static void UmpireChair(MeshBuilder m)
    {
        m.Corners(0.45f, 0.45f).Box(0.14f, 1.9f, 0.14f, White);
        m.At(0.5f, 0.5f, 0).Repeated(3, 0, 0.5f, 0).Box(0.14f, 0.08f, 0.9f, PaleWood);
        m.Up(1.9f).Box(1.2f, 0.14f, 1.2f, Blue).Up(0.14f).Deck(1.1f, 0.04f, 1.1f, PaleWood, plank: 0.4f);
        m.At(0, 1.9f, -0.55f).Box(1.1f, 1, 0.1f, Blue, top: White);
        m.At(-0.3f, 2, -0.3f).Cylinder(0.05f, 2.1f, White, 4).Up(2.1f).Parasol(Paint.Stripes(Sun, White), 1.1f, 0.6f);
    }

    /// <summary>Two legs and a board with each side's score, in the sides' colours.</summary>
    private static void Scoreboard(MeshBuilder m)
    {
        m.MirroredX().At(0.7f, 0, 0).Box(0.14f, 2.2f, 0.14f, White);
        var board = m.At(0, 1.4f, 0);
        board.Box(1.9f, 1.1f, 0.14f, Ink, bevel: 0.04f);
        // The board is 0.14 thick, so 0.08 puts the panel just clear of its face at 0.07.
        board.At(-0.45f, 0.15f, 0.08f).Panel(0.75f, 0.8f, Coral).At(0, 0.2f, 0.02f).Panel(0.3f, 0.4f, White);
        board.At(0.45f, 0.15f, 0.08f).Panel(0.75f, 0.8f, Blue).At(0, 0.2f, 0.02f).Panel(0.3f, 0.4f, White);
        board.Up(1.1f).Box(2.1f, 0.12f, 0.24f, Sun);
    }
}
