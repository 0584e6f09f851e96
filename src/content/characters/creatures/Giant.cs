/*
 * Builds an oversized walker from a brawny version of the costume and one set of gear shared by
 * every giant, then lets it trample what is in its way.
 */
using Content.Props;
using Tandrel;

namespace Content.Characters;

/// <summary>A strongman half as tall again as the rest, who treads on any of them that gets in his way.</summary>
internal sealed class Giant(Costume costume) : Creature
{
    private const float Size = 1.55f;

    private static readonly Tailor Bodies = new(costume => HumanoidModel.Whole(costume with { Physique = Physique.Brawny }));

    public override Mesh[] Meshes => [Bodies.For(costume), Gear];

    private static Mesh Gear => field ??= Model.Group(
    [
        Shapes.Torus(0.6f, 0.12f, Palette.Ink, 18, 6).Scaled(1f, 1.3f, 0.92f).At(0f, 1.3f, 0.02f).On(Bone.Hips),
        Shapes.Prism(Outlines.Star(0.32f, 0.18f), 0.14f, Palette.Gold).At(0f, 1.32f, 0.7f).On(Bone.Hips),
        WeightsProp.Barbell(1.25f).Scaled(0.72f).At(0f, 2.62f, -0.5f).On(Bone.Chest),
    ]).ToHumanoidMesh();

    public override void Build(SceneObject root)
    {
        Humanoid humanoid = root.AddWalker(MergeType.Big, Bodies.For(costume), Size);
        humanoid.AddSkin("Gear", Gear);
        // With Size at 1.55, a head scaled by 0.8 is still 1.24 times the usual, yet small for the
        // body.
        humanoid[Bone.Head].LocalScale = new Vector3(0.8f);
        // Skeleton.Height is the unscaled height, so it needs Size here too.
        root.Trample(1.5f, Skeleton.Height * Size);
    }
}
