/*
 * Builds a tree in two parts, a stump on the root and a trunk above it that can be cut and felled.
 * MergeTree is set to merge with a chainsaw and gets the cut's pose and the splinter effect. Two
 * cues read the trunk's tilt instead of a timer: the first starts the sawdust, the second calls
 * Land, which shows the crash and clears the trunk away.
 */
using Content.Effects;
using Engine.Cameras;
using Engine.Particles;
using Tandrel;

namespace Content.Props;

/// <summary>A tall fir with a line painted round it where it is to be cut. Its stump stays behind.</summary>
public static class TreeProp
{
    /// <summary>
    /// The meshes do not read this: the top tier ends at 5.76 + 2.14 above the trunk's origin,
    /// which with the stump makes 8.6. Change the tiers and this together.
    /// </summary>
    private const float Height = 8.6f;
    private const float StumpHeight = 0.7f;
    private const float TrunkRadius = 0.5f;

    private static readonly Color Needles = Color.Hex(0x10B865);

    public static Template Template { get; } = new("Tree", root =>
    {
        root.Show(Stump);

        SceneObject trunk = root.AddChild("Trunk", Vector3.Up * StumpHeight);
        trunk.Show(Trunk);
        // In the trunk's space the box runs from -0.7 to 7.3, so it begins at the ground and takes
        // in the stump.
        trunk.AddActiveProp(ObjectTyp.Tree, new Vector3(2.4f, Height - 0.6f, 2f), Vector3.Up * (Height / 2f - 1f));

        Transform cut = trunk.AddChild("Cut", new Vector3(1.3f, 0.2f, 0.45f)).Transform;
        cut.LocalRotation = Quaternion.Euler(0f, -100f, 25f);
        trunk.Add(new MergeTree
        {
            mergeWithType = ObjectTyp.Chainsaw,
            chainsawFlySpeed = 16f,
            sawDuration = 0.8f,
            chainsawPosition = cut,
            sawEffectReference = Splinters,
        });

        // The tree begins to lean as the saw bites.
        ParticleEmitter sawdust = root.Emit([Chips with { Rate = 70f, EmitTime = 0.9f }], Vector3.Up, waits: true);
        trunk.Add(new Cue(() => trunk.Transform.Up.Y < 0.9999f, sawdust.Play));
        // The trunk's up vector has a Y equal to the cosine of its lean, so 0.25 is reached at
        // about 75 degrees, shortly before it lies flat. The 0.9999 above is a lean of under one
        // degree.
        trunk.Add(new Cue(() => trunk.Transform.Up.Y < 0.25f, () => Land(trunk)));
    });

    private static ParticleStyle Chips => Specks.Confetti with
    {
        Colors = [Palette.Wood, Palette.Lamplight, Palette.Butter],
        Speed = (5f, 10f),
        Lifetime = (0.4f, 0.7f),
        Shape = EmitterShape.Ring(0.5f, 55f),
    };

    private static AssetReference Splinters => field ??= Bursts.Pooled("Splinters", () =>
        [Chips with { Burst = 16, Size = (0.3f, 0.5f) }, Specks.Puffs with { Burst = 6, Size = (0.6f, 1f), Speed = (2f, 5f) }]);

    private static ParticleStyle[] Crash =>
    [
        Specks.Puffs with { Burst = 10, Size = (0.6f, 1.1f), Speed = (7f, 12f), Shape = EmitterShape.Sphere(2.2f) },
        Specks.Confetti with
        {
            Burst = 45,
            Size = (0.3f, 0.5f),
            Speed = (6f, 13f),
            Shape = EmitterShape.Sphere(2f),
            Colors = [Needles, Palette.Leaf],
        },
    ];

    private static Mesh Stump => field ??= Model.Group(
    [
        Shapes.Lathe(Outlines.Of((0.8f, 0f), (0.58f, 0.25f), (TrunkRadius, StumpHeight)), Palette.DarkWood, 14).Grounded(0.5f),
        Shapes.Rod(new Vector3(0.4f, 0.22f, 0f), new Vector3(0.9f, 0f, 0f), 0.19f, Palette.DarkWood).Ring(5),
        GrowthRings().At(0f, StumpHeight - 0.03f, 0f),
    ]).ToMesh();

    private static Mesh Trunk => field ??= Model.Group(
    [
        Shapes.Cone(TrunkRadius, 0.38f, 3f, Palette.DarkWood, 0f, 14),
        GrowthRings().Scaled(0.95f, -1f, 0.95f),
        Shapes.Torus(TrunkRadius - 0.02f, 0.07f, Palette.White, 3, 6, 30f).Ring(7).At(0f, 0.16f, 0f),
        Model.Repeat(4, Boughs),
    ]).ToMesh();

    /// <summary>It lies for a moment and is then cleared away, since others still have to walk down the lane.</summary>
    private static void Land(SceneObject trunk)
    {
        // The offset is in the trunk's space, so the burst comes from the middle of the fallen
        // crown and not from the stump.
        trunk.Emit(Crash, Vector3.Up * Height * 0.55f);
        CameraRig.Main?.Shake(0.35f, 0.35f);
        LevelManagerMaster.Instance.player.CallEventPlayFeedbackEffect(EffectFeedbackType.Kill);
        trunk.Layer = GameLayers.IgnoreRaycast;
        trunk.Add(new Expiry { Seconds = 1.5f, Shrinks = true });
    }

    /// <summary>
    /// Each smaller disc is 0.006 thicker than the one around it, so it shows above it. The trunk
    /// flips the set with a Y scale of -1 to face its underside.
    /// </summary>
    private static Model GrowthRings() =>
        Model.Repeat(4, i =>
            Shapes.Cylinder(TrunkRadius - 0.11f * i, 0.02f + 0.006f * i, i % 2 == 0 ? Palette.Wood : Palette.Lamplight, 0f, 14));

    private static Model Boughs(int tier)
    {
        float radius = 1.75f - 0.3f * tier;
        float height = 2.5f - 0.12f * tier;
        Vector2[] profile = Outlines.Of((0f, 0.25f), (radius + 0.2f, -0.1f), (radius * 0.5f, height * 0.5f), (0f, height))
            .Rounded(0.35f, 3, closed: false);
        Color tips = Color.Lerp(Needles, Palette.Leaf, 0.25f + 0.12f * tier);
        // The sag grows with the square of the distance from the trunk and fades to nothing in
        // eight directions, which scallops the rim. At the lowest tier's rim, 1.95 out, it is at
        // most 0.19.
        float Droop(Vector3 p) => 0.05f * p.WithY(0f).LengthSquared() * MathF.Abs(MathF.Sin(4f * MathF.Atan2(p.Z, p.X)));
        return Shapes.Lathe(profile, Needles, 32)
            .Deformed(p => p - Vector3.Up * Droop(p))
            .Painted(p => Color.Lerp(tips, Needles.Scaled(0.7f), p.Y / height * (tier < 3 ? 1.5f : 0.6f)))
            .Turned(0, 22f * tier, 0).At(0f, 1.8f + 1.32f * tier, 0f);
    }
}
