using Corvana.Platform.Time;

namespace Corvana.Content.Pages.Theme;

/// <summary>
/// Each time its widget is shown inside a scrolling body, brings it, or what <see cref="Target"/> picks, into the window:
/// a part that opens under the player's finger is read without looking for it.
/// </summary>
internal sealed class RevealWhenShown : Component
{
    /// <summary>What to bring into sight; the widget itself when it is not set, nothing when it gives nothing.</summary>
    public Func<Widget?>? Target { get; init; }

    /// <summary>Scrolls to the top first, as for a tab that takes the place of another.</summary>
    public bool FromTop { get; init; }

    /// <summary>Also when the page that holds it opens; otherwise only when it opens within a page already shown.</summary>
    public bool WithItsPage { get; init; }

    protected override void OnEnable()
    {
        if (Owner is not Widget owner || owner.SelfAndAncestors().Skip(1).OfType<ScrollView>().FirstOrDefault() is not { } body) return;
        if (!WithItsPage && body.ShownInFrame == Clock.Frame) return;
        if (FromTop) body.Offset = 0;
        if ((Target is null ? owner : Target()) is { } shown) body.Reveal(shown);
    }
}
