/*
 * Builds a tub with a spout that carries the emitters, and makes the button that sets a given
 * sprayer going. The template sinks the spout into the tub and hangs four slanted jets and the
 * main jet from it, so all five follow whatever moves or turns the spout. ButtonActionWater
 * receives the spout as its model, while SprayAim receives the main jet and a trigger on the root.
 * ButtonOf wires a button to the ButtonActionWater of one finished sprayer, so the sprayer has to
 * exist first.
 */
using Content.Effects;
using Engine.Particles;
using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>A whirling spout that rises out of a tub of water and drenches the whole stage.</summary>
public static class SprayerProp
{
    private const float HeadHeight = 4.6f;
    /// <summary>
    /// Lowers the foot of the drop from 4.6 - 0.6 = 4 to 1.3, level with the tub's rim.
    /// </summary>
    private const float Sunk = 2.7f;
    private const int Nozzles = 4;

    private static readonly Vector3 Head = Vector3.Up * HeadHeight;
    private static readonly Vector3 Nozzle = new(0f, HeadHeight + 0.6f, 1.15f);
    private static readonly ButtonProp Switch = new(Palette.Azure, () => Drop.At(0f, -0.5f, 0f));

    public static Template Template { get; } = new("Sprayer", root =>
    {
        root.Show(TubMesh);
        SceneObject spout = root.AddChild("Spout", Vector3.Up * -Sunk);
        spout.Show(SpoutMesh);
        for (int i = 0; i < Nozzles; i++)
        {
            // The same turn about y places a jet and aims it: i = 1 gives 90 degrees, and the 52
            // degree lean still points outward. SpoutMesh rings its nozzles from the same
            // constants, so the water leaves the modelled tips.
            SceneObject jet = spout.AddChild("Jet", Quaternion.Euler(0f, 360f * i / Nozzles, 0f) * Nozzle);
            jet.Transform.LocalRotation = Quaternion.Euler(52f, 360f * i / Nozzles, 0f);
            jet.Add(new ParticleEmitter(Jet));
        }

        SceneObject mainJet = spout.AddChild("Main Jet", Vector3.Up * (HeadHeight + 1.1f));
        mainJet.Add(new ParticleEmitter(MainJet));

        root.Layer = GameLayers.IgnoreRaycast;
        // Off until SprayAim finds a fire man. It sets Enabled on each update, so a value given
        // here does not last.
        SphereCollider trigger = root.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true, Enabled = false });
        root.Add(new SprayAim(trigger, mainJet.Transform));
        root.Add(new ButtonActionWater { model = spout.Transform, rotationSpeed = 0.22f });

        // Nothing else ever turns the water off. The camera would not do here: it starts where the last level ended.
        root.Add(new Cue(
            () => LevelManagerMaster.Instance?.player?.Transform.Position.Z < root.Transform.Position.Z,
            () => root.Active = false));
    });

    /// <summary>One unit tall, standing on the origin.</summary>
    private static Model Drop =>
        Shapes.Lathe([.. Outlines.Arc(0.38f, -90f, 30f, 5, new Vector2(0f, 0.38f)), new(0f, 1.1f)], Palette.Azure, 12);

    private static Mesh TubMesh => field ??= Model.Group(
    [
        Shapes.Lathe(Outlines.Of((1.15f, 0), (1.35f, 1.3f), (1.15f, 1.3f), (1.1f, 1f)), Palette.Wood, 16)
            .Banded(0.2f, 0.36f, Palette.Azure).Grounded(0.6f),
        Shapes.Torus(1.27f, 0.15f, Palette.Azure, 16, 6).At(0f, 1.3f, 0f),
        Shapes.Cylinder(1.15f, 0.1f, Palette.Water, 0f).At(0f, 1.05f, 0f),
    ]).ToMesh();

    private static Mesh SpoutMesh => field ??= Model.Group(
    [
        Shapes.Cylinder(0.26f, HeadHeight, Palette.Trim, 0f, 10).Banded(1.8f, 2.3f, Palette.Azure)
            .Banded(2.9f, 3.4f, Palette.Azure),
        Drop.Scaled(1.8f).At(0f, HeadHeight - 0.6f, 0f),
        Model.Group(
        [
            Shapes.Tube(Shapes.Bend(Head, Head + Vector3.Forward * 0.9f, Nozzle, 3), _ => 0.13f, Palette.Trim, 6),
            Shapes.Cone(0.15f, 0.3f, 0.36f, Palette.Gold, 0.04f, 10).Turned(52f, 0f, 0f).At(Nozzle - new Vector3(0f, 0.1f, 0.1f)),
        ]).Ring(Nozzles),
    ]).ToMesh();

    private static ParticleStyle Jet => field ??= Splashes.Drops with
    {
        Loop = true,
        Rate = 45f,
        Shape = EmitterShape.Cone(7f, 0.1f),
        Speed = (4f, 12f),
        Lifetime = (1.1f, 1.4f),
        Material = Materials.Glow,
    };

    /// <summary>
    /// Built from Jet, so a change to Loop or Material there carries over, while the values listed
    /// here stay as they are.
    /// </summary>
    private static ParticleStyle MainJet => field ??= Jet with
    {
        Rate = 90f,
        Shape = EmitterShape.Cone(4f, 0.1f),
        Speed = (22f, 26f),
        Gravity = 12f,
        Lifetime = (0.7f, 0.9f),
        Size = (0.35f, 0.7f),
    };

    public static Template ButtonOf(SceneObject sprayer) =>
        Switch.WiredTo(sprayer.Require<ButtonActionWater>(), sprayer.Transform.Position);
}
