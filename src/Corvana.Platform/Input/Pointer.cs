using Corvana.Platform.Scenes;

namespace Corvana.Platform.Input;

/// <summary>The mouse as the world sees it: a press that a widget took never shows here.</summary>
public static class Pointer
{
    /// <summary>In screen pixels, y down.</summary>
    public static Vector2 Position => Router.Position;

    public static bool WentDown => Router.WorldWentDown;

    public static bool IsDown => Router.WorldIsDown;

    public static bool WentUp => Router.WorldWentUp;

    private static InputRouter Router => Scene.Service<InputRouter>();
}
