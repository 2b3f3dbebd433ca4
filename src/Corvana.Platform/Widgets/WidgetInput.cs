/*
 * Turns raw pointer and key events into calls on the widget under the pointer, found by hit test
 * and then by walking up its parents. Press records the control and the scrollable list it landed
 * on; Move may turn that press into a drag, which lets go of the control; Release ends both.
 * Keyboard focus is separate and outlasts the press.
 */
using Corvana.Platform.Input;
using Corvana.Platform.Scenes;

namespace Corvana.Platform.Widgets;

/// <summary>Gives the pointer and the keys to widgets. Where a method says false, the input belongs to the world.</summary>
internal sealed class WidgetInput
{
    /// <summary>In widget units: how far a press must move to become a scroll, and how far a notch of the wheel goes.</summary>
    private const float ScrollSlop = 8, WheelNotch = 70;

    private readonly CanvasStack _canvases = Scene.Service<CanvasStack>();
    private Control? _hovered;
    private Control? _pressed;
    private TextField? _typedInto;
    private (ScrollView List, float GrabbedAt, float Offset, bool IsDragging)? _scroll;

    public bool IsOverControl => _hovered is { Interactable: true };

    public bool Press(Vector2 pointer)
    {
        var hit = _canvases.HitTest(pointer);
        _pressed = Around<Control>(hit);
        // A list whose content fits is not grabbed, so moving over it never takes the press from a
        // control.
        _scroll = Around<ScrollView>(hit) is { Range: > 0 } list ? (list, pointer.Y, list.Offset, false) : null;
        // Any press that is not on an interactable field takes the keyboard away, even one on the
        // world.
        GiveKeyboardTo(_pressed is TextField { Interactable: true } field ? field : null);
        _pressed?.Press();
        return hit is not null;
    }

    public void Move(Vector2 pointer)
    {
        if (_scroll is not { } scroll) return;
        // Pixels become widget units. At a density of 2, moving from y 300 to 280 pulls 10, past
        // the slop, so the list scrolls down by 10.
        float pulled = (scroll.GrabbedAt - pointer.Y) / Canvas.Density;
        if (!scroll.IsDragging && MathF.Abs(pulled) < ScrollSlop) return;
        _scroll = scroll with { IsDragging = true };
        // Counted from the offset at the press, not the last move, so the content stays under the
        // pointer.
        scroll.List.Offset = scroll.Offset + pulled;
        LetGo(onControl: false);
    }

    public void Release(Vector2 pointer)
    {
        _scroll = null;
        // After a drag _pressed is already null, so the control is not released twice.
        if (_pressed is not null) LetGo(Around<Control>(_canvases.HitTest(pointer)) == _pressed);
    }

    public bool Wheel(Vector2 pointer, float notches)
    {
        var hit = _canvases.HitTest(pointer);
        if (Around<ScrollView>(hit) is { } list) list.Offset -= notches * WheelNotch;
        return hit is not null;
    }

    public void Type(char letter) => _typedInto?.Type(letter);

    public void PressKey(Key key)
    {
        // Any key but Backspace ends typing.
        if (key == Key.Backspace) _typedInto?.Erase();
        else GiveKeyboardTo(null);
    }

    /// <summary>A control that was hidden meanwhile loses the pointer and the keyboard.</summary>
    public void DropHidden()
    {
        if (_pressed is { IsActiveInScene: false }) LetGo(onControl: false);
        if (_typedInto is { IsActiveInScene: false }) GiveKeyboardTo(null);
    }

    public void Hover(Vector2 pointer)
    {
        // Cleared before it is set, so a control that stays hovered ends up true.
        _hovered?.IsHovered = false;
        _hovered = Around<Control>(_canvases.HitTest(pointer));
        _hovered?.IsHovered = true;
    }

    private static T? Around<T>(Widget? hit) where T : Widget
    {
        while (hit is not (null or T)) hit = hit.Parent as Widget;
        return (T?)hit;
    }

    private void LetGo(bool onControl)
    {
        (var control, _pressed) = (_pressed, null);
        // _pressed is emptied first, so a handler that leads back here finds nothing to release.
        control?.Release(onControl);
    }

    private void GiveKeyboardTo(TextField? field)
    {
        _typedInto?.HasKeyboard = false;
        _typedInto = field;
        _typedInto?.HasKeyboard = true;
    }
}
