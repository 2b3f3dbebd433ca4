using Corvana.Game.Core;
using Corvana.Game.Screens;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Rewards.Research;

// The chest that waits when a trip is over, the search that opening it starts, and the reward that it brings. The reward is
// saved in the frame in which it is decided, so that closing the game before it is paid or closed loses none of it.
public sealed partial class ArastirmaManager
{
    private const float SearchSeconds = 1, RevealSeconds = 1, PayoutSeconds = 1.3f;

    /// <summary>The chest was tapped, and the search runs.</summary>
    public bool ParsomenAra;

    /// <summary>The outcome is decided, which stops a second search.</summary>
    public bool ParsomenBulundu;

    /// <summary>Seconds spent searching.</summary>
    public float timer;

    /// <summary>The reward's crystals and money ("to be given").</summary>
    public int VerilecekCrystal;
    public double VerilecekPara;

    /// <summary>The parchment whose piece was found; 0 after an empty parchment.</summary>
    public int savedparsomenno;

    /// <summary>The search draws parchment numbers below this one.</summary>
    public int ToplamParsomenSayisi = Parchment.Count + 1;

    /// <summary>The picture of the outcome.</summary>
    public SceneObject? ParsomenClone;

    /// <summary>The chest to tap, its highlight and the effect while it is searched.</summary>
    public required SceneObject _ShowChest, _kasabulunduOBJ, _clickedeff;

    /// <summary>The reward display, and its panel with the close button.</summary>
    public required SceneObject _OdulGoster, _OdulVer;

    public required Label _crystal, _cash;

    /// <summary>Holds the picture of the outcome.</summary>
    public required SceneObject _parsomenArea;

    /// <summary>The picture of a piece, and of the empty parchment.</summary>
    public static string PiecePath(int parchment, int piece) => $"Parsomens/Parsomen{parchment}/Parca{piece}";

    public const string EmptyPath = "Parsomens/NoParsomen";

    /// <summary>A tap on the chest.</summary>
    public void Odulver()
    {
        if (!ParsomenBulundu) ParsomenAra = true;
    }

    /// <summary>The reward panel's close button: ends the reward, and puts a parchment together that is now whole.</summary>
    public void Close()
    {
        SoundManager.instance.RandomizeSfx(SoundManager.close);
        _OdulVer.Active = false;
        ArastirmaBitti = false;
        CheckFullmu();
    }

    /// <summary>One try per frame, for a second at most, at a piece that is not owned yet.</summary>
    private void FindParsomen()
    {
        SoundManager.instance.RandomizeSfx(SoundManager._kutuac);
        _clickedeff.Active = true;
        int parchment = Rng.Whole(1, ToplamParsomenSayisi - 1), piece = Rng.Whole(1, Parchment.Pieces);
        if (arastirmanasilgecti > 7)
        {
            BosParsomen();
            _kasabulunduOBJ.Active = false;
            return;
        }

        timer += Clock.FrameTime;
        if (timer >= SearchSeconds)
        {
            if (!ParsomenBulundu) BosParsomen();
            _kasabulunduOBJ.Active = false;
            return;
        }

        if (ToplamParsomenSayisi < 1)
        {
            _kasabulunduOBJ.Active = false;
            return;
        }

        var key = SaveKeys.ParsomenParca(parchment, piece);
        if (SaveStore.Exists(key)) return;

        SaveStore.Save(key, 1);
        Decide(parchment, piece);
        StartRoutine(CloseAfter());
    }

    /// <summary>An empty parchment: crystals and money, and no piece.</summary>
    private void BosParsomen()
    {
        Decide(0, 0);
        (_ShowChest.Active, _ArastirmaYapiliyor.Active) = (false, false);
        ShowReward();
    }

    /// <summary>Fixes the outcome and saves it with its reward, which is paid a moment later.</summary>
    private void Decide(int parchment, int piece)
    {
        // A reward that was started over without being closed is put together first, so that its parchment is not lost.
        if (savedparsomenno > 0 && Saved(SaveKeys.ResearchRewardParchment, -1) == savedparsomenno) CheckFullmu();

        VerilecekCrystal = Rng.Whole(5, 11);
        VerilecekPara = (GameManager.GirisUcreti * 10) + (GameManager.kazanchesaplaparasi / 40 * 50);
        (ParsomenBulundu, ParsomenAra, savedparsomenno) = (true, false, parchment);
        if (!Saved(SaveKeys.ResearchRewardPaid, true))
        {
            // The last reward is still to be paid: the next payout pays both.
            VerilecekPara += SaveStore.Load(SaveKeys.ResearchRewardMoney);
            VerilecekCrystal = Counts.Add(VerilecekCrystal, SaveStore.Load(SaveKeys.ResearchRewardCrystals));
        }

        SaveStore.Save(SaveKeys.ResearchRewardParchment, parchment);
        SaveStore.Save(SaveKeys.ResearchRewardPiece, piece);
        SaveStore.Save(SaveKeys.ResearchRewardMoney, VerilecekPara);
        SaveStore.Save(SaveKeys.ResearchRewardCrystals, VerilecekCrystal);
        SaveStore.Save(SaveKeys.ResearchRewardPaid, false);
        ShowOutcome(parchment, piece);
        ArastirmaBasladi = false;
        SaveStore.Save(SaveKeys.ArastirmaBasladi, false);
        timer = 0;
        StartRoutine(ParayiVer());
    }

    private void ShowOutcome(int parchment, int piece)
    {
        _crystal.Text = VerilecekCrystal.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _cash.Text = MoneyText.Of(VerilecekPara);
        ParsomenClone?.Destroy();
        ParsomenClone = _parsomenArea.AddChild(Assets.Build(parchment > 0 ? PiecePath(parchment, piece) : EmptyPath));
        ParsomenClone.LocalPosition = Vector3.Zero;
        ParsomenClone.LocalScale = Vector3.One;
    }

    /// <summary>The start button and the reward come out once the chest has been opened.</summary>
    private void ShowReward()
    {
        (_ArastirmaYap.Active, _arastirmayapbtn.Active, _OdulGoster.Active, _OdulVer.Active) = (true, true, true, true);
        ShowEstimate(TripsMade);
    }

    private IEnumerable<Wait> CloseAfter()
    {
        yield return Wait.Seconds(RevealSeconds);
        (_ShowChest.Active, _kasabulunduOBJ.Active, _ArastirmaYapiliyor.Active) = (false, false, false);
        ShowReward();
    }

    /// <summary>Pays the reward that is saved as unpaid, once.</summary>
    private IEnumerable<Wait> ParayiVer()
    {
        yield return Wait.Seconds(PayoutSeconds);
        if (Saved(SaveKeys.ResearchRewardPaid, true)) yield break;
        double money = SaveStore.Load(SaveKeys.ResearchRewardMoney);
        int crystals = SaveStore.Load(SaveKeys.ResearchRewardCrystals);
        GameManager.PayInAndSave(money);
        GameManager.GainCrystals(crystals);
        SaveStore.Save(SaveKeys.ResearchRewardPaid, true);
        TopCanvas.CashEffectGoster();
        TopCanvas.CrystalEffectGoster();
    }

    /// <summary>A reward's saved value; before the first reward, nothing is owed or shown.</summary>
    private static T Saved<T>(SaveKey<T> key, T none) where T : notnull => SaveStore.Exists(key) ? SaveStore.Load(key) : none;

    /// <summary>After a restart: pays what was not paid, and shows again a reward that was not closed.</summary>
    private void RestoreReward()
    {
        if (!SaveStore.Exists(SaveKeys.ResearchRewardParchment)) return;
        if (!Saved(SaveKeys.ResearchRewardPaid, true)) StartRoutine(ParayiVer());
        int parchment = SaveStore.Load(SaveKeys.ResearchRewardParchment);
        if (parchment < 0) return;

        (VerilecekPara, VerilecekCrystal) = (SaveStore.Load(SaveKeys.ResearchRewardMoney), SaveStore.Load(SaveKeys.ResearchRewardCrystals));
        (savedparsomenno, ParsomenBulundu, ArastirmaBitti) = (parchment, true, !ArastirmaBasladi);
        ShowOutcome(parchment, SaveStore.Load(SaveKeys.ResearchRewardPiece));
        _ShowChest.Active = false;
        if (!ArastirmaBasladi) ShowReward();
        else (_OdulGoster.Active, _OdulVer.Active) = (true, true);
    }
}
