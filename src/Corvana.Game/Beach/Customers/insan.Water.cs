using Corvana.Game.Core;

namespace Corvana.Game.Beach.Customers;

// Pace and pose in the water.
public sealed partial class insan
{
    /// <summary>The body's local height in the sea.</summary>
    public const float SwimmingHeight = -1.03f;

    private const float RingHeight = -0.7f;

    /// <summary>Its swim ring, while it wears one.</summary>
    private SceneObject? _simit;

    /// <summary>The path of its swim ring's template, if it wants one.</summary>
    private string? _simitResources;

    private bool _touchesSea;
    private Routine? _wadingIn;

    /// <summary>It wants a swim ring.</summary>
    public bool simitistiyormu => _simitResources is not null;

    /// <summary>It is in the sea.</summary>
    public bool dahadenizde { get; private set; }

    public void SetBodyHeight(float height) => _vucut.LocalPosition = _vucut.LocalPosition with { Y = height };

    /// <summary>Lays it on its back on a floating seat, where none of its own steps run.</summary>
    internal void LieOn(SceneObject seat)
    {
        _wadingIn?.Stop();
        Enabled = _nav.Enabled = false;
        Owner.SetParent(seat);
        Owner.Tag = BeachTags.Untagged;
        Head.LocalRotation = Owner.LocalRotation = Quaternion.Identity;
        Owner.LocalPosition = _vucut.LocalPosition = Vector3.Zero;
        _vucut.LocalRotation = Rotations.Euler(-90, 0, 0);
    }

    /// <summary>Puts it back into the water, to go on with its swim.</summary>
    internal void SlipOffAt(Vector3 point)
    {
        Owner.Position = point;
        Enabled = _nav.Enabled = true;
        Owner.Tag = BeachTags.Musteri;
        Owner.SetParent(null);
        Straighten();
        if (dahadenizde) StartSwimming();
    }

    private static float PaceInWater(float pace) => pace + (0.00265f * GameManager.PermanentMusteriHizi);

    // Also asked at every step: one who is carried into the sea by a ride gets wet when the ride lets go.
    private void EnterSeaIfDue()
    {
        if (!_touchesSea || dahadenizde || Owner.Parent is not null) return;
        dahadenizde = true;
        SetBodyHeight(SwimmingHeight);
        _nav.Speed = PaceInWater(1.4f);
        _wadingIn = StartRoutine(WadeIn());
    }

    private IEnumerable<Wait> WadeIn()
    {
        yield return Wait.Seconds(1);
        StartSwimming();
    }

    private void StartSwimming()
    {
        if (_simitResources is { } ring)
        {
            _simit ??= Owner.AddChild(Assets.Build(ring).At(0, RingHeight, 0).Scaled(1));
            SetBodyHeight(RingHeight);
        }
        else
        {
            Head.LocalRotation = Rotations.Euler(-80, 0, 0);
            _vucut.LocalRotation = Rotations.Euler(71, 0, 0);
            SetBodyHeight(SwimmingHeight);
        }

        _nav.Speed = PaceInWater(0.8f);
        _golge.Active = false;
    }

    private void LeaveSea()
    {
        // Otherwise one who only grazed the water would swim on over the sand.
        _wadingIn?.Stop();
        _touchesSea = dahadenizde = false;
        StandUp();
        _nav.Speed = WalkingSpeed;
        _golge.Active = true;
        _simit?.Destroy();
        _simit = null;
    }

    private void StandUp()
    {
        Straighten();
        _vucut.LocalPosition = Vector3.Zero;
    }

    /// <summary>A component of its own, since it must also hear of the shore while the customer is disabled and carried.</summary>
    private sealed class SeaContact(insan customer) : Component
    {
        protected override void OnTriggerEnter(SceneObject other)
        {
            if (other.Name != BeachNames.Deniz) return;
            customer._touchesSea = true;
            customer.EnterSeaIfDue();
        }

        protected override void OnTriggerExit(SceneObject other)
        {
            if (other.Name == BeachNames.Deniz) customer.LeaveSea();
        }
    }
}
