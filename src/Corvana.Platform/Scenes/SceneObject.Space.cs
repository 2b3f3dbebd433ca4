namespace Corvana.Platform.Scenes;

// Space is right-handed: y is up, and an object faces +z.
public partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _toWorld;
    private bool _toWorldIsStale = true;

    /// <summary>Counts the times that <see cref="_toWorld"/> has been worked out.</summary>
    private int _toWorldRevision;

    /// <summary>The parent's revision that <see cref="_toWorld"/> was worked out from.</summary>
    private int _parentRevision;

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
            if (Parent is not { } parent)
            {
                if (_toWorldIsStale) (_toWorld, _toWorldIsStale, _toWorldRevision) = (ToParent(), false, _toWorldRevision + 1);
                return ref _toWorld;
            }

            ref readonly var parentToWorld = ref parent.ToWorld;
            if (_toWorldIsStale || _parentRevision != parent._toWorldRevision)
            {
                (_toWorld, _toWorldIsStale, _toWorldRevision) = (ToParent() * parentToWorld, false, _toWorldRevision + 1);
                _parentRevision = parent._toWorldRevision;
            }

            return ref _toWorld;
        }
    }

    /// <summary>
    /// Changes whenever the object, or any of its ancestors, has been moved, turned or scaled since it was last read, so
    /// that whatever is worked out from its place in the world can be kept until then.
    /// </summary>
    internal int WorldRevision
    {
        get
        {
            _ = ToWorld;
            return _toWorldRevision;
        }
    }

    /// <summary>Takes a point from the world into the object's own space.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(ToWorld, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    public float DistanceTo(Vector3 point) => Vector3.Distance(Position, point);

    public float DistanceTo(SceneObject other) => DistanceTo(other.Position);

    private Matrix4x4 ToParent()
    {
        var matrix = Matrix4x4.CreateFromQuaternion(_localRotation);
        matrix.X *= _localScale.X;
        matrix.Y *= _localScale.Y;
        matrix.Z *= _localScale.Z;
        matrix.Translation = _localPosition;
        return matrix;
    }

    // Its children learn of it from its revision once they are read, so one that moves every frame never visits them.
    private void Moved() => _toWorldIsStale = true;
}
