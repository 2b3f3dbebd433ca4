using Corvana.Platform.Graphics;
using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Time;
using Corvana.Platform.Widgets;
using Corvana.Playtest.Hosting;
using Corvana.Playtest.Scripts;

namespace Corvana.Playtest.Input;

/// <summary>Finds where a press would land on something in the world, and drags the view to it.</summary>
internal sealed class WorldAim(SimulatedGame game, Hand hand)
{
    private const int MostDrags = 24, DragFrames = 36, LongestGlide = 3 * Clock.FramesPerSecond;

    /// <summary>In pixels: a shorter drag could pass for a tap, and a view that moves less in a frame is at rest.</summary>
    private const float ShortestDrag = 40, Stillness = 0.25f;

    private static Camera View => Camera.Main ?? throw new ScriptException($"The scene {Scene.Name} has no camera.");

    /// <summary>What takes taps for an object: its own colliders, or else its parts', or else those of what it is part of.</summary>
    public static Collider[] CollidersOf(SceneObject thing)
    {
        var found = Tappable([thing]) is [_, ..] own ? own : Tappable(thing.SelfAndDescendants());
        for (var outer = thing.Parent; found is [] && outer is not null; outer = outer.Parent) found = Tappable([outer]);
        return found;
    }

    public Vector2 Reach(SceneObject thing)
    {
        Vector3 Middle() => CollidersOf(thing) is [var first, ..] ? first.Bounds.Centre : thing.Position;
        if (BringIntoView(Middle, () => Aim(thing)) is { } point) return point;

        var middle = View.WorldToScreen(Middle());
        throw new ScriptException(!thing.IsActiveInScene ? "The target is hidden."
            : !Spots.WholeScreen.Contains(middle) ? "The target is hidden: the view could not be dragged to it."
            : $"The target is covered by {game.Engine.Canvases.HitTest(middle) ?? WorldTaps.Raycast(middle)?.Owner}.");
    }

    /// <summary>Drags a point of the world towards the middle of the screen until there is somewhere to press.</summary>
    public Vector2? BringIntoView(Func<Vector3> place, Func<Vector2?> aim)
    {
        WaitForRest();
        for (int drags = 0; drags < MostDrags && aim() is null; drags++)
        {
            var landmark = place();
            var before = View.WorldToScreen(landmark);
            if (!DragBy(Spots.WholeScreen.Centre - before)) break;
            WaitForRest();
            if (Vector2.Distance(before, View.WorldToScreen(landmark)) < 1) break;
        }

        return aim();
    }

    private static Collider[] Tappable(IEnumerable<SceneObject> things) =>
        [.. things.SelectMany(thing => thing.Components).OfType<Collider>()
            .Where(each => each.IsRunning && each.Role.HasFlag(ColliderRole.Tappable))];

    /// <summary>A square that the box fits in from every side.</summary>
    private static Area OnScreen(Bounds box)
    {
        var (centre, reach) = (View.WorldToScreen(box.Centre), new Vector2(MathF.Max(box.Extents.Length() * View.PixelsPerUnit, 1)));
        return Area.Between(centre - reach, centre + reach);
    }

    private bool ReachesWorld(Vector2 point) => game.Engine.Canvases.HitTest(point) is null;

    private Vector2? Aim(SceneObject thing)
    {
        if (!thing.IsActiveInScene) return null;
        var colliders = CollidersOf(thing);
        // Something that takes no taps just now is pressed where it stands, like a disabled button.
        if (colliders is []) return Spots.First(OnScreen(new Bounds(thing.Position, Vector3.Zero)), IsBareGround);
        return colliders
            .Select(aimed => Spots.First(OnScreen(aimed.Bounds), point => ReachesWorld(point) && WorldTaps.Raycast(point) == aimed))
            .FirstOrDefault(point => point is not null);
    }

    private bool IsBareGround(Vector2 point) => ReachesWorld(point) && WorldTaps.Raycast(point) is null;

    /// <summary>Takes hold of bare ground if there is any, so that the press sets nothing off.</summary>
    private bool DragBy(Vector2 pull)
    {
        var room = Spots.WholeScreen.Inset(2);
        Vector2 End(Vector2 start) => Vector2.Clamp(start + pull, room.Position, room.End);
        var grips = Spots.In(room).Where(start => ReachesWorld(start) && Vector2.Distance(start, End(start)) >= ShortestDrag)
            .OrderByDescending(IsBareGround).ThenByDescending(start => MathF.Round(Vector2.Distance(start, End(start))));
        if (grips.ToArray() is not [var grip, ..]) return false;
        // Slowing to a crawl lets the view catch up, so that it is not flung past the target.
        hand.Drag(grip, End(grip), DragFrames, time => 1 - MathF.Pow(1 - time, 3));
        return true;
    }

    private void WaitForRest()
    {
        for (int frames = 0; frames < LongestGlide; frames++)
        {
            // A corner moves when the view zooms as well as when it pans.
            var corner = View.ScreenToWorld(Vector2.Zero);
            game.Step();
            if (View.WorldToScreen(corner).Length() < Stillness) break;
        }

        game.RefreshLooks();
    }
}
