/*
 * Builds the parts of the face as small models, puts them in place on the head at rest and ties
 * them to bones. Features joins the parts that are the same for everyone, built once, with brows
 * in the costume's colour. It returns the three mouths together, at one spot, and leaves the
 * choice between them to their bones. NoseAndCheeks is separate, since it depends on the skin and
 * names no bone.
 */
namespace Content.Characters;

/// <summary>Eyes, brows, nose, cheeks and all three mouths, each on the bone that a <see cref="Mood"/> works it by.</summary>
internal static class Face
{
    private static readonly Color Throat = Color.Hex(0x4A1038);
    private static readonly Color Tongue = Color.Hex(0xFF6F91);
    private static readonly Vector3 EyeRadii = new(0.225f, 0.245f, 0.11f);
    /// <summary>
    /// The z is dropped because OnFace reads z as height above the skin. A piece must be moved here
    /// before OnFace, which bends it according to its x and y.
    /// </summary>
    private static readonly Vector3 Mouth = Skeleton.PositionOf(Bone.Scowl).WithZ(0f);

    /// <summary>
    /// Static fields are set from top to bottom, so these models must stay below the colours, radii
    /// and mouth position that they are built from.
    /// </summary>
    private static readonly Model Eyes = [Eye(Bone.LeftEye), Eye(Bone.RightEye)];
    private static readonly Model Grimace = Lip().At(Mouth).OnFace().On(Bone.Scowl);
    private static readonly Model Fangs = Fang().Mirrored().At(Mouth).OnFace().On(Bone.Scowl);
    private static readonly Model OpenMouths =
        [Shout().At(Mouth).OnFace().On(Bone.Shout), Smile().At(Mouth).OnFace().On(Bone.Smile)];

    public static Model Features(Costume costume) =>
    [
        Eyes,
        Brow(Bone.LeftBrow, costume.Brows),
        Brow(Bone.RightBrow, costume.Brows),
        Grimace,
        costume.HasFangs ? Fangs : [],
        OpenMouths,
    ];

    /// <summary>What is the colour of the skin and moves with the head alone.</summary>
    public static Model NoseAndCheeks(Color skin)
    {
        // Pink mixed into green or blue turns grey, so cool skins pale instead.
        Color flushed = Color.Lerp(skin, skin.R > skin.G ? Color.Hex(0xFF6F86) : Color.Hex(0xFFF0D0), 0.45f);
        // Painted while the disc still has a radius of 1, so the squared length runs from 0 in the
        // middle to 1 at the rim, where the cheek has faded fully into the skin.
        Model cheek = Patch(1f, 1f, 0f, skin, 10).Painted(point => Color.Lerp(flushed, skin, point.XY.LengthSquared()));
        Model nose = Shapes.Ball(1f, Color.Lerp(skin, flushed, 0.5f).Scaled(0.95f), 8).Scaled(0.085f, 0.065f, 0.075f);
        return [cheek.Scaled(0.17f, 0.12f, 1f).At(0.5f, 2.65f, 0.006f).Mirrored().OnFace(), nose.At(HeadShape.Front(0f, 2.71f))];
    }

    /// <summary>
    /// Relies on the order of Bone: the white is on the given bone, the pupil on the next and a
    /// cross on the one after.
    /// </summary>
    private static Model Eye(Bone eye)
    {
        Vector3 centre = Skeleton.PositionOf(eye);
        Quaternion outward = Quaternion.Euler(-2f, MathF.Sign(centre.X) * 17f, 0f);
        Vector3 gaze = Skeleton.PositionOf(eye + 1);
        Model white = Shapes.Dome(1f, Palette.White, 16).Turned(90f, 0f, 0f).Scaled(EyeRadii.X, EyeRadii.Y, EyeRadii.Z);
        Model glint = Patch(0.036f, 0.036f, 0.015f, Palette.White, 8).At(0.035f, 0.05f, 0.036f);
        Model pupil = [Patch(0.112f, 0.128f, 0.045f, Palette.Ink), glint];
        Model stroke = Shapes.Rod(new(-0.1f, -0.11f, 0.01f), new(0.1f, 0.11f, 0.01f), 0.036f, Palette.Ink, 4);
        // The pupil turns only 0.6 of the way outward, about 10 of the 17 degrees. The stroke is
        // mirrored while still at the origin, which makes it a cross; mirrored after the move, its
        // twin would land on the other eye.
        return
        [
            white.Turned(outward).At(centre).On(eye),
            pupil.Turned(Quaternion.Slerp(Quaternion.Identity, outward, 0.6f)).At(gaze).On(eye + 1),
            stroke.Mirrored().Turned(outward).At(gaze).On(eye + 2),
        ];
    }

    private static Model Brow(Bone brow, Color color)
    {
        // Brows do not go through OnFace, so the arch follows the head itself: z falls from 0.075
        // to -0.075 along it.
        Vector3[] arch = Shapes.Bend(new(-0.2f, 0f, 0.075f), new(0f, 0.045f, 0.045f), new(0.19f, -0.01f, -0.075f), 3);
        Model right = Shapes.Tube(arch, along => 0.08f - 0.018f * along, color, 6);
        return (brow == Bone.RightBrow ? right : right.Flipped()).At(Skeleton.PositionOf(brow)).On(brow);
    }

    /// <summary>
    /// Bend is only pulled toward its middle point: the lip peaks at y = 0.01, not 0.06, which is
    /// 0.05 above its corners.
    /// </summary>
    private static Model Lip() =>
        Shapes.Tube(Shapes.Bend(new(-0.21f, -0.04f, 0f), new(0f, 0.06f, 0f), new(0.21f, -0.04f, 0f), 4), _ => 0.036f, Throat, 5);

    private static Model Fang() =>
        Shapes.Tube([new(0.13f, 0f, 0.035f), new(0.14f, 0.09f, 0.035f)], t => 0.048f - 0.032f * t, Palette.White, 5);

    private static Model Shout() =>
    [
        Patch(0.21f, 0.145f, 0.008f, Throat, 16).At(0f, -0.015f, 0.012f),
        Patch(0.115f, 0.055f, 0.012f, Tongue, 10).At(0f, -0.09f, 0.024f),
        Tooth(0.1f, 0.085f).At(0.052f, 0.082f, 0.034f).Mirrored(),
    ];

    /// <summary>
    /// The bend lifts the corners by 1.3 * 0.27 * 0.27, about 0.095. Throat, tongue and teeth sit
    /// at rising z, so that each shows in front of the last.
    /// </summary>
    private static Model Smile() =>
    [
        Patch(0.27f, 0.1f, 0.008f, Throat, 16).Deformed(p => p + Vector3.Up * 1.3f * p.X * p.X).At(0f, -0.02f, 0.012f),
        Patch(0.1f, 0.04f, 0.012f, Tongue, 10).At(0f, -0.068f, 0.024f),
        Tooth(0.13f, 0.06f).At(0.063f, 0.055f, 0.034f).Mirrored(),
    ];

    private static Model Tooth(float width, float height) =>
        Shapes.Plate(Outlines.Rectangle(width, height).Rounded(0.022f, steps: 1), Palette.White);

    /// <summary>An oval that faces +z and bulges in the middle, with an inner ring to follow the head's curve.</summary>
    private static Model Patch(float halfWidth, float halfHeight, float bulge, Color color, int sides = 14) =>
        Shapes.Lathe(Outlines.Of((1f, 0f), (0.6f, 0.75f), (0f, 1f)), color, sides)
            .Turned(90f, 0f, 0f)
            .Scaled(halfWidth, halfHeight, MathF.Max(bulge, 0.001f));
}
