using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>What the props that act on their partner, instead of becoming a creature, have in common.</summary>
public static class ActiveProps
{
    /// <summary>Makes an object something to tap that stays where it is put and is in nobody's way.</summary>
    public static void AddActiveProp(this SceneObject owner, ObjectTyp kind, Vector3 size, Vector3 centre)
    {
        owner.Layer = GameLayers.Object;
        owner.Add(new Body { IsKinematic = true });
        owner.Add(new BoxCollider { Size = size, Center = centre, IsTrigger = true });
        owner.Add(new MergeableObjects { objectTyp = kind, newMerge = true });
    }
}
