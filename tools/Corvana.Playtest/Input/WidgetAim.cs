/*
 * Finds a pixel at which a press reaches a given widget, running game frames where it has to wait
 * or scroll. Reach tries the candidates over and over: it lets an entrance finish, brings the
 * widget into view through WorldAim or ScrollTo, and asks Aim for a point that hit testing
 * confirms. What it returns holds for the frame it was found in.
 */
using Corvana.Platform.Animation;
using Corvana.Platform.Time;
using Corvana.Platform.Widgets;
using Corvana.Playtest.Hosting;
using Corvana.Playtest.Scripts;

namespace Corvana.Playtest.Input;

/// <summary>Finds where a press would land on a widget.</summary>
internal sealed class WidgetAim(SimulatedGame game, Hand hand, WorldAim world)
{
    private const int LongestEntrance = 2 * Clock.FramesPerSecond;

    /// <summary>Long enough for a page that is closing to get out of the way.</summary>
    private const int Patience = Clock.FramesPerSecond / 2;

    /// <summary>Takes the first of several that can be pressed as it is, or else the first that can be brought into view.</summary>
    public Vector2 Reach(IReadOnlyList<Widget> candidates)
    {
        // The first try costs no frame. Entrances and scrolling use up the same allowance, so the
        // deadline may have passed after one round.
        for (long deadline = game.Frames + Patience; ; NextFrame())
        {
            // The sort is stable and puts false first, so pressable widgets lead and ties keep the
            // caller's order.
            var shown = candidates.Where(widget => widget.IsActiveInScene).OrderBy(widget => Aim(widget) is null).ToArray();
            if (shown is []) throw new ScriptException("The target is hidden.");
            foreach (var widget in shown)
            {
                WaitOutEntrance(widget);
                if (widget.Around<PinnedCanvas>() is { } pinned) world.BringIntoView(() => pinned.Position, () => Aim(widget));
                else if (Aim(widget) is null) ScrollTo(widget);
                if (Aim(widget) is { } point) return point;
            }

            if (game.Frames < deadline) continue;
            throw new ScriptException(Spots.First(Seen(shown[0]), _ => true) is { } middle
                ? $"The target is covered by {HitTest(middle)}."
                : "The target is hidden: it is out of view.");
        }
    }

    private static Area Seen(Widget widget) => widget.SelfAndAncestors().Where(outer => outer.Clips)
        .Aggregate(widget.ScreenArea, (area, outer) => area.Overlap(outer.ScreenArea));

    private static bool IsEntering(Widget widget) => widget.SelfAndAncestors().SelectMany(outer => outer.Components)
        .Any(component => component is Animator { IsRunning: true, IsCosmetic: false, NormalizedTime: < 1 });

    /// <summary>
    /// A control must be the nearest one around the hit, so a button inside it does not count. Any
    /// other widget also accepts a miss, or a hit on something it holds or lies in.
    /// </summary>
    private static bool Takes(Widget widget, Widget? hit) => widget is Control
        ? hit.Around<Control>() == widget
        : hit is null || hit.SelfAndAncestors().Contains(widget) || widget.SelfAndAncestors().Contains(hit);

    private Widget? HitTest(Vector2 point) => game.Engine.Canvases.HitTest(point);

    private Vector2? Aim(Widget widget) =>
        widget.IsActiveInScene ? Spots.First(Seen(widget), point => Takes(widget, HitTest(point))) : null;

    private void WaitOutEntrance(Widget widget)
    {
        // Two frames in a row without movement also end the wait, even if the animator still runs.
        for (int frames = 0, still = 0; frames < LongestEntrance && still < 2 && IsEntering(widget); frames++)
        {
            var before = widget.ScreenArea;
            NextFrame();
            still = widget.ScreenArea == before ? still + 1 : 0;
        }
    }

    private void ScrollTo(Widget widget)
    {
        // Outermost list first, since an inner list must itself be in view before the wheel can
        // turn over it.
        foreach (var list in widget.SelfAndAncestors().Skip(1).OfType<ScrollView>().Reverse())
        {
            if (Spots.First(Seen(list), point => HitTest(point).Around<ScrollView>() == list) is not { } over) continue;
            float Below() => widget.ScreenArea.Centre.Y - list.ScreenArea.Centre.Y;
            int side = MathF.Sign(Below());
            // Goes on until the widget's centre reaches or passes the list's, or a notch no longer
            // moves the list. NaN equals nothing, so the first round is not taken for the list's
            // end.
            for (float before = float.NaN; side != 0 && MathF.Sign(Below()) == side && list.Offset != before;)
            {
                before = list.Offset;
                hand.Wheel(over, -side);
            }
        }
    }

    private void NextFrame()
    {
        game.Step();
        game.RefreshLooks();
    }
}
