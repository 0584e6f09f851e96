using Content.Effects;
using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>The steps that props share.</summary>
public static class PropAssembly
{
    /// <summary>About an enemy's, so that a merge knocks both halves equally far.</summary>
    private const float Mass = 140f;

    private const float KnockDrag = 10f;

    private static readonly Vector3 TapMargins = new(0.6f, 0.6f, 0f);

    /// <summary>Makes an object a creature's ingredient: a box that stands upright on its origin and is easy to tap.</summary>
    public static void AddLooseProp(this SceneObject root, ObjectTyp kind, Vector3 size)
    {
        Vector3 centre = Vector3.Up * size.Y / 2f;
        root.Layer = GameLayers.Object;
        Body body = root.Add(new Body { Mass = Mass, Frozen = FrozenAxes.Rotation });
        root.Add(new BoxCollider { Size = size, Center = centre });
        root.Add(new BoxCollider { Size = size + TapMargins, Center = centre, IsTrigger = true });

        root.Add(new MergeableObjects { objectTyp = kind }).EventMerge += _ =>
        {
            // A merge frees it and pulls it by the foot. Flipped, it would have the creature appear well above the pair.
            body.Frozen = FrozenAxes.Rotation;

            // Props stand at the picture's edge: the knock must not throw one out, and it must then slide freely to the middle.
            (body.Drag, body.Friction) = (KnockDrag, 0f);
        };
    }

    /// <summary>Makes an object a prop that acts on its partner. It stays where it is put and is in nobody's way.</summary>
    public static void AddActiveProp(this SceneObject owner, ObjectTyp kind, Vector3 size, Vector3 centre)
    {
        owner.AddTapTarget(GameLayers.Object, new BoxCollider { Size = size, Center = centre, IsTrigger = true });
        owner.Add(new MergeableObjects { objectTyp = kind, newMerge = true });
    }

    /// <summary>A shape for taps to land on, which no force moves. The layer says what a hand finds there.</summary>
    public static Collider AddTapTarget(this SceneObject owner, int layer, Collider shape)
    {
        owner.Layer = layer;
        owner.Add(new Body { IsKinematic = true });
        return owner.Add(shape);
    }

    /// <summary>A flying piece of something broken, which passes through enemies and dwindles away after a time.</summary>
    public static SceneObject AddDebris(this SceneObject owner, string name, Vector3 at, Body body, Collider shape, float seconds)
    {
        SceneObject piece = owner.AddChild(name, at);
        piece.Layer = GameLayers.BarrelShrapnel;
        piece.Add(body);
        piece.Add(shape);
        piece.Add(new Expiry { Seconds = seconds, Shrinks = true });
        return piece;
    }
}
