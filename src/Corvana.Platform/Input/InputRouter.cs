using Corvana.Platform.Widgets;

namespace Corvana.Platform.Input;

/// <summary>Takes the host's mouse and keys at any time, and deals them out at the start of a frame: widgets first.</summary>
public sealed class InputRouter
{
    private readonly Queue<InputEvent> _queue = [];
    private readonly WidgetInput _widgets = new();

    private enum Kind { Move, Press, Release, Wheel, Key, Letter }

    /// <summary>Whether a press would work a control, as of the last drawn frame.</summary>
    public bool IsOverControl => _widgets.IsOverControl;

    internal Vector2 Position { get; private set; } = new(-1);
    internal bool WorldWentDown { get; private set; }
    internal bool WorldIsDown { get; private set; }
    internal bool WorldWentUp { get; private set; }
    internal List<Key> KeysDown { get; } = [];
    internal Hand Hand { get; } = new();

    public void MovePointer(Vector2 position) => _queue.Enqueue(new InputEvent(Kind.Move, position));

    public void Press() => _queue.Enqueue(new InputEvent(Kind.Press));

    public void Release() => _queue.Enqueue(new InputEvent(Kind.Release));

    /// <summary>Positive is away from the player: up a list, or closer to the world.</summary>
    public void TurnWheel(float notches) => _queue.Enqueue(new InputEvent(Kind.Wheel, Notches: notches));

    public void PressKey(Key key) => _queue.Enqueue(new InputEvent(Kind.Key, Key: key));

    public void Type(char letter) => _queue.Enqueue(new InputEvent(Kind.Letter, Letter: letter));

    internal void BeginFrame()
    {
        WorldWentDown = WorldWentUp = false;
        KeysDown.Clear();
        _widgets.DropHidden();
        while (_queue.TryPeek(out var input))
        {
            // A pinch's fingers must be seen to lift before another one lands.
            if (input.Kind == Kind.Press && Hand.IsPinching)
            {
                Hand.StopPinch();
                break;
            }

            bool wasDragging = Hand.IsDragging;
            Deal(_queue.Dequeue());
            // One change a frame, so that the rules see both halves of the quickest click, and the middle of the quickest drag.
            if (input.Kind is Kind.Press or Kind.Release || Hand.IsDragging != wasDragging) break;
        }

        Hand.Place(Position);
    }

    internal void Hover() => _widgets.Hover(Position);

    private void Deal(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                Position = input.Position;
                _widgets.Move(Position);
                Hand.Move(Position);
                break;
            case Kind.Press:
                WorldWentDown = WorldIsDown = !_widgets.Press(Position);
                if (WorldIsDown) Hand.Press(Position);
                break;
            case Kind.Release:
                (WorldWentUp, WorldIsDown) = (WorldIsDown, false);
                _widgets.Release(Position);
                Hand.Release();
                break;
            case Kind.Wheel:
                if (!_widgets.Wheel(Position, input.Notches)) Hand.Pinch(input.Notches);
                break;
            case Kind.Key:
                KeysDown.Add(input.Key);
                _widgets.PressKey(input.Key);
                break;
            case Kind.Letter:
                _widgets.Type(input.Letter);
                break;
        }
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Position = default, float Notches = 0, Key Key = default, char Letter = default);
}
