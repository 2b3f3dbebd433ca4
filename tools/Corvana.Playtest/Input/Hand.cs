using Corvana.Platform.Input;
using Corvana.Platform.Widgets;
using Corvana.Playtest.Hosting;
using Corvana.Playtest.Scripts;

namespace Corvana.Playtest.Input;

/// <summary>Works the mouse and the keys, through the same queue as the window's.</summary>
internal sealed class Hand(SimulatedGame game)
{
    public Vector2? Position { get; private set; }

    public void PointAt(Vector2 point) => Send(input => input.MovePointer(point), point);

    public void Tap(Vector2 point) => Hold(point, frames: 1);

    public void Hold(Vector2 point, long frames) => Stroke(point, () => game.Run(frames - 1));

    /// <param name="pace">Turns the share of the time that has passed into the share of the way; without it the speed is even.</param>
    public void Drag(Vector2 from, Vector2 to, long frames, Func<float, float>? pace = null) => Stroke(from, () =>
    {
        for (long i = 1, last = Math.Max(frames, 1); i <= last; i++)
        {
            float time = (float)i / last;
            PointAt(Vector2.Lerp(from, to, pace?.Invoke(time) ?? time));
        }
    });

    /// <summary>A notch a frame.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        game.Engine.Input.MovePointer(point);
        for (float left = MathF.Abs(notches); left > 0; left--)
        {
            Send(input => input.TurnWheel(MathF.CopySign(MathF.Min(left, 1), notches)), point);
        }
    }

    public void PressKey(Key key)
    {
        game.Engine.Input.PressKey(key);
        game.Step();
    }

    /// <summary>Taps a text field, erases what it holds, and types.</summary>
    public void Retype(Vector2 point, string text)
    {
        var field = game.Engine.Canvases.HitTest(point)?.SelfAndAncestors().OfType<TextField>().FirstOrDefault()
            ?? throw new ScriptException("That is not a text field.");
        Tap(point);
        for (int i = field.Text.Length; i > 0; i--) game.Engine.Input.PressKey(Key.Backspace);
        foreach (char letter in text) game.Engine.Input.Type(letter);
        game.Step();
    }

    private void Stroke(Vector2 start, Action whileDown)
    {
        game.Engine.Input.MovePointer(start);
        Send(input => input.Press(), start);
        whileDown();
        Send(input => input.Release());
        // One more frame, in which a scene that was asked for arrives.
        game.Step();
    }

    /// <summary>The game may quit in the middle of a gesture, whose rest then goes nowhere.</summary>
    private void Send(Action<InputRouter> act, Vector2? at = null)
    {
        Position = at ?? Position;
        game.RefreshLooks();
        if (game.IsRunning) act(game.Engine.Input);
        game.Step();
    }
}
