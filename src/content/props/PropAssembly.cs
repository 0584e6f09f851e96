using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>What the plain mergeable props have in common.</summary>
public static class PropAssembly
{
    /// <summary>About an enemy's, so that a merge knocks both halves equally far.</summary>
    public const float Mass = 140f;

    private const float TapMargin = 0.3f;

    /// <summary>Makes an object a box of that size that stands on its origin, stays upright until it is merged, and is easy to tap.</summary>
    public static void AddLooseProp(this SceneObject root, ObjectTyp kind, Vector3 size)
    {
        Vector3 centre = Vector3.Up * size.Y / 2f;
        root.Layer = GameLayers.Object;
        root.Add(new Body { Mass = Mass, Frozen = FrozenAxes.Rotation });
        root.Add(new BoxCollider { Size = size, Center = centre });
        root.Add(new BoxCollider { Size = size + new Vector3(2f * TapMargin, 2f * TapMargin, 0f), Center = centre, IsTrigger = true });
        root.Add(new MergeableObjects { objectTyp = kind });
    }
}
