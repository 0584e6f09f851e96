using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>What the plain mergeable props have in common.</summary>
public static class PropAssembly
{
    /// <summary>About an enemy's, so that a merge knocks both halves equally far.</summary>
    public const float Mass = 140f;

    private static readonly Vector3 TapMargins = new(0.6f, 0.6f, 0f);

    /// <summary>Makes an object a box that stands on its origin, stays upright, and is easy to tap.</summary>
    public static void AddLooseProp(this SceneObject root, ObjectTyp kind, Vector3 size)
    {
        Vector3 centre = Vector3.Up * size.Y / 2f;
        root.Layer = GameLayers.Object;
        Body body = root.Add(new Body { Mass = Mass, Frozen = FrozenAxes.Rotation });
        root.Add(new BoxCollider { Size = size, Center = centre });
        root.Add(new BoxCollider { Size = size + TapMargins, Center = centre, IsTrigger = true });

        // A merge frees it and pulls it by the foot. Flipped, it would have the creature appear well above the pair.
        root.Add(new MergeableObjects { objectTyp = kind }).EventMerge += _ => body.Frozen = FrozenAxes.Rotation;
    }
}
