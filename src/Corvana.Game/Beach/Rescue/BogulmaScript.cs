using Corvana.Game.Beach.Customers;
using Corvana.Game.Core;
using Corvana.Platform.Navigation;

namespace Corvana.Game.Beach.Rescue;

/// <summary>"Drowning": the deep water, where now and then a swimmer gets into trouble and has to be rescued.</summary>
public sealed class BogulmaScript : Component
{
    public const string EffectPath = "Spawn/bogulmaeffect";
    public const float EffectScale = 4;

    private const float QuietSeconds = 160, DeepHeight = -1.5f;

    /// <summary>The safety score, which drownings lower and which counts towards the beach's quality.</summary>
    public static float Son20;

    /// <summary>The flight after a drowning is under way.</summary>
    internal static bool Kacisma;

    /// <summary>The lifeguard, and what stands in his place until he is hired.</summary>
    public required SceneObject CanKurtaranObj, CanKurtaranObjSUS;

    /// <summary>The lifeguard's home point, at the height of a person's origin.</summary>
    public required SceneObject _cankurtaranEvi;

    /// <summary>The lifeguard has been sent.</summary>
    internal bool cankurtarantiklandi;

    /// <summary>"People are swimming": the next one who comes in without a swim ring becomes the victim.</summary>
    internal bool insanlaryuzuyor;

    /// <summary>The seconds of quiet since the deep water last became dangerous.</summary>
    internal float timer;

    /// <summary>The lifeguard is carrying the victim.</summary>
    internal bool bogulanialdim;

    /// <summary>The effect on the victim.</summary>
    private SceneObject? spawnedeff;

    /// <summary>The victim, until it is brought home or drowns.</summary>
    public insan? bogulaninsan { get => field is { Owner.IsGone: false } ? field : null; private set; }

    public bool NeedsHelp => bogulaninsan is not null && !cankurtarantiklandi;

    /// <summary>The lifeguard's agent.</summary>
    private NavigationAgent _cankurtaran => CanKurtaranObj.Get<NavigationAgent>();

    /// <summary>Sends the lifeguard to the victim.</summary>
    public void TiklandiCankurtaran()
    {
        if (bogulanialdim || bogulaninsan is not { } victim) return;
        _cankurtaran.SetDestination(victim.Owner.Position);
        _cankurtaran.Speed = Cankurtaran.RunningSpeed;
    }

    protected override void OnCreate()
    {
        // A beach that was left in the middle of a flight would otherwise empty this one's sea for good.
        Kacisma = false;
        if (GameManager.CanKurtaranAlindimi) (CanKurtaranObj.Active, CanKurtaranObjSUS.Active) = (true, false);
    }

    protected override void OnFrame()
    {
        if (bogulaninsan is null && !bogulanialdim && GameManager.GuideDone == 1 && GameManager.AcilanToplamBolge >= 2)
        {
            timer += Clock.FrameTime;
            if (timer > QuietSeconds) (timer, insanlaryuzuyor) = (0, true);
        }

        if (Kacisma) ClearTheSea();
        if (bogulaninsan is not { } victim || !GameManager.CanKurtaranAlindimi) return;
        if (!bogulanialdim && CanKurtaranObj.DistanceTo(victim.Owner) < 0.2f) PickUp(victim);
        if (bogulanialdim && CanKurtaranObj.DistanceTo(_cankurtaranEvi) < 0.3f) SetDown(victim);
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.Name != BeachNames.insan || UnaidedSwimmer(other) is not { } swimmer) return;
        // One whose agent is off is still being let go by a ride, which would make it swim away while it drowns.
        if (insanlaryuzuyor && swimmer._nav.Enabled) FindBogulanbiri(swimmer);
        swimmer._vucut.At(0, DeepHeight, 0);
        other.Rotation = Quaternion.Identity;
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        // One who was put straight onto the land must not be lowered into it.
        if (UnaidedSwimmer(other) is { dahadenizde: true } swimmer) swimmer._vucut.At(0, insan.SwimmingHeight, 0);
    }

    internal static void ChangeScore(int points) => SaveStore.Save(SaveKeys.SonBogulmalar, Son20 += points);

    /// <summary>During an incident the deep water takes no notice of anybody.</summary>
    private insan? UnaidedSwimmer(SceneObject other) =>
        bogulaninsan is null && other.Tag == BeachTags.Musteri && other.Find<insan>() is { simitistiyormu: false } swimmer
            ? swimmer
            : null;

    /// <summary>"Find somebody drowning": begins an incident.</summary>
    private void FindBogulanbiri(insan victim)
    {
        (bogulaninsan, insanlaryuzuyor) = (victim, false);
        StartRoutine(victim.BogulmaSonrasi());
        spawnedeff = victim.Owner.AddChild(Assets.Build(EffectPath).At(0, -1, 0).Scaled(EffectScale));
    }

    private void ClearTheSea()
    {
        var customers = Scene.AllTagged(BeachTags.Musteri);
        for (int i = 0; i < customers.Count; i++)
        {
            if (customers[i].Name == BeachNames.insan && customers[i].Find<insan>() is { denizegidiyorum: true } swimmer) swimmer.Flee();
        }

        if (CanKurtaranObj.IsActiveInScene) _cankurtaran.SetDestination(_cankurtaranEvi.Position);
        cankurtarantiklandi = false;
    }

    private void PickUp(insan victim)
    {
        var body = CanKurtaranObj.Children[0];
        victim.BeCarriedBy(body);
        body.LocalRotation = Quaternion.Identity;
        _cankurtaran.SetDestination(_cankurtaranEvi.Position);
        spawnedeff?.Destroy();
        bogulanialdim = true;
    }

    private void SetDown(insan victim)
    {
        victim.WalkAwayRescued();
        (bogulaninsan, bogulanialdim, cankurtarantiklandi) = (null, false, false);
        ChangeScore(1);
    }
}
