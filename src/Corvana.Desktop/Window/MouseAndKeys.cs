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
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool missedClick = ClickTrapSprang() && !Enum.GetValues<MouseButton>().Any(Changed);
        var pointer = isDown || _isDown || missedClick || Raylib.IsCursorOnScreen() ? Raylib.GetMousePosition() : Outside;
        if (pointer != _pointer) input.MovePointer(_pointer = pointer);

        if (missedClick) SetButton(input, !isDown);
        SetButton(input, isDown);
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

    private static bool Changed(MouseButton button) => Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button);

    /// <summary>
    /// Raylib keeps only a button's latest state, so a touchpad's tap, which is over within one frame, would be lost. But
    /// every button event also overwrites its current gesture: we plant one that no mouse can make, and see if it survives.
    /// </summary>
    private static unsafe void ArmClickTrap()
    {
        const uint setGesture = 17;
        var plant = new AutomationEvent { Type = setGesture };
        plant.Params[0] = (int)Gesture.PinchIn;
        Raylib.PlayAutomationEvent(plant);
    }

    private static bool ClickTrapSprang()
    {
        if (Raylib.GetGestureDetected() == Gesture.PinchIn) return false;
        ArmClickTrap();
        return true;
    }

    private void SetButton(InputRouter input, bool isDown)
    {
        if (isDown == _isDown) return;
        _isDown = isDown;
        if (isDown) input.Press();
        else input.Release();
    }
}
