namespace Content.Player;

/// <summary>The player's gloves and sleeves.</summary>
internal static class ArmModels
{
    private const float KnuckleZ = 0.72f;

    private static readonly Color Cotton = Color.Hex(0xF1EFFC);

    /// <summary>
    /// With the wrist at the origin, the fingers along +z and the back of the hand toward -y. Its blend shape grips.
    /// </summary>
    public static Mesh RightGlove => field ??= Glove.ToMesh(blendShapes: [Grip]);

    public static Mesh LeftGlove => field ??= Glove.Flipped().ToMesh(blendShapes: [Grip]);

    /// <summary>Reaching back along -z from the cuff at the origin.</summary>
    public static Mesh Sleeve => field ??= SleeveModel().Turned(90, 0, 0).ToMesh();

    private static Model Glove => field ??= GloveModel();

    private static Model GloveModel()
    {
        // The fingers lie too close together to be melted into the palm: the gaps between them would mesh raggedly.
        static Model Finger(float length, int i)
        {
            Vector3 knuckle = new(0.28f - i * 0.195f, 0f, KnuckleZ - MathF.Abs(i - 1.2f) * 0.05f);
            Vector3 along = Quaternion.Euler(0f, (1.3f - i) * 21f, 0f) * Vector3.Forward;
            Vector3[] path = Shapes.Bend(knuckle - along * 0.2f, knuckle + along * length * 0.4f, knuckle + along * length, 4);
            return Shapes.Tube(path, share => Maths.Lerp(0.105f, 0.138f, share), Cotton, 12);
        }

        var palm = new Blob(
            Lump.Egg(new Vector3(0f, 0f, 0.47f), new Vector3(0.47f, 0.22f, 0.43f), Cotton),
            Lump.Limb(new Vector3(0f, 0f, 0.02f), new Vector3(0f, 0f, 0.25f), 0.2f, 0.2f, Cotton),
            Lump.Limb(new Vector3(0.28f, 0.03f, 0.3f), new Vector3(0.72f, 0.08f, 0.58f), 0.14f, 0.135f, Cotton));
        Model jewel = [Shapes.Torus(0.16f, 0.045f, Palette.Gold, 18, 6), Shapes.Ball(0.14f, Palette.Teal).Scaled(1f, 0.6f, 1f)];
        return
        [
            palm.ToModel(0.075f, shadeReach: 0.1f),
            .. new[] { 0.46f, 0.55f, 0.51f, 0.38f }.Select(Finger),
            jewel.At(0f, -0.215f, 0.48f),
            Shapes.Torus(0.21f, 0.07f, Palette.Gold, 16, 6).Turned(90, 0, 0),
        ];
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
        Shapes.Lathe(Outlines.Of((0, -0.27f), (0.27f, -0.27f), (0.29f, 0), (0.16f, 0), (0, -0.08f))
            .Rounded(0.07f, 3, closed: false), Palette.Gold, 24),
        Shapes.Ball(0.032f, Palette.Lamplight, 8).At(0.28f, -0.13f, 0f).Ring(11),
    ];
}
