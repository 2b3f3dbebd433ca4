namespace Corvana.Platform.Input;

/// <summary>Takes the host's mouse and keys at any time, and deals them out at the start of a frame.</summary>
public sealed class InputRouter
{
    private readonly Queue<InputEvent> _queue = [];

    private enum Kind { Move, Press, Release, Key }

    internal Vector2 Position { get; private set; } = new(-1);
    internal bool WorldWentDown { get; private set; }
    internal bool WorldIsDown { get; private set; }
    internal bool WorldWentUp { get; private set; }
    internal List<Key> KeysDown { get; } = [];

    public void MovePointer(Vector2 position) => _queue.Enqueue(new InputEvent(Kind.Move, position));

    public void Press() => _queue.Enqueue(new InputEvent(Kind.Press));

    public void Release() => _queue.Enqueue(new InputEvent(Kind.Release));

    public void PressKey(Key key) => _queue.Enqueue(new InputEvent(Kind.Key, Key: key));

    internal void BeginFrame()
    {
        WorldWentDown = WorldWentUp = false;
        KeysDown.Clear();
        while (_queue.TryDequeue(out var input))
        {
            switch (input.Kind)
            {
                case Kind.Move: Position = input.Position; break;
                case Kind.Key: KeysDown.Add(input.Key); break;
                case Kind.Press: WorldWentDown = WorldIsDown = true; return;
                case Kind.Release: (WorldWentUp, WorldIsDown) = (WorldIsDown, false); return;
            }
        }
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Position = default, Key Key = default);
}
