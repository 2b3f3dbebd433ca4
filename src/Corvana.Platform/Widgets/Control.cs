using Corvana.Platform.Scenes;

namespace Corvana.Platform.Widgets;

/// <summary>A widget that answers the pointer. How it looks meanwhile is up to the theme.</summary>
public class Control : Widget
{
    public Control(params IEnumerable<SceneObject> children) : base(children) => BlocksPointer = true;

    /// <summary>A control that is not interactable still takes a press, and does nothing with it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Pressed and released on the control.</summary>
    public Action? Clicked { get; set; }

    public Action? Pressed { get; set; }

    /// <summary>Follows every press once: also when the pointer has left, a list took over, or the control was hidden.</summary>
    public Action? Released { get; set; }

    /// <summary>The pointer went down on it, or let go of it. This alone is also told while it is not interactable.</summary>
    public Action<bool>? HeldChanged { get; set; }

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; private set; }

    /// <summary>Every handler that is bound to it.</summary>
    public IEnumerable<Delegate> Handlers => Delegate.Combine(Clicked, Pressed, Released)?.GetInvocationList() ?? [];

    protected virtual void OnClick() => Clicked?.Invoke();

    internal void Press()
    {
        HeldChanged?.Invoke(true);
        if (!Interactable) return;
        IsPressed = true;
        Pressed?.Invoke();
    }

    internal void Release(bool onControl)
    {
        if (!IsGone) HeldChanged?.Invoke(false);
        if (!IsPressed) return;
        IsPressed = false;
        if (IsGone) return;
        Released?.Invoke();
        if (onControl && Interactable && IsActiveInScene) OnClick();
    }
}
