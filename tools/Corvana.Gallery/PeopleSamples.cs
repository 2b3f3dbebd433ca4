/*
 * Shows figures singly, in a crowd, in poses and in a few situations from the game. The scenes
 * draw their looks mostly from one shared list by position, so the order of that list decides who
 * appears where.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Platform.Scenes;

namespace Corvana.Gallery;

/// <summary>Figures to look at: everybody, and every pose.</summary>
public static class PeopleSamples
{
    /// <summary>
    /// Positions here are the numbers that Person takes, so a new entry anywhere but at the end
    /// renumbers those after it.
    /// </summary>
    private static readonly Looks[] Everybody =
    [
        .. Visitors.People, .. Visitors.Aliens, Staff.Lifeguard, Staff.Boss, Staff.BalloonSeller, Staff.Celebrity, Staff.Assistant,
        Staff.Vendor(Palette.Coral), Staff.Chef(2), Staff.Waiter(Palette.Teal, 1), Staff.Bellhop(3), Staff.Attendant(Palette.Blue, 4),
        Staff.Captain(), Staff.Manager(5), Staff.Bodyguard(1), Staff.Photographer(), Staff.Vendor(Palette.Green, 1).InSantaHat()
    ];

    /// <param name="number">0 to 39.</param>
    public static SceneObject Person(int number) => Figure.Standing(Everybody[number]);

    /// <summary>
    /// Eight to a row: i = 10 stands in column 2 of row 1, at x = 6 and z = 3.5, and walks because
    /// 10 % 3 is not 0.
    /// </summary>
    public static SceneObject Crowd() => new("Crowd", Everybody.Select((looks, i) =>
        Figure.Standing(looks, i % 3 == 0 ? Pose.Stand : Pose.Walk).At(i % 8 * 3, 0, i / 8 * 3.5f).Turned(i * 67)));

    public static SceneObject Posed(Pose pose)
    {
        // The 0.6 matches the height of the box below, so the pose rests on its top.
        var holder = Posture.Holder(pose, y: 0.6f);
        holder.AddChild(Figure.Build(Everybody[(int)pose % 14]));
        return new SceneObject("Posed", Meshes.Once(m => m.Box(0.9f, 0.6f, 0.9f, Palette.Boardwalk)).Still(), holder);
    }

    /// <summary>Wading, swimming, out of one's depth and in the four rings, placed as the rules do. For <c>--sea</c>.</summary>
    public static SceneObject Bather(int number)
    {
        var bather = Figure.Build(Everybody[number]).At(0, Figure.Centre, 0);
        // Only the body sinks; the root stays at Figure.Centre. Numbers 0 and 1 sink by 1.03, 2
        // and 3 by 1.5, the rest by 0.7, which is also how far the ring is lowered from the root.
        var body = bather.Get<Figure>().Body.At(0, number switch { 0 or 1 => -1.03f, 2 or 3 => -1.5f, _ => -0.7f }, 0);
        if (number is 1 or 2) body.LocalRotation = Rotations.Euler(71, 0, 0);
        // Numbers 4 to 7 become ring kinds 0 to 3.
        if (number > 3) bather.AddChild(SwimRings.Ring((SwimRings.Kind)(number - 4)).At(0, -0.7f, 0));
        return bather;
    }

    public static SceneObject Rescue()
    {
        var lifeguard = Figure.Build(Staff.Lifeguard).At(0, Figure.Centre, 0);
        // AddChild hands back the child, so the rotation turns the carried visitor and not the
        // lifeguard.
        lifeguard.Get<Figure>().Body.With(new Posture(Pose.Carried))
            .AddChild(Figure.Build(Everybody[1]).At(0, 0, 1)).LocalRotation = Rotations.Euler(-90, 0, -90);
        return lifeguard;
    }

    public static SceneObject Paying()
    {
        var figure = Figure.Build(Everybody[0]).At(0, Figure.Centre, 0);
        figure.AddChild(Popups.Coin());
        // Children[0] is the first of the bubbles, not of the figure, because AddChild returns
        // what was added.
        figure.AddChild(Popups.MoodBubbles().At(0, 1, 0)).Children[0].Active = true;
        return figure;
    }
}
