/*
 * Gives the humanoid physics bodies in one of two forms. AddPuppet builds a separate set of parts
 * beside the model, while AddBodyParts puts kinematic trigger bodies on the bones themselves. Both
 * walk the same bone list, take mass, collider and joint from the same lookups, and pass the body
 * to MakeGrabbable. The lookups lean on the order of the Bone enum, by ranges and by stepping to
 * the next value, so reordering it changes the bodies here.
 */
using Engine.Physics;
using Tandrel;

namespace Content.Characters;

/// <summary>The humanoid's eleven jointed bodies, each a body part that a hand can take hold of.</summary>
public static class Ragdoll
{
    /// <summary>
    /// Parents come before children, because AddBodyParts fetches the parent bone's Body to make a
    /// joint, and a child met first would find none.
    /// </summary>
    private static readonly Bone[] Bones =
    [
        Bone.Hips, Bone.Chest, Bone.Head, Bone.LeftArm, Bone.LeftForearm, Bone.RightArm, Bone.RightForearm,
        Bone.LeftThigh, Bone.LeftShin, Bone.RightThigh, Bone.RightShin,
    ];

    /// <summary>Adds a puppet beside the model, as plain enemies have.</summary>
    public static void AddPuppet(this Humanoid humanoid)
    {
        SceneObject holder = humanoid.Transform.Parent!.Owner.AddChild("Puppet");
        holder.Layer = GameLayers.EnemyPart;
        Puppet puppet = holder.Add<Puppet>();
        foreach (Bone bone in Bones)
        {
            Collider collider = ColliderOf(bone);
            Body body = puppet.AddPart(humanoid[bone], MassOf(bone), collider, JointOf(bone, null));
            MakeGrabbable(bone, body, collider);
            if (bone == Bone.RightForearm)
            {
                // The hand has no body in the list, so the forearm part carries an empty object
                // with its name and offset, for lookups by name.
                body.Owner.AddChild(Skeleton.NameOf(Bone.RightHand), humanoid[Bone.RightHand].LocalPosition);
            }
        }
    }

    /// <summary>For merged creatures: bodies on the bones themselves, which follow the clips until a kill frees them.</summary>
    public static void AddBodyParts(this Humanoid humanoid, int layer = GameLayers.EnemyPart)
    {
        foreach (Bone bone in Bones)
        {
            SceneObject part = humanoid[bone].Owner;
            part.Layer = layer;

            // Light, because a blast's force lasts a single step and must still send them flying.
            Body body = part.Add(new Body { Mass = MassOf(bone) / 3f, IsKinematic = true, AngularDrag = 2f });
            Collider collider = part.Add(ColliderOf(bone));
            collider.IsTrigger = true;
            // For the hips the parent is the model object, but JointOf gives them no joint, so the
            // body looked up there goes unused.
            if (JointOf(bone, humanoid[bone].Parent!.Get<Body>()) is { } joint)
            {
                part.Add(joint);
            }

            MakeGrabbable(bone, body, collider);
        }
    }

    private static void MakeGrabbable(Bone bone, Body body, Collider collider)
    {
        PartType type = bone switch
        {
            Bone.Head => PartType.Head,
            >= Bone.LeftThigh => PartType.Leg,
            _ => PartType.Hips,
        };
        body.Owner.Add(new BodyPart { rb = body, collider = collider, partType = type });
        if (bone == Bone.Chest)
        {
            // A backstop for taps that slip between the limbs or just miss the figure.
            body.Owner.Add(new BoxCollider { Size = new(2.2f, 3.2f, 0.2f), Center = new(0f, 0.45f, -0.1f), IsTrigger = true });
        }
    }

    /// <summary>
    /// The eleven parts add up to 150: trunk 50, head 15, legs 50, arms 35. AddBodyParts takes a
    /// third of that, 50 in all.
    /// </summary>
    private static float MassOf(Bone bone) => bone switch
    {
        Bone.Hips or Bone.Chest => 25f,
        Bone.Head => 15f,
        >= Bone.LeftThigh => 12.5f,
        _ => 8.75f,
    };

    /// <summary>
    /// Shapes are measured from the bone's own joint. A forearm's axis runs to 1.2 times 0.42,
    /// about 0.5, to take in the hand.
    /// </summary>
    private static Collider ColliderOf(Bone bone) => bone switch
    {
        Bone.Hips => CapsuleCollider.Between(new(-0.12f, 0f, 0f), new(0.12f, 0f, 0f), 0.43f),
        Bone.Chest => CapsuleCollider.Between(new(-0.12f, 0.28f, 0f), new(0.12f, 0.28f, 0f), 0.44f),
        Bone.Head => new SphereCollider { Center = HeadShape.Centre - Skeleton.PositionOf(bone), Radius = 0.76f },
        Bone.LeftForearm or Bone.RightForearm => CapsuleCollider.Between(Vector3.Zero, Along(bone) * 1.2f, 0.23f),
        _ => CapsuleCollider.Between(Vector3.Zero, Along(bone), 0.21f),
    };

    private static LimbJoint? JointOf(Bone bone, Body? above) => bone switch
    {
        Bone.Hips => null,
        Bone.Chest => new LimbJoint { Connected = above, Swing = 35f, Twist = 35f },
        Bone.Head => new LimbJoint { Connected = above, Swing = 42f, Twist = 50f },
        Bone.LeftArm or Bone.RightArm =>
            new LimbJoint { Connected = above, Axis = Along(bone).Normalized, Swing = 110f, Twist = 110f },
        Bone.LeftThigh or Bone.RightThigh =>
            new LimbJoint { Connected = above, Axis = Along(bone).Normalized, Swing = 95f, Twist = 40f },
        _ => new LimbJoint { Connected = above, Axis = Limb.EndingIn(bone).Hinge, Hinge = (0f, 148f) },
    };

    /// <summary>
    /// Holds for the upper and lower bones of a limb, whose next enum value is the joint at their
    /// far end. No bone is turned at rest, so the difference also serves in the bone's own space.
    /// </summary>
    private static Vector3 Along(Bone bone) => Skeleton.PositionOf(bone + 1) - Skeleton.PositionOf(bone);
}
