/*
 * Assembles a walker whose main mesh is just the head of the costume, with a suit of metal laid
 * over the same skeleton as a second skin. The suit takes nothing from the costume, so one mesh
 * serves every such creature and only the faces differ.
 */
using Content.Props;
using Tandrel;

namespace Content.Characters;

/// <summary>An enemy riveted into a body of rails. Hands slide off him, but a magnet does not.</summary>
internal sealed class IronMan(Costume costume) : Creature
{
    private const float Size = 1.2f;

    private static readonly Material Polished = new() { Gloss = 1f };

    public override Mesh[] Meshes => [Tailor.Heads.For(costume), Armour];

    /// <summary>
    /// The helmet is the part of the shell where Visor is negative. At (0, 2.88, 0.6) it gives 1,
    /// so the face is left open; at (0, 2.88, -0.3) it gives 1 - 3 = -2, so the back stays covered.
    /// </summary>
    private static Mesh Armour => field ??= Model.Group(
    [
        HumanoidModel.Body(new Costume(RailProp.Metal, Palette.Iron, Palette.Iron) { Shirt = RailProp.Metal }),
        RailProp.Beam(2.3f).Scaled(1f, 0.7f, 1.5f).At(0f, 1.86f, 0.04f).On(Bone.Chest),
        Shapes.Box(2f, 0.44f, 0.9f, RailProp.Metal.Scaled(0.78f)).At(0f, 1.86f, 0.04f).On(Bone.Chest),
        Shapes.Ball(0.1f, Palette.Flame, 8).At(-0.75f, 1.84f, 0.5f).Row(4, Vector3.Right * 0.5f).On(Bone.Chest),
        RailProp.Foot.Scaled(0.8f, 0.85f, 1f).At(0f, 1.02f, 0.02f).On(Bone.Hips),
        Fist(Bone.LeftHand),
        Fist(Bone.RightHand),
        Bolt.At(0.74f, HeadShape.Centre.Y - 0.1f, 0f).Mirrored().On(Bone.Head),
        HeadShape.Shell(RailProp.Metal, 1.06f).Trimmed(Visor).On(Bone.Head),
    ]).ToHumanoidMesh();

    /// <summary>
    /// Modelled upright, then turned so that its top points to +X; the armour mirrors it for the
    /// other side.
    /// </summary>
    private static Model Bolt => Model.Group(
    [
        Shapes.Cylinder(0.13f, 0.3f, Palette.Steel, 0f, 8),
        Shapes.Cylinder(0.26f, 0.18f, Palette.Iron, 0.04f, 6).At(0f, 0.26f, 0f),
    ]).Turned(0f, 0f, -90f);

    public override void Build(SceneObject root)
    {
        // The polish goes to the armour alone; the head is made without it.
        root.AddHandProofWalker(MergeType.IronMan, Tailor.Heads.For(costume), Size).AddSkin("Armour", Armour, Polished);
        root.Trample(1.2f, Skeleton.Height * Size);
    }

    private static Model Fist(Bone hand) =>
        Shapes.Box(0.62f, 0.62f, 0.62f, Palette.Iron, 0.14f, 2)
            .At(Skeleton.PositionOf(hand) * new Vector3(1.07f, 0.97f, 1f)).On(hand);

    /// <summary>Negative where the helmet is: everywhere but over the face.</summary>
    private static float Visor(Vector3 point) =>
        1f - new Vector3(point.X / 0.68f, (point.Y - 2.88f) / 0.54f, MathF.Max(0.2f - point.Z, 0f) * 6f).Length();
}
