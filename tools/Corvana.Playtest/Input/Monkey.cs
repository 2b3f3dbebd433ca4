/*
 * Plays random gestures on the game for a number of frames. Play alternates a gesture from Act
 * with a short random pause, and starts the game again whenever it has quit. Every choice is drawn
 * from the one seeded source, so adding, removing or reordering a draw changes all that follows
 * for a given seed.
 */
using Corvana.Platform.Device;
using Corvana.Platform.Graphics;
using Corvana.Platform.Input;
using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Widgets;
using Corvana.Playtest.Hosting;

namespace Corvana.Playtest.Input;

/// <summary>Random input, from a source of its own. It favours what can be pressed, so that it gets deep into the pages.</summary>
internal sealed class Monkey(SimulatedGame game, Hand hand, int seed)
{
    private const string Letters = "abcXYZ 019çğıЖя<>&\"'";

    private readonly Random _random = new(seed);

    public void Play(long frames)
    {
        for (long end = game.Frames + frames; game.Frames < end;)
        {
            StartIfQuit();
            Act();
            // A gesture runs frames of its own and may pass the end. The difference is then
            // negative, and Run does nothing.
            game.Run(Math.Min(_random.Next(15), end - game.Frames));
        }

        StartIfQuit();
    }

    private void StartIfQuit()
    {
        if (!game.IsRunning) game.Restart(inOrder: true, TimeSpan.Zero);
    }

    private void Act()
    {
        // Each limit less the one before is that gesture's share: 55 percent tap something
        // pressable, 70 - 55 = 15 tap anywhere. The limits must keep rising.
        switch (_random.Next(100))
        {
            case < 55:
                hand.Tap(SomethingPressable());
                break;
            case < 70:
                hand.Tap(Anywhere());
                break;
            case < 77:
                hand.Hold(SomethingPressable(), _random.Next(10, 90));
                break;
            case < 90:
                hand.Drag(Anywhere(), Anywhere(), _random.Next(2, 30));
                break;
            case < 95:
                hand.Wheel(Anywhere(), _random.Next(-5, 6));
                break;
            case < 98:
                game.Engine.Input.Type(Letters[_random.Next(Letters.Length)]);
                game.Step();
                break;
            default:
                hand.PressKey(_random.GetItems(Enum.GetValues<Key>(), 1)[0]);
                break;
        }
    }

    private Vector2 Anywhere() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    private Vector2 SomethingPressable()
    {
        game.RefreshLooks();
        var canvases = game.Engine.Canvases;
        // A control counts only if a press at its centre would reach it, which leaves out those
        // that are covered or that hold another control there.
        var controls = Scene.Objects().OfType<Control>()
            .Where(control => control.IsActiveInScene && canvases.HitTest(control.ScreenArea.Centre).Around<Control>() == control)
            .Select(control => control.ScreenArea.Centre);
        // Things in the world count only where no widget lies over them.
        var things = Camera.Main is not { } camera ? [] : Scene.Components<Collider>()
            .Where(collider => collider.IsRunning && collider.Role.HasFlag(ColliderRole.Tappable))
            .Select(collider => camera.WorldToScreen(collider.Bounds.Centre))
            .Where(point => canvases.HitTest(point) is null);
        var points = controls.Concat(things).Where(Spots.WholeScreen.Contains).ToArray();
        return points.Length > 0 ? points[_random.Next(points.Length)] : Anywhere();
    }
}
