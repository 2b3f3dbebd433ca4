using System.Globalization;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Rewards.Research;

/// <summary>
/// "Research manager": the submarine's trips. A trip runs on the local clock, so it goes on while the game is closed; when
/// its time is up a chest waits on the research tab, and opening it finds a parchment piece or an empty parchment, with
/// crystals and money. This file has the trip itself; the chest and its reward are in the other two.
/// </summary>
public sealed partial class ArastirmaManager : Component
{
    /// <summary>The seconds that a trip takes.</summary>
    public static int arastirilanAcilmaSaniyesi;

    /// <summary>A trip is under way, or its chest has not been opened yet.</summary>
    public static bool ArastirmaBasladi;

    /// <summary>The trip's time is up and its reward has not been closed yet.</summary>
    public static bool ArastirmaBitti;

    /// <summary>The start of the trip, and its end, on the local clock.</summary>
    public DateTime _timerset, hours2;

    /// <summary>Seconds since the start, which the progress bar shows.</summary>
    public double _kalan;

    /// <summary>Crystals that cutting the trip short costs.</summary>
    public int KacCrystal;

    /// <summary>The roll of the trip's luck, 1 to 9, drawn when its time is up: 8 and 9 bring an empty parchment.</summary>
    public int arastirmanasilgecti;

    public float timerSecond;

    /// <summary>The idle area with the start button, and the start button.</summary>
    public required SceneObject _ArastirmaYap, _arastirmayapbtn;

    /// <summary>The running trip: its remaining time, its progress and the cut-short button with its price.</summary>
    public required SceneObject _ArastirmaYapiliyor;

    /// <summary>Its remaining time, the cut-short price ("how many crystals") and its length ("how long it will last").</summary>
    public required Label _timer, _kackristaltext, _arastirmanekadarsurecek;

    /// <summary>Its progress.</summary>
    public required Gauge _timerslider;

    /// <summary>The cut-short button ("crystal payment button").</summary>
    public required Control crystalodemebtn;

    /// <summary>The picture of the submarine away at sea.</summary>
    public required SceneObject _arastirmaGemiimg;

    /// <summary>The submarine at its mooring.</summary>
    public ArastirmaGemisi? _arastirmaGemisi;

    /// <summary>
    /// The trips made when the length line was written, which its figures are for, and the table it was written in: a change
    /// of language writes it again for the same trips.
    /// </summary>
    private (int Trips, Lang? Table) _estimate;

    private static int TripsMade => SaveStore.Load(SaveKeys.yapilantoplamarastirma);

    private bool TripRunning => ArastirmaBasladi && !ArastirmaBitti;

    /// <summary>The cut-short button's price is more than covered, and a trip is under way after the tutorial.</summary>
    private bool CanCutShort => GameManager.Crystal > KacCrystal && GameManager.GuideDone == 1 && TripRunning;

    /// <summary>The start button: sends the submarine out.</summary>
    public void ArastirmaBaslat()
    {
        int made = TripsMade;
        arastirilanAcilmaSaniyesi = TripLength.Draw(made);
        ShowPrice(made);
        SaveStore.Save(SaveKeys.ArastirmaAcilmasiKacsn, arastirilanAcilmaSaniyesi);
        (ParsomenBulundu, ArastirmaBitti) = (false, false);
        TimerSet();
        _timerslider.Maximum = arastirilanAcilmaSaniyesi;
        (_ShowChest.Active, _kasabulunduOBJ.Active) = (false, false);
        (_ArastirmaYapiliyor.Active, _arastirmaGemiimg.Active, _ArastirmaYap.Active, _arastirmayapbtn.Active) = (true, true, true, false);
        ArastirmaBasladi = true;
        _arastirmaGemisi?.Gidiyor();
        SaveStore.Save(SaveKeys.yapilantoplamarastirma, Counts.Add(made, 1));
        SaveStore.Save(SaveKeys.ArastirmaBasladi, true);
        ParsomenClone?.Destroy();
        ParsomenClone = null;
        SoundManager.instance.RandomizeSfx(SoundManager._click);
    }

    /// <summary>The cut-short button: crystals bring the submarine back on the next frame.</summary>
    public void ArastirmayiKisaKes()
    {
        if (!CanCutShort) return;
        hours2 = _timerset.AddSeconds(-5000);
        _timerset = hours2;
        SaveStore.Save(SaveKeys.ArastirmaUnlockTimeSave, _timerset);
        arastirilanAcilmaSaniyesi = 0;
        SaveStore.Save(SaveKeys.ArastirmaAcilmasiKacsn, 0);
        timerSecond = 2;
        GameManager.SplitCrystals(-KacCrystal);
    }

    protected override void OnCreate()
    {
        crystalodemebtn.Clicked = ArastirmayiKisaKes;
        if (ArastirmaBasladi)
        {
            _timerset = SaveStore.Exists(SaveKeys.ArastirmaUnlockTimeSave) ? SaveStore.Load(SaveKeys.ArastirmaUnlockTimeSave) : Clock.Now;
            (_ShowChest.Active, _clickedeff.Active) = (false, false);
            (_ArastirmaYapiliyor.Active, _arastirmaGemiimg.Active, _arastirmayapbtn.Active) = (true, true, false);
        }
        else
        {
            (_ArastirmaYap.Active, _arastirmayapbtn.Active) = (true, true);
            (_ArastirmaYapiliyor.Active, _clickedeff.Active, _ShowChest.Active, _kasabulunduOBJ.Active) = (false, false, false, false);
        }

        _timerslider.Maximum = arastirilanAcilmaSaniyesi;
        hours2 = _timerset.AddSeconds(arastirilanAcilmaSaniyesi);
        _timer.Text = "00:00:00";
        int made = TripsMade;
        ShowPrice(made);
        ShowEstimate(made);
        (_OdulGoster.Active, _OdulVer.Active, _TumParsomenlerTam.Active) = (false, false, false);
        RestoreReward();
    }

    protected override void OnFrame()
    {
        timerSecond += Clock.FrameTime;
        if (timerSecond > 1 && TripRunning)
        {
            Tick();
            timerSecond = 0;
        }

        _timerslider.Value = (float)_kalan;
        crystalodemebtn.Interactable = CanCutShort;
        if (_estimate.Table != Lang.Get) ShowEstimate(_estimate.Trips);
        if (ParsomenAra && !ParsomenBulundu) FindParsomen();
    }

    private void Tick()
    {
        var now = Clock.Now;
        // A clock set back before the start would hold the trip for as long as it was set back: the trip starts again from
        // now instead, and is never longer than its own length.
        if (now < _timerset)
        {
            _timerset = now;
            hours2 = _timerset.AddSeconds(arastirilanAcilmaSaniyesi);
            SaveStore.Save(SaveKeys.ArastirmaUnlockTimeSave, _timerset);
        }

        _kalan = (now - _timerset).TotalSeconds;
        _timer.Text = TripLength.Remaining(hours2 - now);
        if (_kalan <= arastirilanAcilmaSaniyesi) return;

        ArastirmaBitti = true;
        (_ShowChest.Active, _kasabulunduOBJ.Active) = (true, true);
        (_clickedeff.Active, _ArastirmaYapiliyor.Active, _arastirmaGemiimg.Active, _ArastirmaYap.Active) = (false, false, false, false);
        arastirmanasilgecti = Rng.Whole(1, 9);
        SoundManager.instance.RandomizeSfx(SoundManager._levelup);
        _arastirmaGemisi?.Geliyor();
    }

    /// <summary>Sets the trip's start to now, and saves it.</summary>
    private void TimerSet()
    {
        _timerset = Clock.Now;
        hours2 = _timerset.AddSeconds(arastirilanAcilmaSaniyesi);
        _kalan = 0;
        SaveStore.Save(SaveKeys.ArastirmaUnlockTimeSave, _timerset);
    }

    private void ShowEstimate(int tripsMade)
    {
        _estimate = (tripsMade, Lang.Get);
        _arastirmanekadarsurecek.Text = TripLength.Estimate(tripsMade);
    }

    private void ShowPrice(int tripsMade)
    {
        KacCrystal = TripLength.CutShortPrice(tripsMade);
        _kackristaltext.Text = KacCrystal.ToString(CultureInfo.InvariantCulture);
    }
}
