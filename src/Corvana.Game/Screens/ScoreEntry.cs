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

    /// <summary>The badges of the second and third places.</summary>
    public BoxStyle[] PodiumBadges = [];

    /// <summary>How the player's own row stands out, beside the colour of its rank and name.</summary>
    public BoxStyle? OwnRow;

    public void MarkFirst()
    {
        _rank.Style = _rank.Style with { Colour = First };
        _badge.Background = FirstBadge;
        _crown.Active = true;
    }

    /// <summary>A place after the first: its badge, while the podium has one for it.</summary>
    public void MarkPlace(int rank)
    {
        if (rank >= 2 && rank - 2 < PodiumBadges.Length) _badge.Background = PodiumBadges[rank - 2];
    }

    public void MarkOwn()
    {
        _rank.Style = _rank.Style with { Colour = Own };
        ScoreText.Style = ScoreText.Style with { Colour = Own };
        if (OwnRow is { } row && Owner is Widget line) line.Background = row;
    }
}
