/*
 * Builds the castle shop and plays one sale in it, timed by t. Describe places the scenery and the
 * queue, then makes two moving things, the buyer's slot and a pail part, which one Serve callback
 * drives together. The buyer walks from Head to Counter and stays there to the end, while the pail
 * appears on Shelf and passes to InHands. These points are all worked out from the keep's position
 * and size, so moving the keep takes the sale along; Head and the queue have to follow by hand.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>The second gift shop: a sandcastle as big as a house, with bucket-shaped towers, pennants and shells pressed
/// into its walls. The shop is in its gate, and what it sells is a bucket and spade.</summary>
public static class SandcastleShop
{
    private const float KeepX = -2.2f, KeepZ = -4.0f, Wide = 5.2f, Deep = 2.8f, Tall = 3.4f, CounterTop = 1.15f, Opening = 3;
    /// <summary>
    /// Walked ends the buyer's walk and Handed ends the pail's flight; both are values of t.
    /// </summary>
    private const float Walked = 0.16f, Handed = 0.72f;

    private static readonly Rgba Castle = Rgba.Hex(0xEBC77E), Damp = Rgba.Hex(0xD9AE62);
    /// <summary>
    /// Counter is the ground where the buyer stands, 1.15 in front of the wall, not the counter
    /// itself. InHands below reads it, so it has to be set first.
    /// </summary>
    private static readonly Vector3 Head = new(1.5f, 0, -0.9f), Counter = new(KeepX + 0.5f, 0, KeepZ + (Deep / 2) + 1.15f);
    private static readonly Vector3 Shelf = new(KeepX + 0.5f, CounterTop + 0.02f, KeepZ + (Deep / 2) - 0.25f);
    private static readonly Vector3 InHands = new(KeepX + 0.75f, 1.0f, Counter.Z - 0.5f);

    [ModelOf(nameof(StationKinds.GiftShop2))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            Keep(m.At(KeepX, 0, KeepZ));
            m.At(4.4f, 0, -5.2f).Pail(Sky).At(0.9f, 0, 0.4f).Pail(Coral);
            m.At(-6.1f, 0, 3.2f).Bush(0.8f, seed: 41, blossom: Sky);
            m.At(5.6f, 0, -1.6f).Rock(0.6f, seed: 12);
        });
        model.Add(Staff.Worker(Staff.Vendor(Coral, who: 11) with { Hat = Hat.Bucket, HatColor = Sky }, Pose.Work).At(KeepX + 0.5f, 0, KeepZ + 0.35f));
        model.Solid(KeepX, KeepZ, Wide + 2.4f, Tall + 3, Deep + 0.6f);
        // The midpoint between the two pails above, which stand at x 4.4 and 5.3.
        model.Obstacle(4.85f, -5, 0.9f);
        model.Till = new Vector3(KeepX, Tall + 4.6f, KeepZ);
        model.Queue((Head.X, Head.Z), (5.8f, Head.Z), (5.8f, 2.4f), (2.4f, 2.4f)).Roped(Coral, offset: -0.75f);

        var pail = model.Part(m => m.Pail(Sun).At(0.25f, 0.3f, 0).Rolled(-30).Box(0.08f, 0.7f, 0.08f, Coral).Up(0.7f).Box(0.22f, 0.25f, 0.05f, Coral)).At(Shelf);
        var buyer = model.Slot();
        buyer.Serve(t =>
        {
            if (t < Walked) buyer.Along(Curve.Straight(Head, Counter), t / Walked).Doing(Pose.Walk);
            else buyer.At(Counter.X, 0, Counter.Z, facing: 180).Doing(t < Handed + 0.04f ? (t % 0.24f < 0.12f ? Pose.Order : Pose.Wave) : Pose.Cheer);

            // The pail has finished growing at 0.48, well before it sets off at 0.64, so the two
            // movements don't overlap.
            float shown = Ease.Between(t, 0.4f, 0.48f), pass = Ease.InOut(Ease.Between(t, Handed - 0.08f, Handed));
            pail.Active = shown > 0 && t < 1;
            pail.Scaled(float.Lerp(0.2f, 1, Ease.Back(shown)));
            // Moves in a straight line from shelf to hands with an arch added on top, which lifts
            // the pail over the counter and adds nothing at either end.
            pail.At(Vector3.Lerp(Shelf, InHands, pass) + new Vector3(0, 0.5f * Ease.Arch(pass), 0));
        });
    }

    /// <summary>A sand pail, the size of a real one: 0.6 high.</summary>
    private static MeshBuilder Pail(this MeshBuilder m, Rgba colour)
    {
        m.Cylinder(0.25f, 0.6f, Paint.Bands(colour, colour, White), 7, topRadius: 0.33f).At(0, 0.6f, 0).Torus(0.33f, 0.03f, White, 7, 2);
        // Returns the builder it was given, not the one moved up to the rim, so a chained At
        // counts from the pail's foot. The second pail in the scenery and the spade in the sold
        // one depend on this.
        return m;
    }

    private static void Keep(MeshBuilder m)
    {
        // With these numbers both are 1.1: the width of wall on each side of the opening, and the
        // middle of a front wall 0.6 thick whose outer face lies at Deep / 2.
        float side = (Wide - Opening) / 2, face = (Deep / 2) - 0.3f;
        m.At(0, 0, -0.6f).Box(Wide, Tall, Deep - 1.2f, Castle);
        m.At(0, 0, face).Box(Wide, CounterTop, 0.6f, Castle, top: Damp);
        // Centred at 2.05, each side piece fills the wall from the opening's edge at 1.5 to its
        // end at 2.6.
        m.MirroredX().At((Opening / 2) + (side / 2), CounterTop, face).Box(side, Tall - CounterTop, 0.6f, Castle);
        m.At(0, Tall - 0.5f, face).Box(Wide, 0.5f, 0.6f, Castle);
        m.At(0, CounterTop, face - 0.31f).Panel(Opening, Tall - CounterTop - 0.5f, Damp.Darker(0.3f));
        m.At(0, 0, 0.1f).MirroredX().At(0.9f, 0, 0).Box(0.2f, Tall - 0.5f, Deep - 1.3f, Castle);
        m.At(0, CounterTop, face - 0.28f).Panel(Opening - 0.2f, 0.06f, White);
        m.At(0, 2.1f, face - 0.28f).Box(Opening - 0.2f, 0.08f, 0.35f, PaleWood);
        foreach (var (x, colour) in new[] { (-1f, Sky), (-0.35f, Coral), (0.35f, Lime), (1f, Sun) })
        {
            // Stands on top of the plank, 2.1 + 0.08. At 0.6 high the pail ends at 2.78, just
            // under the lintel at 2.9.
            m.At(x, 2.18f, face - 0.25f).Pail(colour);
        }

        // Battlements along the front and the sides, shells pressed into the wall, and a tower at each end.
        m.At(0, Tall, face).Row(5, Wide / 5).Box(0.6f, 0.45f, 0.6f, Castle, top: Damp);
        foreach (var (x, colour) in new[] { (-1.9f, Pink), (1.9f, Peach) })
        {
            m.At(x, 0.6f, (Deep / 2) + 0.01f).Extrude(Outlines.Star(0.3f, 0.14f, 7), 0.06f, colour);
        }

        foreach (float x in (float[])[-(Wide / 2) - 0.3f, (Wide / 2) + 0.3f])
        {
            var tower = m.At(x, 0, 0);
            // Five points make four bands, so the widened top and its lid get the damp colour. The
            // blocks, pole and flag below start at the same height, Tall + 1.6.
            tower.Lathe([(1.2f, 0), (0.95f, Tall + 1.3f), (1.1f, Tall + 1.3f), (1.1f, Tall + 1.6f), (0, Tall + 1.6f)], Paint.Bands(Castle, Castle, Damp, Damp), 10);
            tower.Up(Tall + 1.6f).Ring(5, 0.85f).Box(0.4f, 0.4f, 0.4f, Castle, top: Damp);
            tower.Up(Tall + 1.6f).Cylinder(0.05f, 1.7f, White, 4).Up(1.7f).Flag(0.1f, x < 0 ? Coral : Sky, 0.9f);
            tower.At(0, 2.2f, 1.0f).Extrude(Outlines.Arch(0.5f, 0.8f), 0.05f, Ink.Lighter(0.2f));
        }
    }
}
