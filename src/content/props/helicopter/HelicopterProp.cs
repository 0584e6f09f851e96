using Content.Characters;
using Content.Effects;
using Engine.Particles;
using Tandrel;

namespace Content.Props;

/// <summary>
/// The crowned enemy's helicopter. It opens fire at every stage start that it sees, so wake it during the stage before its
/// own: it then flies in over the player's head. Put it <see cref="Altitude"/> above the floor that it is to crash on.
/// </summary>
public static class HelicopterProp
{
    public const float Altitude = HelicopterClips.Altitude;

    private static readonly Material Glass =
        new() { Color = Palette.FloorLight.WithAlpha(0.2f), Gloss = 1f, Blending = Blending.Transparent };

    private static readonly Material Blur =
        new() { Color = Palette.White.WithAlpha(0.22f), Unlit = true, DoubleSided = true, Blending = Blending.Transparent };

    public static Template Template { get; } = new("Helicopter", Build);

    private static ParticleStyle[] Fire =>
    [
        CampfireProp.Embers with { Rate = 40f, Size = (1.2f, 2.2f), Speed = (3f, 6f), Shape = EmitterShape.Cone(35f, 1f) },
        Specks.Puffs with
        {
            Loop = true, Rate = 18f, Size = (1.3f, 2.4f), Speed = (3f, 6f), Lifetime = (0.8f, 1.2f), Gravity = -10f,
            Colors = [Palette.Iron, Palette.Steel],
        },
    ];

    private static ParticleStyle[] Hit => [Specks.Stars with { Burst = 14, Size = (0.7f, 1.2f), Speed = (16f, 26f) }];

    private static void Build(SceneObject root)
    {
        SceneObject airframe = AddAirframe(root);

        // Aiming below the cabin keeps the floor, and the turret on it, in the picture.
        Transform focus = root.AddChild("Focus", Vector3.Up * -4f).Transform;
        root.Add(new EnemyMaster { enemyType = EnemyType.Merged, head = focus });
        root.Add(new HelicopterCrash { Airframe = airframe, Pilot = AddPilot(airframe, focus) });
        root.Add(new Helicopter
        {
            firstAttackDelay = 3.2f,
            attackInterval = 2.4f,
            rocketSpeed = 4.2f,
            fireEffect = airframe.Emit(Fire, new Vector3(0f, 1.6f, -1.4f)),
            explodeEffect = airframe.Emit(Hit),
            animator = root.Add(new Animator(HelicopterClips.Flight)),
        });
    }

    private static SceneObject AddAirframe(SceneObject root)
    {
        SceneObject airframe = root.AddChild("Airframe");
        airframe.Show(HelicopterModel.Fuselage);
        airframe.AddChild("Canopy").Show(HelicopterModel.Canopy, Glass);
        airframe.AddChild("Rotor", HelicopterModel.RotorHub).Show(HelicopterModel.Rotor).CastsShadows = false;
        airframe.AddChild("Rotor Blur", HelicopterModel.RotorHub).Show(HelicopterModel.RotorDisc, Blur);
        airframe.AddChild("Tail Rotor", HelicopterModel.TailHub).Show(HelicopterModel.TailRotor);
        foreach (Vector3 rack in HelicopterModel.Racks)
        {
            // Seen nose on, a rocket would be only a red ball.
            RocketProp.Template.Instantiate(airframe.Transform, rocket =>
                (rocket.Transform.LocalPosition, rocket.Transform.LocalEulerAngles) = (rack, new Vector3(30f, 0f, 0f)));
        }

        return airframe;
    }

    private static EnemyMaster AddPilot(SceneObject airframe, Transform focus)
    {
        SceneObject seat = airframe.AddChild("Pilot", new Vector3(0f, -1.45f, 0.95f));
        seat.Transform.LocalScale = new Vector3(0.95f);
        Humanoid.AddTo(seat, Costumes.MeshOf(Costumes.Of(ObjectTyp.Enemy10)), HelicopterClips.Pilot);
        return seat.Add(new EnemyMaster { enemyType = EnemyType.Merged, head = focus });
    }
}
