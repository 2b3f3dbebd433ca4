using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Game.Beach;

namespace Corvana.Content.Stations;

/// <summary>Where one customer is while it is served. It is placed by the point of the floor, seat or bed under the customer.</summary>
public sealed class Slot
{
    private readonly BusinessModel _model;
    private readonly SceneObject _footing;
    private readonly Posture _posture = new(Pose.Stand);

    internal Slot(BusinessModel model, SceneObject carrier)
    {
        _model = model;
        _footing = carrier.AddChild(new SceneObject("Slot"));
        Holder = _footing.AddChild(new SceneObject("Holder").With(_posture));
        Doing(Pose.Stand);
    }

    /// <summary>Somebody is in it: for props that show only then.</summary>
    public bool IsTaken => Holder.Children.Count > 0;

    internal SceneObject Holder { get; }

    internal SceneObject? ExitPoint { get; private set; }

    internal Action<float>? Service { get; private set; }

    /// <param name="facing">In degrees: 0 is +z, 90 is +x.</param>
    public Slot At(float x, float y, float z, float facing = 0) => At(new Vector3(x, y, z), Rotations.Yaw(facing));

    public Slot At(Vector3 point, Quaternion rotation)
    {
        (_footing.LocalPosition, _footing.LocalRotation) = (point, rotation);
        return this;
    }

    /// <summary>At a share of a path's length, facing along it.</summary>
    /// <param name="tilted">It tips with the path's slope, and does not stay upright.</param>
    public Slot Along(Curve path, float share, bool tilted = false)
    {
        var direction = path.DirectionAt(share * path.Length);
        return At(path.PointAt(share * path.Length), Rotations.Facing(tilted ? direction : direction with { Y = 0 }));
    }

    public Slot Doing(Pose pose)
    {
        _posture.Pose = pose;
        Holder.LocalPosition = new Vector3(0, Posture.HeightOf(pose) - _model.Kind.Service.Lift, 0);
        return this;
    }

    /// <summary>Where its customer is put down afterwards, in the plot's space: for cafes, hotels, the jacuzzi and carousels.</summary>
    public Slot Exit(float x, float z)
    {
        ExitPoint = _model.Add(new SceneObject("Exit").At(x, Ground.PersonOffset, z));
        return this;
    }

    /// <summary>The service, from 0 (the customer leaves the head of the queue) to 1 (it is let go), however long that takes.</summary>
    public Slot Serve(Action<float> pose)
    {
        Service = pose;
        return this;
    }
}
