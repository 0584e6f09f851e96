/*
 * Provides a walking character for physics tests. At builds it inside a template: a capsule body
 * for the whole character, a tree of bones under "model", and a puppet with one physical part for
 * each bone. Each frame OnUpdate moves the character and swings the bones by a sine, which gives
 * the puppet a pose to follow. The Limbs table drives the build, and its order matters to both the
 * parent lookup and the Hips and Head properties.
 */
using Engine.Physics;

namespace Engine.Tests;

/// <summary>A character 3.6 units tall with an eleven-part puppet, animated by hand.</summary>
internal sealed class Dummy : Component
{
    public const int PartLayer = 7;

    /// <summary>Each bone's joint and far end are given in the character's space.</summary>
    public static readonly Limb[] Limbs =
    [
        new("hips", null, new(0, 1.7f, 0), new(0, 1.9f, 0), 0.35f, 25),
        new("chest", "hips", new(0, 2.1f, 0), new(0, 2.55f, 0), 0.38f, 25),
        new("head", "chest", new(0, 2.95f, 0), new(0, 3.25f, 0), 0.35f, 15),
        .. Side("left", -1),
        .. Side("right", 1),
    ];

    private readonly Dictionary<string, Transform> _bones = [];
    /// <summary>
    /// Stands still while IsAnimated is false, so the swing goes on from where it stopped.
    /// </summary>
    private float _time;

    public Puppet Puppet { get; private set; } = null!;

    public List<Body> Parts { get; } = [];

    /// <summary>
    /// Parts is filled in the order of Limbs, so hips must stay first there and head third.
    /// </summary>
    public Body Hips => Parts[0];

    public Body Head => Parts[2];

    /// <summary>Units a second along -z.</summary>
    public float Speed { get; set; }

    public bool IsAnimated { get; set; } = true;

    public static Dummy At(Vector3 position, float speed = 0) =>
        new Template("dummy", root => root.Add(new Dummy { Speed = speed }).Build()).Instantiate(position).Require<Dummy>();

    public Transform Bone(string name) => _bones[name];

    protected override void OnUpdate()
    {
        Transform.Position -= Vector3.UnitZ * (Speed * Clock.Delta);
        if (IsAnimated)
        {
            _time += Clock.Delta;
            // The swing reaches 25 degrees when walking and 2 when standing, and repeats about
            // every 1.05 seconds (2 pi / 6).
            float stride = MathF.Sin(_time * 6) * (Speed > 0 ? 25 : 2);
            // Each thigh swings with the opposite arm; the other pair gets the negated angle.
            Bone("left thigh").LocalRotation = Bone("right arm").LocalRotation = Quaternion.Euler(stride, 0, 0);
            Bone("right thigh").LocalRotation = Bone("left arm").LocalRotation = Quaternion.Euler(-stride, 0, 0);
        }
    }

    /// <summary>
    /// x is -1 or 1 and mirrors the positions. Forearms and shins are hinges that bend in opposite
    /// directions.
    /// </summary>
    private static Limb[] Side(string side, float x) =>
    [
        new($"{side} arm", "chest", new(0.6f * x, 2.75f, 0), new(0.6f * x, 2.2f, 0), 0.15f, 8.75f),
        new($"{side} forearm", $"{side} arm", new(0.6f * x, 2.2f, 0), new(0.6f * x, 1.6f, 0), 0.15f, 8.75f, (0, 130)),
        new($"{side} thigh", "hips", new(0.25f * x, 1.6f, 0), new(0.25f * x, 0.9f, 0), 0.2f, 12.5f),
        new($"{side} shin", $"{side} thigh", new(0.25f * x, 0.9f, 0), new(0.25f * x, 0.2f, 0), 0.2f, 12.5f, (-130, 0)),
    ];

    private void Build()
    {
        // Without frozen rotation the upright capsule could tip over.
        Owner.Add(new Body { Mass = 50, Frozen = FrozenAxes.Rotation });
        Owner.Add(new CapsuleCollider { Center = new Vector3(0, 1.8f, 0), Height = 3.6f, Radius = 0.6f });
        SceneObject model = Owner.AddChild("model");
        Puppet = Owner.AddChild("puppet").Add<Puppet>();
        Puppet.Owner.Layer = PartLayer;
        Puppet.PinWeight = 0.7f;
        // A parent must come before its children in the table, or the bone lookup throws.
        foreach (Limb limb in Limbs)
        {
            SceneObject parent = limb.Parent is null ? model : Bone(limb.Parent).Owner;
            Transform bone = _bones[limb.Name] = parent.AddChild(limb.Name).Transform;
            // Sets a world position from character space, which agrees because the root stands at
            // the origin while it is being built.
            bone.Position = limb.From;
            Vector3 along = limb.To - limb.From;
            // The hips are the root and have no joint. A hinge turns about x; other joints take
            // the limb's own direction as their axis.
            LimbJoint? joint = limb.Parent is null
                ? null
                : new LimbJoint { Axis = limb.Hinge is null ? along : Vector3.UnitX, Swing = 60, Hinge = limb.Hinge };
            Parts.Add(Puppet.AddPart(bone, limb.Mass, CapsuleCollider.Between(Vector3.Zero, along, limb.Radius), joint));
        }
    }

    public sealed record Limb(
        string Name, string? Parent, Vector3 From, Vector3 To, float Radius, float Mass, (float, float)? Hinge = null);
}
