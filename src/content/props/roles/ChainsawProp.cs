/*
 * Builds the chainsaw as an active prop with exhaust, a merge part that looks for trees, and
 * Carried, which ties it to its bearer. Motor, blade and chain are modelled apart and then joined
 * into one mesh with three material slots. Assemble also works out texture coordinates along the
 * chain, which the striped Links material needs.
 */
using Content.Effects;
using Engine.Particles;
using Tandrel;

namespace Content.Props;

/// <summary>A running chainsaw, its motor at the origin and its blade along +z.</summary>
public static class ChainsawProp
{
    private const float BladeEnd = 2.15f;
    private const float BladeRadius = 0.24f;
    /// <summary>
    /// Texture repeats per unit of chain length. At z = 1.39 the upper edge gets (2.15 + 0.24 -
    /// 1.39) × 4 = 4, and the lower edge gets -4.
    /// </summary>
    private const float LinksPerUnit = 4f;

    public static Template Template { get; } = new("Chainsaw", root =>
    {
        root.AddActiveProp(ObjectTyp.Chainsaw, new Vector3(0.9f, 1.35f, 3.4f), new Vector3(0f, 0.05f, 0.9f));
        root.Add(new MergeChainsaw
        {
            mergeWithType = ObjectTyp.Tree,
            chainMoveSpeed = 7f,
            chainsawRenderer = root.Add(new MeshRenderer { Mesh = Mesh, Materials = [Materials.Toy, Polished, Links] }),
        });
        root.Add<Carried>();
        root.Emit([Exhaust], new Vector3(0f, 0.45f, -0.35f));
    });

    private static Material Polished => field ??= new() { Gloss = 0.95f };

    /// <summary>
    /// One repeat covers a quarter of a unit, of which 55 percent is dark. The texture must repeat,
    /// since the coordinates run far outside 0 to 1.
    /// </summary>
    private static Material Links => field ??= new()
    {
        Texture = Texture.Paint(16, 2, uv => uv.X < 0.55f ? Palette.Ink : Palette.White, repeats: true),
    };

    private static ParticleStyle Exhaust => Specks.Puffs with
    {
        Loop = true,
        Rate = 7f,
        Size = (0.16f, 0.3f),
        Speed = (1f, 2f),
        Gravity = -3f,
        Shape = EmitterShape.Cone(30f),
        Colors = [Palette.Stone],
    };

    private static Mesh Mesh => field ??= Assemble();

    /// <summary>
    /// Runs from the heel below, round the tip, to the heel above. It is left open at the heel,
    /// which lies inside the motor, so the chain's tube shows no end.
    /// </summary>
    private static Vector2[] BladeOutline =>
        [new(0.3f, -BladeRadius), .. Outlines.Arc(BladeRadius, -90f, 90f, 6, new Vector2(BladeEnd, 0f)), new(0.3f, BladeRadius)];

    private static Mesh Assemble()
    {
        // The order must match the renderer's materials: Toy for the motor, Polished for the blade
        // and Links for the chain.
        Model[] slots = [Motor(), Blade(), Chain()];
        // Index counts mark where each slot begins. Counts of 300, 120 and 500, for instance,
        // would give starts of 0, 300 and 420.
        int[] lengths = [.. slots.Select(slot => slot.Flatten().Indices.Count)];
        Mesh whole = Model.Group(slots).ToMesh();

        // Measured round the blade's tip, so that the links run out along one edge and back along the other.
        static Vector2 AlongChain(Vector3 p) => new(MathF.Sign(p.Y) * (BladeEnd + BladeRadius - p.Z) * LinksPerUnit, 0.5f);
        return new Mesh(whole.Positions, whole.Normals, whole.Colors, whole.Indices)
        {
            SlotStarts = [0, lengths[0], lengths[0] + lengths[1]],
            Uvs = [.. whole.Positions.Select(AlongChain)],
        };
    }

    /// <summary>
    /// Cylinders stand on their origin, so each is lowered by half its length before being laid on
    /// its side. That leaves it centred across the motor.
    /// </summary>
    private static Model Motor() =>
    [
        Shapes.Box(0.62f, 0.8f, 1.15f, Palette.Gold, 0.2f, 2).Banded(-0.5f, -0.2f, Palette.Iron),
        Shapes.Cylinder(0.26f, 0.72f, Palette.Danger, 0.05f, 12).At(0f, -0.36f, 0f).Turned(0, 0, 90).At(0f, 0.04f, 0.12f),
        Shapes.Cylinder(0.1f, 0.78f, Palette.White, 0.03f, 8).At(0f, -0.39f, 0f).Turned(0, 0, 90).At(0f, 0.04f, 0.12f),
        Shapes.Torus(0.33f, 0.08f, Palette.Ink, 12, 6).Turned(0, 0, 90).At(0f, 0.04f, -0.62f),
        Shapes.Torus(0.36f, 0.08f, Palette.Ink, 12, 6).Turned(0, 0, 90).At(0f, 0.34f, 0.1f),
    ];

    private static Model Blade() =>
    [
        Shapes.Prism(BladeOutline, 0.12f, Color.Lerp(Palette.Steel, Palette.White, 0.6f)).Turned(0, -90, 0),
        Shapes.Box(0.15f, 0.11f, 1.1f, Palette.Danger, 0.04f).At(0f, 0f, 1.4f),
    ];

    private static Model Chain()
    {
        Model tooth = Shapes.Prism(Outlines.Of((-0.11f, 0f), (0.11f, 0f), (0.08f, 0.22f)), 0.07f, Palette.Steel, 0f)
            .At(0f, BladeRadius, 0f);
        // Six teeth from 0.75 to 2.05, stopping short of the tip's centre at 2.15. Three more fan
        // round the tip at -40, -90 and -140 degrees.
        Model edge = tooth.At(0.75f, 0f, 0f).Row(6, Vector3.Right * 0.26f);
        Model chain =
        [
            Shapes.Tube([.. BladeOutline.Select(point => new Vector3(point, 0f))], _ => 0.075f, Palette.Steel, 6),
            edge,
            edge.Scaled(1f, -1f, 1f),
            Model.Repeat(3, i => tooth.Turned(0, 0, -40f - 50f * i).At(BladeEnd, 0f, 0f)),
        ];
        // Everything above is laid out along x, and this turn brings it onto +z in line with the
        // blade, which is turned by the same angle.
        return chain.Turned(0, -90, 0);
    }
}
