namespace Engine;

/// <summary>An object's place in the hierarchy and in space. World values are worked out when asked for.</summary>
public sealed class Transform : SceneElement
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private int _version;
    private bool _stale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Owner = owner;
        Parent = parent;
        parent?.ChildList.Add(this);
    }

    public override SceneObject Owner { get; }

    public string Name => Owner.Name;

    public Transform? Parent { get; private set; }

    /// <summary>Walk it by index where allocation matters.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }

        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>How long the object's own three axes are in the world.</summary>
    public Vector3 WorldScale => new(LocalToWorld.X.Length(), LocalToWorld.Y.Length(), LocalToWorld.Z.Length());

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>Changes whenever this transform or one above it does; compare it to notice movement.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    internal List<Transform> ChildList { get; } = [];

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.Euler(angles));

    /// <summary>Faces a point with the world's up as up; the object's own position leaves it as it is.</summary>
    public void LookAt(Vector3 point)
    {
        Vector3 direction = (point - Position).Normalized;
        if (direction != Vector3.Zero)
        {
            Rotation = Quaternion.LookRotation(direction);
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Divide(_localRotation.Inverted * ((Parent?.InverseTransformPoint(world) ?? world) - _localPosition), _localScale);

    /// <summary>Moves under another parent, or to the root of its scene. Anything destroyed is left alone.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed || parent is { IsDestroyed: true })
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"\"{Name}\" cannot be put under itself.");
        }

        (Vector3 position, Quaternion rotation, Vector3 scale, Transform? oldParent) = (Position, Rotation, WorldScale, Parent);
        oldParent?.ChildList.Remove(this);
        Parent = parent;
        parent?.ChildList.Add(this);
        MarkStale();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One) * Vector3.CopySign(Vector3.One, _localScale);
        }

        Owner.Reparented(oldParent);
    }

    /// <summary>Whether this is the other transform or lies anywhere below it.</summary>
    public bool IsWithin(Transform other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>The first descendant with a name, depth first, active or not.</summary>
    public Transform? Find(string name)
    {
        foreach (Transform child in ChildList)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public override string ToString() => Name;

    /// <summary>Leaves the parent, keeping the last world pose for whoever still reads it.</summary>
    internal void Unlink()
    {
        (_localPosition, _localRotation, _localScale) = (Position, Rotation, WorldScale);
        Parent?.ChildList.Remove(this);
        Parent = null;
    }

    // An axis scaled to nothing has no inverse; any finite answer puts the point in the same place.
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(scale), new Vector3(1e-9f)), Vector3.One, scale);

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!IsDestroyed && !field.Equals(value))
        {
            field = value;
            MarkStale();
        }
    }

    private void MarkStale()
    {
        // Below a stale transform everything is stale already.
        if (_stale)
        {
            return;
        }

        _stale = true;
        foreach (Transform child in ChildList)
        {
            child.MarkStale();
        }
    }

    private void Refresh()
    {
        if (!_stale)
        {
            return;
        }

        _localToWorld = Matrix4x4.Compose(_localPosition, _localRotation, _localScale);
        _rotation = _localRotation;
        if (Parent is not null)
        {
            _localToWorld *= Parent.LocalToWorld;
            _rotation = Parent._rotation * _localRotation;
        }

        _version++;
        _stale = false;
    }
}
