using System.Runtime.Intrinsics;

namespace Pommo.Engine;

/// <summary>An object's place relative to its parent. Angles are degrees, counter-clockwise; a smaller z is in front.</summary>
public class Transform(SceneObject owner)
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localEuler;
    private Matrix4x4 _localToWorld;
    /// <summary>
    /// Twice <see cref="Moves"/>, and one more while the world placement is out of date: one field, as every object has a transform.
    /// </summary>
    private int _placement = 1;

    public SceneObject SceneObject => owner;

    public Transform? Parent => owner.Parent?.Transform;

    /// <summary>A derived transform that works its position out otherwise calls <see cref="Invalidate"/> when that changes.</summary>
    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            // A piece's holder, for one, puts it in the same place every frame: that moves nothing, and leaves its placement standing.
            if (!IsSame(_localPosition, value))
            {
                _localPosition = value;
                Invalidate();
            }
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (!IsSame(field, value))
            {
                field = value;
                Invalidate();
            }
        }
    } = Vector3.One;

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetRotation(value, Rotations.ToEuler(value));
    }

    /// <summary>The turns about x, y and z. They read back as they were written.</summary>
    public Vector3 LocalEuler
    {
        get => _localEuler;
        set => SetRotation(Rotations.FromEuler(value), value);
    }

    /// <summary>The turn about z, the only one that a flat object needs.</summary>
    public float LocalAngle
    {
        get => _localEuler.Z;
        set => LocalEuler = _localEuler with { Z = value };
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * _localRotation : _localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>The product of the scales up to the root; exact unless a turned child sits in an unevenly scaled parent.</summary>
    public Vector3 WorldScale
    {
        get => Parent is { } parent ? parent.WorldScale * LocalScale : LocalScale;
        set => LocalScale = value / NonZero(Parent?.WorldScale ?? Vector3.One);
    }

    /// <summary>
    /// Rises each time that the world placement, or the world scale, goes out of date after it was read. While it stands still, a
    /// placement read before is still right.
    /// </summary>
    public int Moves => _placement >> 1;

    private bool IsStale => (_placement & 1) != 0;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (IsStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale);
                if (!_localRotation.IsIdentity)
                {
                    local *= Matrix4x4.CreateFromQuaternion(_localRotation);
                }

                local.Translation = LocalPosition;
                _localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
                _placement &= ~1;
            }

            return _localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>The inverse of <see cref="ToWorld"/>. An axis that is scaled to nothing counts as unscaled.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Vector3.Transform(inParent - LocalPosition, Quaternion.Conjugate(_localRotation)) / NonZero(LocalScale);
    }

    /// <summary>The object has another parent, or its parent another kind of transform.</summary>
    protected internal virtual void OnParentChanged() => Invalidate();

    /// <summary>The object's own switch was turned on or off.</summary>
    protected internal virtual void OnActiveChanged() { }

    /// <summary>Has the world placement of this object and its children worked out again when it is next read.</summary>
    protected void Invalidate()
    {
        // The children of a stale transform are stale already.
        if (IsStale)
        {
            return;
        }

        _placement += 3;
        foreach (var child in owner.Children)
        {
            child.Transform.Invalidate();
        }
    }

    // Bit for bit, so that a write of -0 over 0 is still kept as written.
    private static bool IsSame(Vector3 a, Vector3 b) => a.AsVector128().AsInt32() == b.AsVector128().AsInt32();

    private static bool IsSame(Quaternion a, Quaternion b) => a.AsVector128().AsInt32() == b.AsVector128().AsInt32();

    private static Vector3 NonZero(Vector3 scale) =>
        new(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    private void SetRotation(Quaternion rotation, Vector3 euler)
    {
        if (IsSame(_localRotation, rotation) && IsSame(_localEuler, euler))
        {
            return;
        }

        _localRotation = rotation;
        _localEuler = euler;
        Invalidate();
    }
}
