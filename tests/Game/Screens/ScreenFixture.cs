/*
 * Builds the scene that the screen tests share and turns pointer actions into engine frames. The
 * constructor sets the saved choices first, then adds sound, camera and main screen to the static
 * Scene. Press, Release and Drag each step the engine after changing the mouse, so their effects
 * are in place when they return.
 */
using Corvana.Content;
using Corvana.Content.Beaches;
using Corvana.Content.Pages.Main;
using Corvana.Content.Scenes;
using Corvana.Game.Core;
using Corvana.Platform.Device;
using Corvana.Platform.Graphics;
using Corvana.Platform.Input;
using Corvana.Platform.Scenes;
using Corvana.Platform.Widgets;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Game.Screens;

/// <summary>The camera and the main screen over an empty world, after the tutorial, with a mouse to work them.</summary>
public abstract class ScreenFixture : IDisposable
{
    protected const int ServedTarget = 8000;
    protected const float PanLimit = 40;

    protected ScreenFixture()
    {
        GameManager.GuideDone = GameManager.Language = 1;
        Scene.Add(SoundService.Build());
        Scene.Add(CameraRig.Build(Vector3.Zero, (-PanLimit, PanLimit, -PanLimit, PanLimit)));
        foreach (var root in MainScreen.Build(BeachRows.First with { ServedTarget = ServedTarget })) Scene.Add(root);
    }

    protected static Vector2 Middle => Screen.Size / 2;

    protected static Camera View => Camera.Main!;

    /// <summary>
    /// Property initialisers run before the constructor body, so the engine exists by the time the
    /// constructor adds to the scene.
    /// </summary>
    protected TestEngine Game { get; } = new(assets: GameSetup.Catalog);

    protected InputRouter Mouse => Game.Engine.Input;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Throws unless exactly one such component is in the scene.
    /// </summary>
    protected static T The<T>() => Scene.Components<T>().Single();

    protected void Press(Vector2 pixel)
    {
        Mouse.MovePointer(pixel);
        Mouse.Press();
        Game.Step();
    }

    protected void Release()
    {
        Mouse.Release();
        Game.Step();
    }

    /// <summary>
    /// Takes two frames, which counts in tests that measure short waits.
    /// </summary>
    protected void Click(Vector2 pixel)
    {
        Press(pixel);
        Release();
    }

    protected void Click(Widget widget) => Click(widget.ScreenArea.Centre);

    /// <summary>Leaves the button down.</summary>
    protected void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
        {
            // With 12 frames each move covers a twelfth of the way and the last lands exactly on
            // the end point. Without the cast, integer division would hold the pointer at the
            // start until the last frame.
            Mouse.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Game.Step();
        }
    }
}
