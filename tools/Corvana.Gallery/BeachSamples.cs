/*
 * Builds small staged scenes from the beach's models, each in a public static method without
 * parameters, so that Exhibit can find and call it by reflection. The props and people of a scene
 * are separate objects placed with At and Turned by numbers written on the spot, so a lounger and
 * the person on it have to be moved together. The private helpers at the end put a visitor in a
 * pose, and being private they are not offered as exhibits.
 */
using Corvana.Content.Models.Beach;
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Platform.Scenes;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Gallery;

/// <summary>The first beach's models with their people, and together: <c>./gallery out.png BeachSamples --game</c>.</summary>
public static class BeachSamples
{
    /// <summary>
    /// A person shares the x of the lounger beneath and is lifted by Lounger.Mattress, since
    /// neither is a child of the other.
    /// </summary>
    public static SceneObject Sunbathers() => new(
        "Sunbathers",
        Lounger.Occupied(Coral), Lying(0).At(0, Lounger.Mattress, 0),
        Lounger.Vacant(Teal).At(2.7f, 0, 0),
        Lounger.Occupied(Sun).At(5.4f, 0, 0), Lying(5).At(5.4f, Lounger.Mattress, 0));

    public static SceneObject Floater() => new(
        "Floater", Afloat.BedFloat(Pink), Holding(Pose.Sit, 3).At(0, Afloat.FloatSeat, 0), Afloat.Buoy().At(3, 0, -1), Afloat.Shark().At(-4, 0, 1));

    public static SceneObject Lookout() => new(
        "Lookout", Waterfront.LifeguardTower(), Figure.Standing(Staff.Lifeguard).At(Waterfront.Lookout));

    public static SceneObject Cleaner() => new(
        "Cleaner",
        Staff.Worker(Staff.Attendant(Lime, 1), Pose.Work).At(-0.8f, 0, 0), Props.Cart().At(0.6f, 0, 0).Turned(-30),
        Props.Broom().Moving().At(-1.4f, 0, 0.3f), Litter.Pile(Rubbish.Trash, 2).At(-2.5f, 0, 2.5f));

    /// <summary>
    /// The eight walkers step through x = -2, -0.2 and 1.6 while z grows by 1.4, from -5 to 4.8.
    /// They index Visitors.People directly, so it must hold at least eight.
    /// </summary>
    public static SceneObject Entrance() => new(
        "Entrance",
        [
            Road.Strip(60).At(0, 0, -11), Road.Car(CarKind.Taxi).At(-8, 0, -9.2f).Turned(90), Road.Car(CarKind.Van).At(10, 0, -12.8f).Turned(-90),
            Gateway.Arch(), Gateway.Exit().At(-16, 0, -3.6f).Turned(90), Gateway.Exit().At(16, 0, -3.6f).Turned(90),
            .. Enumerable.Range(0, 8).Select(i => Figure.Standing(Visitors.People[i], Pose.Walk).At(-2 + (i % 3 * 1.8f), 0, -5 + (i * 1.4f))),
            Office.Build().At(16, 0, 10), Dressing.Lamp().At(-5, 0, 5), Dressing.Lamp().At(5, 0, 5), Dressing.Bench().At(9, 0, 6),
            Dressing.Planter(1).At(-8, 0, 5), Dressing.Bin().At(4, 0, 6)
        ]);

    /// <summary>
    /// Cars stand 9 apart and alternate by index: even ones are one Road.Lane beyond the road's
    /// middle at z = 5 and turned 90, odd ones one lane before it and turned -90.
    /// </summary>
    public static SceneObject Backdrop() => new(
        "Backdrop",
        [
            Town.Hills(120).At(0, 0, -8),
            .. Enumerable.Range(0, Town.Buildings).Select(i => Town.Building(i).At(-27 + (i * 10.5f), 0, -3)),
            Road.Strip(120).At(0, 0, 5),
            .. Enum.GetValues<CarKind>().Select((kind, i) => Road.Car(kind).At(-20 + (i * 9), 0, 5 + (i % 2 == 0 ? Road.Lane : -Road.Lane)).Turned(i % 2 == 0 ? 90 : -90))
        ]);

    /// <summary>
    /// The loungers form two rows of six: i % 6 gives the column, 2.7 apart from x = -7, and i / 6
    /// the row, at z = -2 or 2.4. The people are placed by hand: i = 3 falls at 3 * 2.7 - 7 = 1.1,
    /// the x given to Lying(7), so new spacing means new numbers for them.
    /// </summary>
    public static SceneObject Sands() => new(
        "Sands",
        [
            .. Enumerable.Range(0, 12).Select(i => (i % 3 == 0 ? Lounger.Occupied(Festive[i % 6]) : Lounger.Vacant(Festive[i % 6])).At((i % 6 * 2.7f) - 7, 0, (i / 6 * 4.4f) - 2)),
            Lying(2).At(-7, Lounger.Mattress, -2), Lying(7).At(1.1f, Lounger.Mattress, -2), Lying(9).At(-7 + 2.7f, Lounger.Mattress, 2.4f),
            Dressing.Sandcastle(1).At(-4, 0, 6), Dressing.Towel(Coral, 1).At(3, 0, 6), Dressing.BeachBall().At(5, 0, 7),
            Dressing.Strewn(20, 6).At(0, 0, 8), Litter.Area(Rubbish.Seaweed, 14, 12).At(18, 0, 1),
            Waterfront.LifeguardTower().At(-13, 0, 4), Dressing.FlagPole(Sun).At(9, 0, 5)
        ]);

    private static SceneObject Lying(int who) => Holding(Pose.Lie, who);

    private static SceneObject Holding(Pose pose, int who)
    {
        var holder = Posture.Holder(pose);
        // The remainder starts the list again when who runs past its end; a negative who would
        // still be out of range.
        holder.AddChild(Figure.Build(Visitors.People[who % Visitors.People.Count]));
        // The caller's At moves this outer object, so the holder keeps the placing it got from
        // Posture.Holder.
        return new SceneObject("Held", holder);
    }
}
