namespace Engine.Physics;

/// <summary>Two colliders that met in a step, and what their listeners are to be told.</summary>
internal readonly record struct Touch(Collider First, Collider Second, TouchKind Kind) : IComparable<Touch>
{
    public static Touch Between(Collider a, Collider b, TouchKind kind) => a.Id < b.Id ? new(a, b, kind) : new(b, a, kind);

    public int CompareTo(Touch other) =>
        (First.Id, Second.Id, (int)Kind).CompareTo((other.First.Id, other.Second.Id, (int)other.Kind));
}
