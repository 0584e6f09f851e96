/*
 * Builds one body from two costumes: each is modelled with the same stout physique and cut down
 * the middle, one half being the walker's main skin and the other an extra skin on the same
 * skeleton. Neither half has a head, so Build then adds a SpareHead for each costume, which needs
 * the humanoid made just before.
 */
using Tandrel;

namespace Content.Characters;

/// <summary>Two enemies stitched into one fat body, half of each, whose two heads do not get on.</summary>
internal sealed class FusedPair(Costume right, Costume left) : Creature
{
    private static readonly Physique Stout = new(Belly: 1.5f, Muscle: 1.3f);
    private static readonly Tailor RightHalves = new(costume => Half(costume, 1f));
    private static readonly Tailor LeftHalves = new(costume => Half(costume, -1f));

    public override Mesh[] Meshes =>
        [RightHalves.For(right), LeftHalves.For(left), Tailor.Heads.For(right), Tailor.Heads.For(left), Stitches];

    private static Mesh Stitches => field ??= Model.Repeat(3, i =>
    {
        Model cross = Shapes.Rod(new(-0.11f, -0.06f, 0f), new(0.11f, 0.06f, 0f), 0.03f, Palette.Ink, 5).Mirrored();
        // The crosses sink back ever faster as they climb: z is 0.78, 0.7275 and 0.605 for i = 0,
        // 1 and 2.
        return cross.Turned(-16f * i, 0f, 0f).At(0f, 1.54f + 0.2f * i, 0.78f - 0.035f * i * (i + 0.5f));
    }).On(Bone.Chest).ToHumanoidMesh();

    public override void Build(SceneObject root)
    {
        Humanoid humanoid = root.AddWalker(MergeType.TowEnemies, RightHalves.For(right), size: 1.15f);
        humanoid.AddSkin("Left Half", LeftHalves.For(left));
        humanoid.AddSkin("Stitches", Stitches);
        SpareHead.AddTo(humanoid, right, side: 1f);
        SpareHead.AddTo(humanoid, left, side: -1f);
        root.SetBulk(1f, 4f);
    }

    /// <summary>
    /// Trimmed keeps the points where its function is negative: side 1 gives -X and so keeps X &gt;
    /// 0, and side -1 keeps X &lt; 0.
    /// </summary>
    private static Model Half(Costume costume, float side) =>
        HumanoidModel.Body(costume with { Physique = Stout }).Trimmed(point => -side * point.X);
}
