using Content.Art;
using Engine.Rendering;

namespace Content.Player;

/// <summary>The player's gloves and sleeves.</summary>
internal static class ArmModels
{
    private const float KnuckleZ = 0.72f;

    private static readonly Color Cotton = Color.Hex(0xFBF7FF);

    /// <summary>With the wrist at the origin, the fingers along +z and the back of the hand toward -y. Its blend shape grips.</summary>
    public static Mesh RightGlove => field ??= Glove.ToMesh(blendShapes: [Grip]);

    public static Mesh LeftGlove => field ??= Glove.Scaled(-1f, 1f, 1f).ToMesh(blendShapes: [Grip]);

    /// <summary>Reaching back along -z from the cuff at the origin.</summary>
    public static Mesh Sleeve => field ??= SleeveModel().Turned(90, 0, 0).ToMesh();

    /// <summary>The right glove, pointing with one finger whose tip is the origin.</summary>
    public static Mesh Pointer => field ??= Hand([0.95f, 0.12f, 0.1f, 0.06f], spread: 0f).At(-0.27f, 0.2f, -1.82f).ToMesh();

    private static Model Glove => field ??= Hand([0.56f, 0.64f, 0.58f, 0.44f], spread: 17f);

    private static Model Hand(float[] fingerLengths, float spread)
    {
        Lump Finger(float length, int i)
        {
            Vector3 knuckle = new(0.27f - i * 0.19f, 0f, KnuckleZ - MathF.Abs(i - 1.2f) * 0.04f);
            Vector3 tip = knuckle + Quaternion.Euler(0f, (1.3f - i) * spread, 0f) * Vector3.Forward * length;
            return Lump.Limb(knuckle, tip, 0.11f, 0.125f, Cotton) with { Blend = 0.04f };
        }

        var hand = new Blob(
        [
            Lump.Egg(new Vector3(0f, 0f, 0.47f), new Vector3(0.43f, 0.2f, 0.42f), Cotton),
            Lump.Limb(new Vector3(0f, 0f, 0.02f), new Vector3(0f, 0f, 0.25f), 0.2f, 0.2f, Cotton),
            Lump.Limb(new Vector3(0.28f, 0.03f, 0.32f), new Vector3(0.45f + spread * 0.016f, 0.08f, 0.66f), 0.14f, 0.13f, Cotton) with { Blend = 0.08f },
            .. fingerLengths.Select(Finger),
        ]);
        Model jewel = [Shapes.Torus(0.16f, 0.045f, Palette.Gold, 18, 6), Shapes.Ball(0.14f, Palette.Teal).Scaled(1f, 0.6f, 1f)];
        Model glove =
        [
            hand.ToModel(0.062f, shadeReach: 0.16f),
            jewel.At(0f, -0.195f, 0.48f),
            Shapes.Torus(0.21f, 0.07f, Palette.Gold, 16, 6).Turned(90, 0, 0),
        ];

        // Lifted off its anchor, so that the palm lies on what it holds and not in it.
        return glove.At(0f, -0.2f, 0f);
    }

    private static Vector3 Grip(Vector3 point)
    {
        float beyond = MathF.Max(point.Z - KnuckleZ * 0.8f, 0f);
        return point + new Vector3(0f, 0.55f, -0.22f) * beyond * beyond;
    }

    private static Model SleeveModel() =>
    [
        Shapes.Cone(0.42f, 0.235f, 2.6f, Palette.Sleeve, 0f, 24).At(0f, -2.8f, 0f),
        Shapes.Torus(0.245f, 0.02f, Palette.White, 24, 6).At(0f, -0.31f, 0f),
        Shapes.Lathe(Outlines.Of((0, -0.27f), (0.27f, -0.27f), (0.29f, 0), (0.16f, 0), (0, -0.08f)).Rounded(0.07f, 3, closed: false), Palette.Gold, 24),
        Shapes.Ball(0.032f, Palette.Lamplight, 8).At(0.28f, -0.13f, 0f).Ring(11),
    ];
}
