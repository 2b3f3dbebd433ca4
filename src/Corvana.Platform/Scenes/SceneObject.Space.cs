namespace Corvana.Platform.Scenes;

// Space is right-handed: y is up, and an object faces +z.
public partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _toWorld;
    private bool _toWorldIsStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Moved();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world; exact as long as no stretched ancestor is also turned.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? _localScale : Parent.Scale * _localScale;
        set => LocalScale = Parent is null ? value : value / Parent.Scale;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes a point from the object's own space into the world.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (_toWorldIsStale)
            {
                _toWorld = Matrix4x4.CreateFromQuaternion(_localRotation);
                _toWorld.X *= _localScale.X;
                _toWorld.Y *= _localScale.Y;
                _toWorld.Z *= _localScale.Z;
                _toWorld.Translation = _localPosition;
                if (Parent is not null) _toWorld *= Parent.ToWorld;
                _toWorldIsStale = false;
            }

            return ref _toWorld;
        }
    }

    /// <summary>Takes a point from the world into the object's own space.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(ToWorld, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    public float DistanceTo(Vector3 point) => Vector3.Distance(Position, point);

    public float DistanceTo(SceneObject other) => DistanceTo(other.Position);

    private void Moved()
    {
        // Nothing below a stale object can be fresh, so one that moves every frame pays for its subtree only once.
        if (_toWorldIsStale) return;
        _toWorldIsStale = true;
        foreach (var child in _children) child.Moved();
    }
}
