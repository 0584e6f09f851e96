/*
 * Builds a fan whose head is a separate object from its stand. The head carries the guard, the
 * spinning blades, a body, colliders and the mergeable part, while the root shows only the stand
 * and watches for the head to vanish. Model assembles the same pieces into one still shape.
 */
using Content.Effects;
using Engine.Physics;
using Engine.Tweening;
using Tandrel;

namespace Content.Props;

/// <summary>A standing fan. A mergeable fan turns as a whole, so only its head is one; the stand then shrinks away.</summary>
public static class FanProp
{
    private const float Radius = 0.92f;
    /// <summary>
    /// Centre of the head. Guard and Blades are modelled round the origin and moved here, so that
    /// the blades spin about their own middle.
    /// </summary>
    private static readonly Vector3 Hub = new(0f, 2.05f, 0.2f);
    private static readonly Vector2[] Foot = Outlines.Of((0, 0), (0.7f, 0), (0.68f, 0.2f), (0.16f, 0.42f), (0.11f, 0.9f));

    /// <summary>
    /// 400 degrees a second for 0.9 seconds is exactly 360, so the loop closes without a jump.
    /// Changing either number alone would make the blades skip. "Blades" must match the child's
    /// name in Build.
    /// </summary>
    private static readonly AnimationGraph Whirr =
        AnimationGraph.Of(new Clip("Whirr", 0.9f, loops: true).Turn("Blades", time => new Vector3(0f, 0f, 400f * time)));

    public static Template Template { get; } = new("Fan", Build);

    public static Model Model => [Stand, Guard.At(Hub), Blades.At(Hub)];

    /// <summary>Round the origin, blowing toward +z.</summary>
    public static Model Blades =>
    [
        Shapes.Ball(1f, Palette.Gold, 12).Scaled(0.24f, 0.38f, 0.06f).Turned(0f, 22f, 0f)
            .At(0f, 0.44f, 0f).Ring(4, Vector3.Forward),
        Shapes.Ball(0.19f, Palette.White, 12).At(0f, 0f, 0.06f),
    ];

    public static Model Guard => Shapes.Torus(Radius, 0.085f, Palette.Azure, 28).Turned(90f, 0f, 0f);

    /// <summary>
    /// Kept apart from GuardMesh because the blades turn while the guard stays still.
    /// </summary>
    public static Mesh BladesMesh => field ??= Blades.ToMesh();

    private static Model Stand =>
    [
        Shapes.Lathe(Foot.Rounded(0.14f, closed: false), Palette.Azure, 20).Grounded(0.3f, 0.75f).At(0f, 0f, -0.15f),
        Shapes.Rod(new(0f, 0.8f, -0.15f), new(0f, Hub.Y, -0.15f), 0.11f, Palette.Azure),
        Shapes.Ball(0.3f, Palette.Azure, 12).Scaled(1f, 1f, 1.25f).At(0f, Hub.Y, -0.25f),
        Shapes.Ball(0.09f, Palette.White, 8).At(0f, 0.28f, 0.3f),
    ];

    private static Mesh StandMesh => field ??= Stand.ToMesh();

    private static Mesh GuardMesh => field ??= Guard.ToMesh();

    private static void Build(SceneObject root)
    {
        root.Show(StandMesh);

        // Pulled off its stand, the head flies by its own draught.
        SceneObject head = root.AddChild("Fan Head", Hub);
        head.Layer = GameLayers.Object;
        head.Show(GuardMesh);
        head.AddChild("Blades").Show(BladesMesh);
        head.Add(new Animator(Whirr));
        // With no gravity and every axis frozen, the head hangs at the hub although nothing joins
        // it to the stand physically.
        head.Add(new Body { Mass = 60f, UseGravity = false, Drag = 4f, Frozen = FrozenAxes.All });
        // The solid part is much smaller than the guard, 0.4 against 0.92. The wide hull below is
        // only a trigger, so it pushes nothing.
        head.Add(new SphereCollider { Radius = 0.4f });
        head.Add(new HullCollider { Points = [.. Disc(-0.3f), .. Disc(0.2f)], IsTrigger = true });
        head.Add(new MergeableObjects { objectTyp = ObjectTyp.Fan });
        // Lives on the root, because a cue on the head would go with it. The root is destroyed
        // only once the shrinking has ended.
        root.Add(new Cue(
            () => !head.Exists(),
            () => root.Transform.ScaleTo(0f, 0.35f).WithEase(Ease.InBack).Then(() => root.Destroy())));
    }

    // Wide enough to take a tap on the stand as well.
    private static IEnumerable<Vector3> Disc(float z) => Outlines.Circle(1.55f, 10).Select(point => new Vector3(point, z));
}
