using Corvana.Platform.Graphics;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Rewards.Research;

/// <summary>"Parchment piece": a parchment's row on the parchments tab, whose four pictures light up for the pieces owned.</summary>
public sealed class ParsomenParcasi : Component
{
    /// <summary>The pictures of pieces 1 to 4, in the colour of a missing piece.</summary>
    public required Picture[] _pieces;

    /// <summary>The parchment's number, 1 to 16.</summary>
    public required int Number;

    protected override void OnEnable()
    {
        if (Parchment.Of(Number) is not { } parchment) return;
        for (int piece = 1; piece <= Parchment.Pieces; piece++)
        {
            if (parchment.HasPiece(piece)) _pieces[piece - 1].Tint = Rgba.White;
        }
    }
}
