using Corvana.Platform.Widgets;

namespace Corvana.Game.Rewards.Research;

/// <summary>"Open the researches": the loot tab's list, which is as tall as the parchments put together.</summary>
public sealed class ArastirmalariAc : Component
{
    public const float RowHeight = 154;

    /// <summary>Rows that found their parchment whole at this opening of the tab.</summary>
    public static int AcilmisOlan;

    /// <summary>The list's content.</summary>
    public required Widget _rect;

    /// <summary>The flat picture of a piece, which the piece's template shows too.</summary>
    public static string PicturePath(int parchment, int piece) => $"Parchments/{parchment}-{piece}";

    /// <summary>Switches every row on, each of which counts itself if its parchment is whole, then sizes the list.</summary>
    public void OpenAll()
    {
        foreach (var row in _rect.Children) row.Active = true;
        StartRoutine(Size());
    }

    private IEnumerable<Wait> Size()
    {
        yield return Wait.Seconds(0.1f);
        _rect.Height = AcilmisOlan * RowHeight;
    }
}
