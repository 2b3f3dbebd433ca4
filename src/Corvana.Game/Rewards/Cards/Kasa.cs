using System.Globalization;
using Corvana.Game.Core;
using Corvana.Platform.Animation;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Rewards.Cards;

/// <summary>
/// A chest on the chest page ("kasa" is a chest). A tap opens one: it springs open with its sound, deals its cards one by one,
/// shows them, and applauds. Once every card that chests hold is full, the chests left over are turned into crystals.
/// </summary>
public abstract class Kasa : Component
{
    public const int CrystalsPerChest = 100;

    private const float ApplauseAfterRewards = 1.3f;

    /// <summary>The cards that an opening deals ("rewards").</summary>
    public required KartShow[] _oduller;

    /// <summary>The page of the dealt cards, the chest closed and open, and the page's close.</summary>
    public required SceneObject _odullerPage, _chestclosedObj, _chestopenedObj, closebtn;

    public required Animator _animopen;

    /// <summary>The count on the chest; its parent is the badge.</summary>
    public required Label _kasasayisi;

    /// <summary>The chest page that holds it ("chest parent").</summary>
    public required KartKasaAc _kasaparent;

    public bool clicked;

    public abstract ChestKind Kind { get; }

    protected override void OnEnable()
    {
        _animopen.Enabled = false;
        Kind.CheckKarts();
        _chestclosedObj.Active = true;
        (_chestopenedObj.Active, _odullerPage.Active, clicked) = (false, false, false);
        SoundManager.instance.RandomizeSfx(SoundManager._bubble);
    }

    protected override void OnFrame()
    {
        _kasasayisi.Text = Kind.Count.ToString(CultureInfo.InvariantCulture);
        if (Kind.Count <= 0) Kind.Count = 0;
        _kasasayisi.Parent!.Active = Kind.Count > 0;
    }

    /// <summary>The tap on the chest.</summary>
    public void OpenCase()
    {
        if (Kind.Count <= 0 || clicked) return;
        clicked = true;
        Kind.Take();
        StartRoutine(Opening());
        StartRoutine(KartAyarla());
        StartRoutine(Acildi());
        closebtn.Active = false;
    }

    /// <summary>"Check the cards": rebuilds the pool of cards that the chest can give.</summary>
    public void CheckKarts() => Kind.CheckKarts();

    private IEnumerable<Wait> Opening()
    {
        Kind.CheckKarts();
        _chestclosedObj.Active = true;
        (_odullerPage.Active, _chestopenedObj.Active, _animopen.Enabled) = (false, false, false);
        SoundManager.instance.RandomizeSfx(SoundManager._kutuac);
        _animopen.Enabled = true;
        _animopen.Restart();
        yield return Wait.Seconds(0.2f);
        _chestopenedObj.Active = true;
        yield return Wait.Seconds(0.3f);
        _chestclosedObj.Active = false;
    }

    /// <summary>"Set the cards": deals the chest's cards one after another.</summary>
    private IEnumerable<Wait> KartAyarla()
    {
        for (int draw = 0; draw < Kind.Draws; draw++)
        {
            DrawOnto(_oduller[draw]);
            // The pool is rebuilt after every draw that another follows, so that a card filled now is not drawn again.
            if (draw < Kind.Draws - 1) Kind.CheckKarts();
            yield return Wait.Seconds(0.1f);
        }

        _odullerPage.Active = true;
        yield return Wait.Seconds(ApplauseAfterRewards);
        SoundManager.instance.RandomizeSfx(SoundManager._clap);
    }

    /// <summary>With every card of the chest full there is nothing to give: the view stays hidden, and the next draw is tried.</summary>
    private void DrawOnto(KartShow view)
    {
        view.closeicons();
        if (Kind.Draw() is not { } card)
        {
            view.Owner.Active = false;
            return;
        }

        view.Owner.Active = true;
        view.KartSaved(card);
        view.kartnumarasi = card;
        view.gettextforSet();
    }

    private IEnumerable<Wait> Acildi()
    {
        yield return Wait.Seconds(1);
        closebtn.Active = true;
        clicked = false;
        if (Kind.AcilmisBolgeNums.Length == 0 && !SaveStore.Exists(SaveKeys.KutuSatmaArtikDoldu)) ConvertChests();
    }

    /// <summary>Once per save file: every chest still held becomes crystals, and the page closes.</summary>
    private void ConvertChests()
    {
        SaveStore.Save(SaveKeys.KutuSatmaArtikDoldu, 1);
        GameManager.GainCrystals(Counts.Times(Counts.Add(GameManager.StandartKasa, GameManager.GoldenKasa), CrystalsPerChest));
        (GameManager.StandartKasa, GameManager.GoldenKasa) = (0, 0);
        SaveStore.Save(SaveKeys.StandartKasa, 0);
        SaveStore.Save(SaveKeys.GoldenKasa, 0);
        _kasaparent.Closeall();
    }
}

/// <summary>The standard chest: three cards, never the two earners' nor the crystals'.</summary>
public sealed class StandardKasa : Kasa
{
    public override ChestKind Kind => ChestKind.Standard;
}

/// <summary>The golden chest, bought with crystals: six cards from all of them.</summary>
public sealed class GoldenKasa : Kasa
{
    public override ChestKind Kind => ChestKind.Golden;
}
