using Corvana.Game.Beach.Customers;
using Corvana.Platform.Navigation;
using Corvana.Platform.Time;

namespace Corvana.Content.Models.People;

// Choosing and blending poses. None of this runs without a picture.
public sealed partial class Figure
{
    private const float BlendSeconds = 0.28f, StrideLength = 1.9f;

    /// <summary>A body whose front points up or down by more than this is lying.</summary>
    private const float Level = 0.7f;

    private NavigationAgent? _agent;
    private insan? _customer;
    private Ripple? _ripple;
    private float _ownTime, _blend;
    private double _seenAt = double.NegativeInfinity;
    private Vector3 _seenPlace;
    private (Pose Pose, float Height) _doing;
    private Stance _shown, _blendedFrom;

    /// <summary>Seconds that differ from figure to figure, so that no two move in step.</summary>
    internal float Time => (float)(Clock.Time % 3600) + _ownTime;

    /// <summary>The pose in which it was last drawn.</summary>
    internal Pose ShownPose => _doing.Pose;

    protected override void OnCreate()
    {
        (_agent, _customer) = (Owner.Find<NavigationAgent>(), Owner.Find<insan>());
        // Not the game's random source: what is only seen must not change what happens.
        _ownTime = Scene.Service<Census>().Count++ % 97 * 1.618f;
    }

    protected override void OnBeforeDraw()
    {
        var place = Owner.Position;
        float elapsed = (float)(Clock.Time - _seenAt);
        if (Camera.Main?.Sees(place, margin: 4) == false) return;

        var held = HeldPose();
        var pose = held ?? FreePose(Pace(place, elapsed));
        float height = held is null ? Body.LocalPosition.Y : 0;
        var stance = pose is Pose.Walk && held is null && Pose is Pose.Stand
            ? Stances.Walking(Walk.NormalizedTime + _ownTime, MathF.Min(1, 0.3f + (Walk.Speed / 2)))
            : Stances.Of(pose, Time);
        if (held is null) FollowBody(pose, ref stance);
        _puppet.Carry(held is null && pose <= Pose.Wave, ref stance);

        if (_doing != (pose, height)) (_doing, _blendedFrom, _blend) = ((pose, height), _shown, 0);
        _blend = MathF.Min(1, _blend + (elapsed / BlendSeconds));
        _shown = _blend < 1 ? _blendedFrom.Towards(stance, Ease.InOut(_blend)) : stance;
        _puppet.Take(_shown);

        _blob.Enabled = pose is <= Pose.Volley or Pose.Carry;
        if (pose is >= Pose.Wade and <= Pose.Drown) (_ripple ??= new Ripple(Owner)).Spread(pose, Time);
        else _ripple?.Hide();
        (_seenAt, _seenPlace) = (Clock.Time, place);
    }

    private Pose? HeldPose()
    {
        if (Owner.Parent is not { } holder) return null;
        return holder.Find<Posture>()?.Pose ?? (_customer is null ? null : Facing().Y > Level ? Pose.Lie : Pose.Stand);
    }

    private Pose FreePose(float pace)
    {
        if (_customer is { boguluyorum: true }) return Pose.Drown;
        float upward = Facing().Y;
        if (upward > Level) return Pose.Lie;
        if (upward < -Level) return Pose.Swim;
        // A ring keeps its wearer higher than anybody else in the sea.
        if (Body.LocalPosition.Y < -0.5f) return Body.LocalPosition.Y > -0.75f ? Pose.Float : Pose.Wade;
        if (Body.Children[^1] != _puppet.Trunk && Body.Find<Posture>() is not null) return Pose.Carry;
        return Pose is Pose.Stand && Walk.Enabled && pace > 0.25f ? Pose.Walk : Pose;
    }

    private Vector3 Facing() => Vector3.Transform(Vector3.UnitZ, Body.LocalRotation);

    /// <summary>Also sets the strides' rate, so that the feet keep up with the ground.</summary>
    private float Pace(Vector3 place, float elapsed)
    {
        if (_agent is null && elapsed <= 0) return Walk.Speed * StrideLength;
        float pace = _agent?.Velocity.Length() ?? ((place - _seenPlace) with { Y = 0 }).Length() / elapsed;
        Walk.Speed = MathF.Min(pace / StrideLength, 3.5f);
        return pace;
    }

    /// <summary>Adds what the rules have done to the body.</summary>
    private void FollowBody(Pose pose, ref Stance stance)
    {
        var place = Body.LocalPosition;
        switch (pose)
        {
            case Pose.Swim:
                // The lifeguard is laid higher than other swimmers, and would skim over the water.
                place.Y = MathF.Min(place.Y, insan.SwimmingHeight);
                break;
            case Pose.Drown:
                place.Y = -1.3f;
                break;
            case Pose.Lie:
                var feet = Vector3.Transform(-Vector3.UnitY, Body.LocalRotation);
                if (Facing().Y > Level) stance.Lean += new Vector3(0, float.RadiansToDegrees(MathF.Atan2(feet.X, feet.Z)), 0);
                break;
        }

        stance.Shift += place;
    }

    private sealed class Census
    {
        public int Count;
    }
}
