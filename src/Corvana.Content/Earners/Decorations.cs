/*
 * Builds small animated lawn scenes, each returned as one SceneObject made of a still mesh for the
 * ground and props and of figures or parts beside it. The meshes are drawn with a MeshBuilder pen:
 * At, Up, Turned and Rolled hand back a moved pen and leave the one they are called on in place,
 * so offsets from a named pen do not add up. Where code moves a part, a Looping callback assigns
 * its pose outright from t. Still meshes and moving parts are tied only by repeated numbers, so a
 * place written in both has to be changed in both. Cactus, at the end, extends the pen for the
 * mariachi stage.
 */
using Corvana.Content.Models.Earners;
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using static Corvana.Content.Models.Kit.Palette;
using static Corvana.Content.Models.People.Complexions;

namespace Corvana.Content.Earners;

/// <summary>
/// The five decoration groups, each for a lawn with its street at +z. They keep within 5 across and 6 deep, so that the hedge
/// of a narrow lawn stays clear of them.
/// </summary>
public static class Decorations
{
    /// <summary>A mariachi trio on a tiled stage under paper flags, between two cacti.</summary>
    public static SceneObject MariachiBand()
    {
        // One recipe for three players: index 1, the middle one, gets the other skin, and the
        // girth grows with the index, to 1.1, 1.15 and 1.2.
        Looks Player(int who, Rgba suit) => new Looks(who == 1 ? Umber : Tan, Hair.Short, Black, Outfit.Suit, suit, suit)
        { Hat = Hat.Straw, HatColor = Sun, Extras = Extras.Moustache | Extras.Buttons, Accent = Gold, Girth = 1.1f + (who * 0.05f) };

        // Their feet are at y 0.35, the height of the stage box, and the outer two turn 15 degrees
        // towards the middle.
        SceneObject[] players =
        [
            Figure.Standing(Player(0, Black), Pose.Work).At(-1.4f, 0.35f, -0.6f).Turned(15),
            Figure.Standing(Player(1, Red), Pose.Cheer).At(0, 0.35f, -0.9f),
            Figure.Standing(Player(2, Black), Pose.Work).At(1.4f, 0.35f, -0.6f).Turned(-15)
        ];
        // The instruments are a sibling of the players, not their children, so a player who is
        // moved leaves his instrument behind.
        return new SceneObject("Mariachi band", [Stage().Still(), .. players, Instruments().Moving("Instruments")]);

        // A static local function captures nothing, so the mesh is the same at every call and no
        // key goes with it, unlike the builders that depend on an argument.
        static Mesh Stage() => Meshes.Once(m =>
        {
            // The box spans z −2.3 to 1.1; the players, the tiles and the poles all count on its
            // top being at 0.35.
            m.At(0, 0, -0.6f).Box(5, 0.35f, 3.4f, Terracotta, bevel: 0.05f, top: Cream);
            for (int i = 0; i < 24; i++)
            {
                // A chequerboard of 6 columns and 4 rows: adding the row, i / 6, shifts every
                // second row by one tile, so i = 0, 2, 4 are laid and then 7, 9, 11. Odd rows hold
                // only odd i, which never divide by 4, so they are all orange, while even rows
                // alternate. The tiles lie 0.01 above the stage so that the two surfaces do not
                // coincide.
                if ((i + (i / 6)) % 2 == 0) m.At(-2.08f + (0.83f * (i % 6)), 0.36f, -1.85f + (0.83f * (i / 6))).Patch(0.8f, 0.8f, i % 4 == 0 ? Teal : Orange);
            }

            m.At(0, 0.35f, 1.75f).Stairs(1.4f, 0.35f, 0.5f, Terracotta);
            foreach (float side in (float[])[-1, 1])
            {
                m.At(side * 2.3f, 0.35f, -2.1f).Cylinder(0.08f, 3.6f, DarkWood, 5).Up(3.6f).Sphere(0.14f, Gold, 5, 2);
                // The side also sets the height: 1.9 − 0.3 = 1.6 on the left and 2.2 on the right.
                m.At(side * 2.05f, 0, 2.1f).Cactus(1.9f + (side * 0.3f));
            }

            // Both strings end at the x and z of the two poles, below their tops at 0.35 + 3.6 =
            // 3.95. If the poles move, these four end points must follow.
            m.Bunting(new(-2.3f, 3.5f, -2.1f), new(2.3f, 3.5f, -2.1f), Paint.Stripes(Magenta, Sun, Teal, Orange, Lime), sag: 0.6f);
            m.Bunting(new(-2.3f, 3.1f, -2.1f), new(2.3f, 3.1f, -2.1f), Paint.Stripes(Sky, Coral, Lemon, Violet), sag: 0.4f);
            m.At(1.8f, 0.35f, 0.6f).Cylinder(0.25f, 0.5f, Paint.Bands(Red, White), 7, top: Cream);
            m.At(-1.9f, 0.35f, 0.7f).Box(0.5f, 0.55f, 0.35f, DarkWood, top: PaleWood);
        });

        // A guitar held before each outer player, a trumpet for the one in the middle.
        static Mesh Instruments() => Meshes.Part(m =>
        {
            // These are the places and turns of the outer players, copied by hand; they must stay
            // equal to those in the players array.
            foreach (var (x, z, turn) in new[] { (-1.4f, -0.6f, 15f), (1.4f, -0.6f, -15f) })
            {
                // Turning before the second At makes that offset count in the player's own frame,
                // so the guitar stays 0.42 in front of his chest whichever way he faces. The roll
                // comes last and tilts only the guitar, with its neck.
                var guitar = m.At(x, 0.35f, z).Turned(turn).At(0.05f, 1.15f, 0.42f).Rolled(-35);
                guitar.Extrude(Outlines.Oval(0.5f, 0.62f, 10), 0.14f, PaleWood, DarkWood).At(0, 0.38f, 0).Extrude(Outlines.Oval(0.4f, 0.5f, 10), 0.14f, PaleWood, DarkWood);
                guitar.At(0, 0.2f, 0.08f).Disc(0.1f, Ink, 6);
                guitar.Beam(new(0, 0.6f, 0), new(0, 1.25f, 0), 0.08f, DarkWood, 3);
            }

            // The tube starts 0.45 in front of the middle player and, pitched by 80 degrees, runs
            // forward about 0.49, to z 0.04. The bell on the next line is pitched the other way,
            // so its wide end faces the street and its point reaches back over the end of the
            // tube.
            m.At(0, 0.35f + 1.62f, -0.45f).Pitched(80).Cylinder(0.04f, 0.5f, Gold, 4).Up(0.5f).Cone(0.05f, 0.001f, Gold, 6);
            m.At(0, 0.35f + 1.62f, 0.08f).Pitched(-80).Cone(0.16f, 0.2f, Gold, 6);
        });
    }

    /// <summary>A hammock slung between two palms, tiki torches and a hula dancer on a grass mat.</summary>
    public static SceneObject HulaGrove()
    {
        var dancer = Figure.Standing(
            new Looks(Bronze, Hair.Long, Black, Outfit.Dress, Green, Thatch) { Hat = Hat.Flower, HatColor = Pink, Extras = Extras.Garland, Accent = Pink, Girth = 0.9f },
            Pose.Wave);
        // A holder carries the sway, so the figure's own transform stays untouched. The lean runs
        // at twice the rate of the turn, which makes a figure of eight and still ends the loop
        // where it began.
        var sway = new SceneObject("Dancer", dancer).At(0.9f, 0.1f, 1.2f).Looping(1.6f, (it, t) =>
            it.LocalRotation = Rotations.Euler(0, 25 * Ease.Wave(t), 6 * Ease.Wave(t * 2)));
        // One mesh serves the three flames; Moving is called once for each, so that every flame
        // has an object of its own to scale.
        var flames = Meshes.Part(m => m.Glowing().Cone(0.2f, 0.55f, Paint.Bands(Orange, Sun), 5));
        // The x and z repeat the torch poles in Grove, and 2.05 is the rim of their bowls, 1.7 +
        // 0.35. The periods 0.5, 0.57 and 0.64 keep the flames out of step. A flame that grows to
        // 1.25 narrows to 0.88, which nearly keeps its volume, and scaling from its base leaves it
        // seated in the bowl.
        var torches = new SceneObject("Torches", new[] { new Vector3(-2.3f, 2.05f, 2.3f), new Vector3(2.4f, 2.05f, 0.1f), new Vector3(2.3f, 2.05f, -2.2f) }
            .Select((at, i) => new SceneObject("Flame", flames.Moving()).At(at).Looping(0.5f + (0.07f * i), (it, t) =>
                it.LocalScale = new Vector3(1 - (0.12f * Ease.Wave(t)), 1 + (0.25f * Ease.Wave(t)), 1 - (0.12f * Ease.Wave(t))))));
        return new SceneObject("Hula grove", Grove().Still(), sway, torches);

        static Mesh Grove() => Meshes.Once(m =>
        {
            m.At(0.9f, 0, 1.2f).Disc(1.1f, Thatch.Lighter(0.2f), 10).Up(0.03f).Torus(1.1f, 0.08f, Paint.Stripes(Pink, Sun, White), 10, 2);
            var (left, right) = (new Vector3(-2.3f, 0, -1.8f), new Vector3(1.2f, 0, -2.4f));
            m.At(left).Turned(40).Palm(5.2f, 3);
            m.At(right).Turned(160).Palm(5.8f, 5);
            // The hammock is tied 1.6 up and 0.35 inwards from each palm, so both ends follow if
            // left or right is changed.
            var a = left + new Vector3(0.35f, 1.6f, 0);
            var b = right + new Vector3(-0.35f, 1.6f, 0);
            // The two inner points lie a quarter and three quarters of the way along and 0.55
            // lower, at y 1.05, which gives a flat-bottomed sag instead of a sharp V.
            var low = Curve.Through(a, Vector3.Lerp(a, b, 0.25f) - new Vector3(0, 0.55f, 0), Vector3.Lerp(a, b, 0.75f) - new Vector3(0, 0.55f, 0), b);
            m.Ribbon(low, 0.9f, Paint.Stripes(Red, Sun, Teal, Sun, Red), 10);
            // The cushion uses the same quarter point, at 1.6 − 0.35 = 1.25, so it rests 0.2 above
            // the curve's point there.
            m.At(Vector3.Lerp(a, b, 0.25f) + new Vector3(0, -0.35f, 0)).Box(0.6f, 0.2f, 0.5f, White, bevel: 0.08f);
            foreach (var at in new[] { new Vector3(-2.3f, 0, 2.3f), new Vector3(2.4f, 0, 0.1f), new Vector3(2.3f, 0, -2.2f) })
            {
                m.At(at).Cylinder(0.08f, 1.8f, DarkWood, 4).Up(1.7f).Cylinder(0.2f, 0.35f, Thatch, 6, topRadius: 0.26f, top: Ink);
            }

            var tiki = m.At(-1.2f, 0, 1.4f);
            tiki.Box(0.8f, 2.1f, 0.7f, Boardwalk, bevel: 0.1f, top: DarkWood);
            // The block is 0.7 deep, so its front is at 0.35; the face starts at 0.36 and its
            // details stand 0.02 further out, to keep the layers from coinciding.
            tiki.At(0, 1.45f, 0.36f).Panel(0.62f, 0.5f, DarkWood).At(0, 0.1f, 0.02f).Row(2, 0.28f).Panel(0.14f, 0.14f, White);
            tiki.At(0, 0.75f, 0.36f).Panel(0.5f, 0.18f, White).At(0, 0, 0.02f).Panel(0.42f, 0.08f, Red);
            tiki.Up(2.1f).Turned(45).Cone(0.6f, 0.5f, Green, 4);
            m.At(-0.6f, 0, -0.6f).Bush(0.6f, 2, blossom: Pink);
        });
    }

    /// <summary>Three acrobats who stand in a pyramid on a striped ring, between two striped cone pedestals.</summary>
    public static SceneObject AcrobatPyramid()
    {
        static Looks Acrobat(Rgba skin, Hair hair, Rgba colour) => new(skin, hair, Black, Outfit.Swimsuit, colour, colour) { Accent = Gold, Girth = 1.05f };
        // Kept in a variable because it gets its loop further down. It stands 1.9 above the feet
        // of the lower two, midway between them.
        var top = Figure.Standing(Acrobat(Rosy, Hair.Bun, Sun), Pose.Cheer).At(0, 2.05f, -0.5f);
        var pyramid = new SceneObject("Pyramid",
            Figure.Standing(Acrobat(Umber, Hair.Short, Red), Pose.Stand).At(-0.48f, 0.15f, -0.5f),
            Figure.Standing(Acrobat(Tan, Hair.Quiff, Blue), Pose.Stand).At(0.48f, 0.15f, -0.5f),
            top);
        var ball = Meshes.Part(m => m.Sphere(0.45f, Paint.Stripes(Red, White, Blue, White, Sun, White), 8, 4)).Moving();
        // The centre is at 0.6, the ring's height of 0.15 plus the ball's radius of 0.45.
        var rolling = new SceneObject("Ball", ball).At(1.6f, 0.6f, 1.4f).Looping(4, (it, t) =>
        {
            float x = 0.5f * Ease.Wave(t);
            it.LocalPosition = new Vector3(1.6f + x, 0.6f, 1.4f);
            // Rolls without slipping: distance over radius is the angle in radians, and 57.3 turns
            // it into degrees. At x = 0.5 that is 0.5 / 0.45 × 57.3, about 64 degrees, negative
            // because a ball going to +x turns clockwise seen from the street.
            it.LocalRotation = Rotations.Euler(0, 0, -x / 0.45f * 57.3f);
        });
        // Added to the pyramid before and animated in place here. The figure's origin is at its
        // feet, so it tips about the shoulders it stands on.
        top.Looping(2.4f, (it, t) => it.LocalRotation = Rotations.Euler(0, 0, 3 * Ease.Wave(t)));
        return new SceneObject("Acrobats", Ring().Still(), pyramid, rolling);

        static Mesh Ring() => Meshes.Once(m =>
        {
            m.At(0, 0, -0.3f).Cylinder(2.3f, 0.15f, Paint.Stripes(Red, White), 16, top: Cream);
            m.At(0, 0.15f, -0.3f).Torus(2.2f, 0.12f, Paint.Stripes(Red, Gold), 16, 3);
            foreach (float side in (float[])[-1, 1])
            {
                var pedestal = m.At(side * 2, 0, -2.4f);
                pedestal.Cylinder(0.7f, 1.1f, Paint.Stripes(side > 0 ? Blue : Red, White), 8, topRadius: 0.45f, top: Gold);
                pedestal.Up(1.1f).Cone(0.45f, 1.8f, Paint.Stripes(Sun, side > 0 ? Blue : Red), 4);
                // Measured from the ground, since pedestal itself has not moved: 1.1 for the drum
                // and 1.8 for the cone. The bunting below is tied at 3.4, partway up these 0.9
                // flagpoles.
                pedestal.Up(2.9f).Flag(0.9f, side > 0 ? Blue : Red, 0.6f);
            }

            m.Bunting(new(-2, 3.4f, -2.4f), new(2, 3.4f, -2.4f), Paint.Stripes(Red, Sun, Blue, White), sag: 0.7f);
            m.At(-1.8f, 0, 1.5f).Box(0.7f, 0.5f, 0.7f, Blue, bevel: 0.06f, top: Sun).Up(0.5f).Box(0.5f, 0.4f, 0.5f, Red, bevel: 0.05f, top: White);
        });
    }

    /// <summary>A billboard with a painted boy on a surfboard, with its own boy below it, waving at the passers-by.</summary>
    public static SceneObject Billboard()
    {
        var boy = Figure.Standing(new Looks(Rosy, Hair.Quiff, Blond, Outfit.Trunks, Sun, Sky) { Face = Face.Shades, Carried = Carried.Surfboard, Accent = Coral, Girth = 0.9f }, Pose.Wave);
        // Shrinks the figure evenly on all three axes; the place and turn given on the next line
        // are not scaled.
        boy.LocalScale = new Vector3(0.8f);
        return new SceneObject("Billboard", Board().Still(), boy.At(1.3f, 0, 1.6f).Turned(-20));

        static Mesh Board() => Meshes.Once(m =>
        {
            foreach (float side in (float[])[-1, 1])
            {
                m.At(side * 1.8f, 0, -1.2f).Box(0.3f, 2.6f, 0.3f, Slate).At(0, 0, 0.45f).Beam(new(0, 0, 0), new(0, 2.4f, -0.4f), 0.14f, Slate);
            }

            var face = m.At(0, 2.6f, -1.2f);
            face.Box(5.4f, 3.2f, 0.3f, White, bevel: 0.06f);
            // The board is 0.3 thick, so 0.16 is just before its front. The picture is built of
            // thin layers, and a shape that must cover another needs a larger z: sand 0.01, sun
            // and clouds 0.02, the surfer from 0.03.
            var picture = face.At(0, 0.15f, 0.16f);
            picture.Up(1.45f).Panel(5, 1.6f, Sky);
            picture.Up(0.12f).Panel(5, 1.35f, Teal);
            picture.At(0, 0.12f, 0.01f).Panel(5, 0.35f, Sand);
            picture.At(1.7f, 2.35f, 0.02f).Glowing().Extrude(Outlines.Star(0.5f, 0.38f, 10), 0.01f, Sun);
            picture.At(-1.6f, 2.3f, 0.02f).Extrude(Outlines.Oval(0.9f, 0.3f, 8), 0.01f, White).At(0.3f, 0.12f, 0).Extrude(Outlines.Oval(0.6f, 0.3f, 8), 0.01f, White);
            // The body is stacked from this pen: legs from 0.15 to 0.95, the trunk from there to
            // 1.65, where the head is centred. The arms start at the trunk's upper corners, x ±0.3
            // and y 0.7. Only the board takes the roll of −8, because the other shapes start again
            // from surfer.
            var surfer = picture.At(-0.3f, 0.55f, 0.03f);
            surfer.Rolled(-8).Extrude([(-1.2f, 0), (-0.9f, -0.17f), (1.1f, -0.1f), (1.25f, 0.05f), (1.1f, 0.14f), (-0.9f, 0.17f)], 0.01f, Coral, White);
            surfer.At(0, 0.15f, 0.01f).Extrude([(-0.35f, 0), (-0.2f, 0), (0.02f, 0.6f), (0.2f, 0), (0.35f, 0), (0.2f, 0.8f), (-0.2f, 0.8f)], 0.01f, Sky);
            surfer.At(0, 0.95f, 0.01f).Extrude([(-0.25f, 0), (0.25f, 0), (0.3f, 0.7f), (-0.3f, 0.7f)], 0.01f, Peach);
            surfer.At(0, 0.95f, 0.02f).Extrude([(-0.3f, 0.7f), (-0.95f, 1.05f), (-0.85f, 1.2f), (-0.2f, 0.85f)], 0.01f, Peach);
            surfer.At(0, 0.95f, 0.02f).Extrude([(0.3f, 0.7f), (0.85f, 1.25f), (0.72f, 1.35f), (0.2f, 0.85f)], 0.01f, Peach);
            var head = surfer.At(0, 1.65f, 0.02f);
            head.Extrude(Outlines.Oval(0.62f, 0.66f, 12), 0.01f, Peach);
            head.At(0, 0.25f, 0.01f).Extrude([(-0.33f, 0), (0.33f, 0), (0.25f, 0.18f), (0, 0.24f), (-0.28f, 0.15f)], 0.01f, Gold);
            head.At(0, 0.05f, 0.01f).Row(2, 0.24f).Extrude(Outlines.Oval(0.2f, 0.13f, 6), 0.01f, Ink);
            head.At(0, -0.15f, 0.01f).Extrude([(-0.15f, 0.02f), (0.15f, 0.02f), (0, -0.08f)], 0.01f, Red);
            face.At(0, -0.05f, 0.2f).Box(5.6f, 0.15f, 0.5f, Slate);
            // Three lamps at x −1.9, 0 and 1.9 on the top edge, pitched forwards so that they hang
            // out over the picture.
            face.At(0, 3.2f, 0).Row(3, 1.9f).Pitched(30).Cylinder(0.08f, 0.5f, Steel, 4).Up(0.5f).Glowing().Box(0.4f, 0.12f, 0.2f, Lamplight);
            m.At(-1.9f, 0, 1.2f).Bush(0.7f, 4, blossom: Sun);
        });
    }
}

/// <summary>Shapes that only the decoration groups need.</summary>
internal static class DecorationShapes
{
    /// <summary>A saguaro with an arm to each side.</summary>
    public static MeshBuilder Cactus(this MeshBuilder m, float height)
    {
        // The pot adds 0.3 below the trunk and the dome 0.22 above it, so a height of 2.2 stands
        // 2.72 tall.
        m.Cylinder(0.35f, 0.3f, Terracotta, 6, topRadius: 0.42f).Up(0.3f).Cylinder(0.22f, height, Forest, 6).Up(height).Dome(0.22f, Forest, 6, 2);
        // 0.22 is the trunk's radius, so the arm begins at its surface. Its height is a share of
        // the trunk's, counted from the foot of the pot: 2.2 × 0.45 = 0.99.
        m.At(0.22f, height * 0.45f, 0).Rolled(-90).Cylinder(0.13f, 0.3f, Forest, 5).Rolled(90).At(0, 0.3f, 0).Cylinder(0.13f, 0.55f, Forest, 5).Up(0.55f).Dome(0.13f, Forest, 5, 2);
        m.At(-0.22f, height * 0.62f, 0).Rolled(90).Cylinder(0.12f, 0.25f, Forest, 5).Rolled(-90).At(0, 0.25f, 0).Cylinder(0.12f, 0.4f, Forest, 5).Up(0.4f).Dome(0.12f, Forest, 5, 2)
            .At(0.1f, -0.3f, 0.1f).Sphere(0.09f, Pink, 4, 2);
        // Returns the pen where it was given, at the foot of the pot, so a chained call does not
        // start from the top.
        return m;
    }
}
