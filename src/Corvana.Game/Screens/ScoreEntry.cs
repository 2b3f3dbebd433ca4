using Corvana.Platform.Graphics;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Screens;

/// <summary>One row of the leaderboard, made from the template "Leaderboard/ScoreEntry".</summary>
public sealed class ScoreEntry : Component
{
    public Label _rank = null!, ScoreText = null!, RepKac = null!, _second = null!;

    /// <summary>The crown of the first place.</summary>
    public SceneObject _crown = null!;

    /// <summary>The rank's colour on the first place, and the colour of the player's own row.</summary>
    public Rgba First, Own;

    /// <summary>What the rank stands on, and how it looks on the first place.</summary>
    public Widget _badge = null!;

    public BoxStyle FirstBadge;

    public void MarkFirst()
    {
        _rank.Style = _rank.Style with { Colour = First };
        _badge.Background = FirstBadge;
        _crown.Active = true;
    }

    public void MarkOwn()
    {
        _rank.Style = _rank.Style with { Colour = Own };
        ScoreText.Style = ScoreText.Style with { Colour = Own };
    }
}
