namespace Corvana.Game.Core;

// "Alindimi" asks "has it been bought?". A station sets its own flag when it opens on the current beach.
public sealed partial class GameManager
{
    /// <summary>The cafes.</summary>
    public static bool Cafe1Alindimi, Cafe2Alindimi, Cafe3Alindimi;

    /// <summary>The hotels.</summary>
    public static bool Otel1Alindimi, Otel2Alindimi;

    /// <summary>The jacuzzi, the carousel, the dressing cabins and the canoes.</summary>
    public static bool JakuziAlindimi, AtliKarincaAlindimi, WcAlindimi, KanoAlindimi;

    /// <summary>Beach volleyball and the banana ride.</summary>
    public static bool VoleyBallAlindimi, JetSkiAlindimi;

    /// <summary>The slides.</summary>
    public static bool KaydirakAlindimi, Kaydirak2Alindimi, Kaydirak3Alindimi;

    /// <summary>The pier jump and the trampoline.</summary>
    public static bool iskeleAlindimi, TrambolinAlindimi;

    /// <summary>The ice-cream counters.</summary>
    public static bool DondurmaciAlindimi, Dondurmaci2Alindimi, Dondurmaci3Alindimi;

    /// <summary>The gift shops and the beach market.</summary>
    public static bool GiftShopAlindimi, GiftShop2Alindimi, DenizUrunleriAlindimi;

    /// <summary>The lifeguard is hired.</summary>
    public static bool CanKurtaranAlindimi;

    public static void ClearBoughtFlags()
    {
        Cafe1Alindimi = Cafe2Alindimi = Cafe3Alindimi = Otel1Alindimi = Otel2Alindimi = false;
        JakuziAlindimi = AtliKarincaAlindimi = WcAlindimi = KanoAlindimi = VoleyBallAlindimi = JetSkiAlindimi = false;
        KaydirakAlindimi = Kaydirak2Alindimi = Kaydirak3Alindimi = iskeleAlindimi = TrambolinAlindimi = false;
        DondurmaciAlindimi = Dondurmaci2Alindimi = Dondurmaci3Alindimi = false;
        GiftShopAlindimi = GiftShop2Alindimi = DenizUrunleriAlindimi = CanKurtaranAlindimi = false;
    }
}
