using System.Globalization;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Rewards.Cards;

/// <summary>One card: its name, its bonus, its level out of 20 and its picture. Also the one way a card rises during play.</summary>
public sealed class KartShow : Component
{
    public const int Levels = ChestKind.FullCard / ChestKind.CardStep, EmployeesCard = 13;

    public required Label title, profit, process;

    public required Gauge _slider;

    /// <summary>Dimmed while the card is not owned.</summary>
    public required Widget _group;

    /// <summary>The 18 pictures, in card order; one is shown.</summary>
    public required SceneObject _kartsicon;

    /// <summary>A view in the collection knows its card by its place there; a reward view is told by the draw.</summary>
    public bool InCollection { get; init; }

    /// <summary>The card on show ("card number").</summary>
    public int kartnumarasi;

    /// <summary>Its level ("card upgrade count").</summary>
    public int kartupgsayisi;

    protected override void OnEnable()
    {
        if (!InCollection) return;
        kartnumarasi = Owner.SiblingIndex;
        gettext();
    }

    /// <summary>The card as it stands in the collection.</summary>
    public void gettext()
    {
        kartupgsayisi = Kartlar.Value(kartnumarasi) / ChestKind.CardStep;
        Show(kartupgsayisi * ChestKind.CardStep, kartupgsayisi.ToString(CultureInfo.InvariantCulture) + "/" + Levels, kartupgsayisi);
    }

    /// <summary>The card as a chest has just given it: one level more.</summary>
    public void gettextforSet()
    {
        kartupgsayisi = Kartlar.Value(kartnumarasi) / ChestKind.CardStep;
        Show(ChestKind.CardStep, "+1", 1);
    }

    /// <summary>Raises a card by one level and saves it at once. Only the chests call it.</summary>
    public void KartSaved(int Kartnum)
    {
        closeicons();
        if (Kartnum < 0 || Kartnum >= SaveKeys.CardNames.Count) return;
        Kartlar.Value(Kartnum) = Counts.Add(Kartlar.Value(Kartnum), ChestKind.CardStep);
        SaveStore.Save(SaveKeys.Card(SaveKeys.CardNames[Kartnum]), Kartlar.Value(Kartnum));
    }

    public void closeicons()
    {
        foreach (var icon in _kartsicon.Children) icon.Active = false;
    }

    /// <summary>A card's name in the current language.</summary>
    public static string Name(int card) => card switch
    {
        0 => Lang.Get.kaydirak_kart,
        1 => Lang.Get.giftshop_kart,
        2 => Lang.Get.otel_kart,
        3 => Lang.Get.jetski_kart,
        4 => Lang.Get.wc_kart,
        5 => Lang.Get.cafe_kart,
        6 => Lang.Get.trambolin_kart,
        7 => Lang.Get.iskele_kart,
        8 => Lang.Get.atlikarinca_kart,
        9 => Lang.Get.jakuzi_kart,
        10 => Lang.Get.duck_kart,
        11 => Lang.Get.dondurma_kart,
        12 => Lang.Get.voleybol_kart,
        13 => Lang.Get.calisanhiz_kart,
        14 => Lang.Get.baloncu_kart,
        15 => Lang.Get.kristal_kart,
        16 => Lang.Get.sezlong_kart,
        _ => Lang.Get.veding_kart
    };

    private void Show(int percent, string level, int bar)
    {
        title.Text = Name(kartnumarasi);
        string bonus = kartnumarasi == EmployeesCard ? Lang.Get.speedduz : Lang.Get.profitduz;
        profit.Text = "+" + percent.ToString(CultureInfo.InvariantCulture) + "% " + bonus;
        process.Text = level;
        (_slider.Maximum, _slider.Value) = (Levels, bar);
        _group.Opacity = kartupgsayisi <= 0 ? 0.4f : 1;
        _kartsicon.Children[kartnumarasi].Active = true;
    }
}
