using Corvana.Platform.Input;
using Raylib_cs;

namespace Corvana.Desktop.Window;

/// <summary>Hands the window's mouse and keys to the engine.</summary>
internal sealed class MouseAndKeys
{
    private static readonly Vector2 Outside = new(-1);

    private Vector2 _pointer = Outside;
    private bool _isDown;

    public MouseAndKeys() => ArmClickTrap();

    /// <summary>Call it once after each time that the window has taken in its events.</summary>
    public void Feed(InputRouter input)
    {
        FeedPointer(input);
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches) input.TurnWheel(notches);

        while (Raylib.GetCharPressed() is > 0 and var letter)
        {
            if (letter <= char.MaxValue) input.Type((char)letter);
        }

        while (Raylib.GetKeyPressed() is > 0 and var code)
        {
            if (Translate((KeyboardKey)code) is { } key) input.PressKey(key);
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) input.PressKey(Key.Backspace);
    }

    private static Key? Translate(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        _ => null
    };

    /// <summary>
    /// Raylib keeps only a button's latest state, so a touchpad's tap, which is over within one frame, would be lost. But it
    /// keeps that state twice, as a button and as a touch, and the button's every event sets both. We set the touch against
    /// the button, which makes it read as both down and up until the next event.
    /// </summary>
    private unsafe void ArmClickTrap()
    {
        const uint touchUp = 14, touchDown = 15;
        var contradiction = new AutomationEvent { Type = _isDown ? touchUp : touchDown };
        contradiction.Params[0] = (int)MouseButton.Left;
        Raylib.PlayAutomationEvent(contradiction);
    }

    private void FeedPointer(InputRouter input)
    {
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool trapSprang = isDown != Raylib.IsMouseButtonUp(MouseButton.Left);
        var pointer = trapSprang || _isDown || Raylib.IsCursorOnScreen() ? Raylib.GetMousePosition() : Outside;
        if (pointer != _pointer) input.MovePointer(_pointer = pointer);
        if (!trapSprang) return;

        // If the button is as it was, it has been there and back.
        SetButton(input, !isDown);
        SetButton(input, isDown);
        ArmClickTrap();
    }

    private void SetButton(InputRouter input, bool isDown)
    {
        if (isDown == _isDown) return;
        _isDown = isDown;
        if (isDown) input.Press();
        else input.Release();
    }
}
