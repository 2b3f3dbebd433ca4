using Corvana.Game.Core;
using Corvana.Platform.Animation;
using Corvana.Platform.Navigation;
using Corvana.Platform.Physics;

namespace Corvana.Game.Beach.Customers;

/// <summary>
/// A customer, from the spawn point to the exit. Its object's origin is the body's centre, <see cref="Ground.PersonOffset"/>
/// above the ground. This file has what a template must supply, and the steps; each concern lies in a file beside it.
/// </summary>
#pragma warning disable CS8981 // The game's own name, in its own case.
public sealed partial class insan : Component
#pragma warning restore CS8981
{
    /// <summary>Its agent, on the same object.</summary>
    public required NavigationAgent _nav;

    /// <summary>Its collider with the body role, on the same object. Some rides switch it off.</summary>
    public required Collider BodyCollider;

    /// <summary>The body: a child at local zero, which the rules lower and turn.</summary>
    public required SceneObject _vucut;

    /// <summary>A child of the body, which a swimmer lifts out of the water.</summary>
    public required SceneObject Head;

    /// <summary>The shadow, hidden in the sea.</summary>
    public required SceneObject _golge;

    /// <summary>The walking animation. The rules only enable and disable it.</summary>
    public required Animator _yurumeanim;

    /// <summary>"I want no lounger": it came by boat. Set before the object joins the scene.</summary>
    public bool sezlongistemiyorum;

    /// <summary>Where it wants to go. Writing this is how a station moves it.</summary>
    public Vector3 TargetDestination;

    /// <summary>It is drowning.</summary>
    public bool boguluyorum;

    /// <summary>"At work": lying on a lounger or swimming, which is when its stay runs.</summary>
    public bool iseBasladim;

    /// <summary>The seconds that the present stay has lasted.</summary>
    internal float timerforNextDest;

    /// <summary>The seconds that the present stay is to last.</summary>
    internal float NextTakilmaSuresi = 20;

    /// <summary>The target last handed to the agent.</summary>
    private Vector3 _olddestination;

    private float pathpendingtimer;

    /// <summary>How the walking animation was last switched.</summary>
    private bool? _animatesWalking;

    private static float WalkingSpeed => 3 + (0.02f * GameManager.PermanentMusteriHizi);

    /// <summary>Turns the body and the head back to zero rotation.</summary>
    public void Straighten() => _vucut.LocalRotation = Head.LocalRotation = Quaternion.Identity;

    protected override void OnCreate()
    {
        Cikis = Scene.Get(Rng.Whole(1, 2) == 1 ? BeachNames.Cikis1 : BeachNames.Cikis2);
        StartObj = Scene.Get(BeachNames.Start);
        ifadelerim = Owner.AddChild(Assets.Build("Spawn/ifadeler/ifade").At(0, 1, 0));
        _casheff = Owner.AddChild(Assets.Build("Spawn/cashEf").At(Vector3.Zero).Hidden());
        Owner.Add(new SeaContact(this));

        cikiskacta = Rng.Whole(1, 4);
        Girmekistiyormu = Rng.Real(0, 100);
        SezlongistemiyorumPlease();
        _approachPoints = Scene.Get(BeachNames.YerlerBolgeler).Get<YerlerBolgelerTransforms>().Copy();
        _nav.Speed = Rng.Real(-0.49f, 0.99f) + WalkingSpeed;

        if (sezlongistemiyorum) FindNewLocation();
        else TargetDestination = Ground.At(StartObj.Position.X + Rng.Real(-2, 2), StartObj.Position.Z + Rng.Real(-2, 2));
    }

    protected override void OnPhysicsStep()
    {
        EnterSeaIfDue();
        AnimateWalking(_nav.Enabled && !iseBasladim && !dahadenizde);
        if (!forstart && IsAtGate) ForStartBool();
        ForwardTarget();

        if (_nav.Enabled)
        {
            if (!boguluyorum)
            {
                LoungerStep();
                SeaStep();
            }

            if (cikisagidiyorum) CikisaGidiyorumVoid();
        }

        if (!boguluyorum && timerforNextDest >= NextTakilmaSuresi) DestinationSetandFix();
        RepairStuckPath();
    }

    protected override void OnFrame()
    {
        if (iseBasladim) timerforNextDest += Clock.FrameTime;
    }

    // Somebody who drowns on the way to a lounger must not take it along.
    protected override void OnDestroy() => SezlonguSaldim();

    /// <summary>Every customer asks for this in every physics step, so the animation is only touched when it changes.</summary>
    private void AnimateWalking(bool walks)
    {
        if (_animatesWalking == walks) return;
        _animatesWalking = walks;
        _yurumeanim.Enabled = walks;
    }

    private void ForwardTarget()
    {
        if (!_nav.Enabled)
        {
            // A disabled agent has dropped its path, and needs the target again even if that stays the same.
            _olddestination = Vector3.Zero;
            return;
        }

        if (TargetDestination == _olddestination || boguluyorum || denizegidiyorum) return;
        _nav.SetDestination(TargetDestination);
        _olddestination = TargetDestination;
        if (!trambolingidiyorum) ifadeverdi = false;
    }

    private void RepairStuckPath()
    {
        if (!_nav.IsPathPending || _nav.HasPath || _nav.Velocity.Length() > 0.1f) return;
        pathpendingtimer += Clock.PhysicsStep;
        if (pathpendingtimer <= 0.1f) return;
        _nav.SetDestination(TargetDestination);
        pathpendingtimer = 0;
    }

    private void SetOff(Vector3 target)
    {
        TargetDestination = target;
        timerforNextDest = 0;
        Straighten();
    }

    // A stay of no time at all would be over at every step, wherever the customer was.
    private void PlanStay(float seconds) => NextTakilmaSuresi = MathF.Max(seconds, Clock.FrameLength);

    /// <summary>Ends a stay. A swim is followed by a lounger; anything else by a new draw.</summary>
    private void DestinationSetandFix()
    {
        bool wantsLounger = denizegidiyorum && !sezlongistemiyorum;
        DropErrand();
        _nav.Enabled = true;
        timerforNextDest = 0;
        if (wantsLounger) StartAyarlaYer();
        else FindNewLocation();
    }
}
