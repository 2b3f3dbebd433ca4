using Corvana.Content.Models.Kit;

namespace Corvana.Content.Models.People;

/// <summary>The six parts that are seen of a figure. No rule reads them, so they may be moved freely.</summary>
internal sealed class Puppet
{
    private readonly SceneObject _head, _leftArm, _rightArm, _leftLeg, _rightLeg;
    private readonly MeshView _hand;
    private readonly Mesh _emptyHand, _fullHand;
    private readonly Carried _thing;

    public Puppet(Looks looks)
    {
        var leg = Bodies.Leg(looks);
        float shoulder = Bodies.ShoulderReach(looks), hip = 0.17f * looks.Girth;
        (_thing, _emptyHand, _fullHand) = (looks.Carried, Bodies.Arm(looks), Bodies.Arm(looks, looks.Carried));
        Trunk = Bodies.Trunk(looks).Moving();
        _head = Trunk.AddChild(Heads.Head(looks).Moving().At(0, Bodies.Neck, 0));
        _leftArm = Trunk.AddChild(_emptyHand.Moving().At(shoulder, Bodies.Shoulder, 0));
        _rightArm = Trunk.AddChild(_fullHand.Moving().At(-shoulder, Bodies.Shoulder, 0));
        _leftLeg = Trunk.AddChild(leg.Moving().At(hip, Bodies.Hip, 0));
        _rightLeg = Trunk.AddChild(leg.Moving().At(-hip, Bodies.Hip, 0));
        _hand = _rightArm.Get<MeshView>();
    }

    public SceneObject Trunk { get; }

    /// <summary>Takes the carried thing in hand and steadies that arm, or puts the thing away.</summary>
    public void Carry(bool isInHand, ref Stance stance)
    {
        _hand.Mesh = isInHand ? _fullHand : _emptyHand;
        if (!isInHand || _thing is Carried.Nothing) return;
        stance.RightArm = new(CarriedThings.ArmLift(_thing) + (stance.RightArm.X * 0.12f), 8);
        if (_thing is Carried.Camera) stance.LeftArm = new(105, -14);
    }

    /// <summary>Poses the parts in the space of the figure's origin, however the body that they hang from is placed.</summary>
    public void Take(in Stance stance)
    {
        var body = Trunk.Parent!;
        var undo = Quaternion.Conjugate(body.LocalRotation);
        Trunk.LocalPosition = Vector3.Transform(stance.Shift - body.LocalPosition, undo);
        Trunk.LocalRotation = undo * Rotations.Euler(stance.Lean.X, stance.Lean.Y, stance.Lean.Z);
        _head.LocalRotation = Rotations.Euler(stance.Head.X, stance.Head.Y, stance.Head.Z);
        Swing(_leftArm, stance.LeftArm, 1);
        Swing(_rightArm, stance.RightArm, -1);
        Swing(_leftLeg, stance.LeftLeg, 1);
        Swing(_rightLeg, stance.RightLeg, -1);
    }

    private static void Swing(SceneObject limb, Vector2 angles, int side) =>
        limb.LocalRotation = Rotations.Euler(-angles.X, 0, side * angles.Y);
}
