/*
 * Assembles the fan enemy from the costume's mesh, a skinned hat that holds the stalk and guard,
 * and a rotor object whose blades spin. Guard and rotor share one hub, tilt and size, which keeps
 * the blades inside the guard as the head moves. Body motion and spin run on separate layers of
 * one graph.
 */
using Content.Effects;
using Content.Props;
using Engine.Particles;
using Tandrel;

namespace Content.Characters;

/// <summary>An enemy with a fan growing out of his head, which lifts him away kicking.</summary>
internal sealed class FanCreature(Costume costume) : Creature
{
    private const float RotorSize = 1.55f;
    private static readonly Vector3 Hub = new(0f, 4.35f, 0.25f);

    // Tipped toward the player, who would see a level rotor edge on.
    private static readonly Quaternion Tilt = Quaternion.Euler(-58f, 0f, 0f);

    /// <summary>
    /// At 1200 degrees a second, 0.3 seconds is exactly 360, so the loop has no jump. Change the
    /// speed and length together.
    /// </summary>
    private static readonly AnimationGraph Graph = HumanoidGraphs.Creature(
        [new("Dangle", CreatureClips.Dangle)],
        extras: new AnimationLayer(new AnimationState(
            "Whirr", new Clip("Whirr", 0.3f, loops: true).Turn("Blades", time => new Vector3(0f, 0f, 1200f * time)))));

    private static readonly ParticleStyle Draught = Specks.Sparks with
    {
        Loop = true,
        Delay = 0.2f,
        Rate = 30f,
        Shape = EmitterShape.Ring(1.3f, 176f),
        Speed = (7f, 10f),
        Drag = 0f,
        Stretch = 0.09f,
        Colors = [Palette.White],
    };

    private static readonly ParticleStyle Dust = Specks.Puffs with
    {
        Delay = 0.2f,
        Burst = 12,
        Shape = EmitterShape.Ring(0.8f),
        Speed = (7f, 10f),
        Size = (0.5f, 0.8f),
    };

    public override Mesh[] Meshes => [Costumes.MeshOf(costume), Gear];

    private static Mesh Gear => field ??= Model.Group(
    [
        Shapes.Cone(0.3f, 0.12f, 0.3f, Palette.Azure).At(0f, 3.52f, 0f),
        Shapes.Tube(Shapes.Bend(new(0f, 3.6f, 0f), new(0f, 4f, 0f), Hub, 3), _ => 0.11f, Palette.Azure),
        FanProp.Guard.Scaled(RotorSize).Turned(Tilt).At(Hub),
    ]).On(Bone.Head).ToHumanoidMesh();

    public override void Build(SceneObject root)
    {
        Humanoid humanoid = root.AddCreature(MergeType.Fan, Costumes.MeshOf(costume), Graph);
        humanoid.AddSkin("Gear", Gear);

        // The mount carries the tilt and size while the clip turns only its child, so the blades
        // spin about the tilted axis.
        SceneObject rotor = humanoid.Mount(Bone.Head, "Rotor", Hub);
        rotor.Transform.LocalRotation = Tilt;
        rotor.Transform.LocalScale = new Vector3(RotorSize);
        rotor.AddChild("Blades").Show(FanProp.BladesMesh);
        root.Emit([Draught], Vector3.Up * 3.8f);
        root.Emit([Dust]);
        root.Add<EnemyMergedFun>();
    }
}
