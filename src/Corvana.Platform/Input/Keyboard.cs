using Corvana.Platform.Scenes;

namespace Corvana.Platform.Input;

public static class Keyboard
{
    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WentDown(Key key) => Scene.Service<InputRouter>().KeysDown.Contains(key);
}
