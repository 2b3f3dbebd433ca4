using Corvana.Game.Beach;
using Corvana.Game.Beach.Rescue;
using Corvana.Game.Rewards;
using Corvana.Platform.Device;
using Corvana.Platform.Graphics;

namespace Corvana.Game.Core;

// The instance: every beach has one, which sets the scene up and drives it.
public sealed partial class GameManager
{
    /// <summary>The sea's surface, whose material the theme sets.</summary>
    public required MeshView _deniz;

    /// <summary>The beach's flag.</summary>
    public required MeshView _flag;

    /// <summary>The decorations of the space theme.</summary>
    public required SceneObject uzaytemasi;

    /// <summary>The beach's own bounds of the swimming zone; they count only if the second is not 0.</summary>
    public float insanyuzmeeksisolcontrol, insanyuzmeartisagcontrol;

    /// <summary>The vending machine and the balloon seller, where the beach has them. Their cards bring them out.</summary>
    public SceneObject? _vending, _balons;

    /// <summary>Works out the beach's quality and its brand value.</summary>
    public static void CalculateMarkaDeger()
    {
        SahilKalitesi = Counts.Add(TamamlananParsomenler, (2 * TemizlenmisCopSayisi) + (int)CanKurtaranHizi + (AktifinsanSayisi / 10)
            + (int)Math.Clamp(BogulmaScript.Son20, 1, 20));
        MarkaDegeri = SimdiyeKadarKazanilanPara * SahilKalitesi;
    }

    /// <summary>Sets the 3D view's resolution and pace by the saved graphics level.</summary>
    public static void ApplyGraphicsLevel()
    {
        var (width, height) = ((int)telefonResolution.X, (int)telefonResolution.Y);
        switch (SaveStore.Load(SaveKeys.grafikayar))
        {
            case 1:
                Set(width / 15 * 10, height / 15 * 10, framesPerPicture: 2);
                break;
            case 2:
                Set(width / 11 * 10, height / 11 * 10, framesPerPicture: 1);
                break;
            case 3:
                Set(width, height, framesPerPicture: 1);
                Log.Write("3");
                break;
        }

        static void Set(int width, int height, int framesPerPicture)
        {
            Screen.SetResolution(width, height, telefonResolution);
            Screen.VerticalSyncCount = framesPerPicture;
        }
    }

    /// <summary>Dresses the sea and the beach for the theme.</summary>
    public void TemaAc()
    {
        bool inSpace = SpackeAktif == SpaceTheme;
        _deniz.Material = Assets.Load<Material>(inSpace ? "mats/spacedeniz" : $"mats/normaldeniz{SaveStore.Load(SaveKeys.AktifAge)}");
        uzaytemasi.Active = inSpace;
    }

    public void CheckFlag()
    {
        if (FlagNum is >= 1 and <= 5) _flag.Material = Assets.Load<Material>($"flagmats/flag_{FlagNum}");
    }

    protected override void OnCreate()
    {
        PageAcildi = false;
        Screen.StaysAwake = true;
        PlanFirstArrivals();
        (insanyuzmeeksisol, insanyuzmeartisag) =
            insanyuzmeartisagcontrol != 0 ? (insanyuzmeeksisolcontrol, insanyuzmeartisagcontrol) : (-27, 11);
        ApplyGraphicsLevel();
        Scene.Find(BeachNames.CanKurtaranHome)?.AddChild(Assets.Build(CanKurtaranClick.TemplatePath).At(Vector3.Zero).Scaled(1));
    }

    protected override void OnStart()
    {
        TemaAc();
        CalculateMarkaDeger();
        CheckFlag();
        _vending = Scene.Find(BeachNames.VendingMachine);
        _balons = Scene.Find(BeachNames.BaloncuCikis);
        if (Kartlar.veding_kart == 0) _vending?.Active = false;
        if (Kartlar.baloncu_kart == 0) _balons?.Active = false;
    }

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        timer2 += Clock.FrameTime;
        RecomputeTotals();
        if (GuideDone != 1) return;
        TimedArrival();
        TopluMusteri();
    }
}
