using Corvana.Platform.Widgets;

namespace Corvana.Game.Rewards.Research;

/// <summary>"Past research rewards": a parchment's row on the loot tab, shown once the parchment has been put together.</summary>
public sealed class GecmisArastirmaOdulleri : Component
{
    /// <summary>The parchment's number, from its place in the list.</summary>
    public int parsomenNo;

    /// <summary>Its title, and the power that it gave ("verdiği güç").</summary>
    public required Label _title, _verdigiGuc;

    /// <summary>Its four pieces ("parça").</summary>
    public required Picture _parca1, _parca2, _parca3, _parca4;

    protected override void OnCreate()
    {
        parsomenNo = Owner.SiblingIndex + 1;
        _title.Text = Parchment.TitleText(parsomenNo);
    }

    protected override void OnEnable()
    {
        if (Parchment.Of(parsomenNo) is not { IsComplete: true } parchment)
        {
            Owner.Active = false;
            return;
        }

        ArastirmalariAc.AcilmisOlan++;
        Picture[] pieces = [_parca1, _parca2, _parca3, _parca4];
        for (int piece = 1; piece <= Parchment.Pieces; piece++) pieces[piece - 1].Path = ArastirmalariAc.PicturePath(parsomenNo, piece);
        _title.Text = Parchment.TitleText(parsomenNo);
        _verdigiGuc.Text = parchment.BonusText;
    }
}
