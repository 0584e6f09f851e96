/*
 * Builds one humanoid mesh, once, when the static Mesh property is initialised. Two inverted hulls
 * grown from the same silhouette make the dark body and its bright rim, and white bones sit inside
 * them. Pieces are modelled at their rest positions and tied to single bones, so the result moves
 * with the shared skeleton.
 */
namespace Content.Characters;

/// <summary>What a shocked humanoid looks like: white bones in a dark silhouette with a bright edge.</summary>
public static class XRay
{
    /// <summary>
    /// Keep this above Mesh: static initialisers run in textual order, and Build reads this colour.
    /// </summary>
    private static readonly Color Dark = Color.Hex(0x241A66);

    /// <summary>For the unlit material, on the same bones as the body it stands in for.</summary>
    public static Mesh Mesh { get; } = Build();

    private static Mesh Build()
    {
        Model figure = Flesh.Silhouette();
        Bone[] limbs = [Bone.LeftArm, Bone.RightArm, Bone.LeftThigh, Bone.RightThigh];
        Model bones = [Skull(), Trunk(), .. limbs.Select(Limb)];
        Model whole = [Backdrop(figure, 0.01f, Dark), Backdrop(figure, 0.08f, Palette.Spark), bones];
        return whole.ToHumanoidMesh();
    }

    /// <summary>Turned inside out, so that only the far side shows and whatever is inside is seen against it.</summary>
    private static Model Backdrop(Model figure, float margin, Color color)
    {
        // Each vertex moves out along its normal by the margin, so the 0.08 hull shows as a rim
        // around the 0.01 one. Reversing the whole index list turns every triangle's winding, a b
        // c becoming c b a.
        Geometry hull = figure.Edited(v => v with { Position = v.Position + v.Normal * margin, Color = color }).Flatten();
        hull.Indices.Reverse();
        return new Model(hull);
    }

    private static Model Skull() => Model.Group(
    [
        Shapes.Ball(0.58f, Palette.White, 16).Scaled(1.06f, 0.88f, 0.8f).At(0f, 2.96f, 0f),
        Shapes.Ball(0.18f, Dark, 10).Scaled(1f, 1.1f, 0.5f).At(0.24f, 2.93f, 0.39f).Mirrored(),
        Shapes.Plate(Outlines.Of((-0.07f, 0f), (0.07f, 0f), (0f, 0.13f)), Dark).At(0f, 2.63f, 0.46f),
        Shapes.Box(0.12f, 0.24f, 0.2f, Palette.White, 0.04f).Row(4, Vector3.Right * 0.15f).At(-0.225f, 2.48f, 0.22f),
    ]).On(Bone.Head);

    private static Model Trunk()
    {
        Model ribs = Model.Repeat(3, i =>
        {
            Vector3 end = new(0.37f - 0.04f * i, 1.9f - 0.19f * i, 0.05f);
            Vector3[] arch = Shapes.Bend(Skeleton.Mirror(end), new(0f, end.Y + 0.16f, 0.3f), end, 4);
            return Shapes.Tube(arch, _ => 0.05f, Palette.White, 5);
        });
        Model spine = Shapes.Rod(new(0f, 1.3f, 0f), new(0f, 2.4f, 0f), 0.07f, Palette.White, 6);
        Model pelvis = Shapes.Ball(0.17f, Palette.White, 8).Scaled(1.15f, 0.85f, 0.7f).At(0.15f, 1.23f, 0f).Mirrored();
        return [ribs.On(Bone.Chest), spine.On(Bone.Chest), pelvis.On(Bone.Hips)];
    }

    /// <summary>
    /// Relies on the order of the Bone enum: root, root + 1 and root + 2 must run down one limb.
    /// </summary>
    private static Model Limb(Bone root) =>
        [Shaft(root), Shaft(root + 1), Shapes.Ball(0.13f, Palette.White, 8).At(Skeleton.PositionOf(root + 2)).On(root + 2)];

    private static Model Shaft(Bone bone)
    {
        // Covers only 22% to 78% of the way to the next bone, leaving a gap at each joint.
        Vector3[] path = [.. new[] { 0.22f, 0.4f, 0.6f, 0.78f }
            .Select(along => Vector3.Lerp(Skeleton.PositionOf(bone), Skeleton.PositionOf(bone + 1), along))];
        return Shapes.Tube(path, along => along is > 0.1f and < 0.9f ? 0.05f : 0.08f, Palette.White, 6).On(bone);
    }
}
