/*
 * Prepares everything an electric shock will show and leaves it inactive on the character. AddTo
 * hands the glowing skeleton, the bolts and the rings to EnemySkeleton, while the smoke is
 * switched on here, by a handler on the character's kill event.
 */
using Content.Effects;
using Engine.Particles;
using Tandrel;

namespace Content.Characters;

/// <summary>A shocked character: his bones show, bolts crackle round him and rings run over the ground.</summary>
internal static class ElectricReaction
{
    private static readonly ParticleStyle Bolts = Lightning.Bolts with { Rate = 70f, Shape = EmitterShape.Sphere(2.1f) };

    /// <summary>
    /// One ring comes at once and about two more within the 0.8 s, each growing and fading as it
    /// spreads.
    /// </summary>
    private static readonly ParticleStyle Rings = new()
    {
        Burst = 1,
        Rate = 3f,
        EmitTime = 0.8f,
        Lifetime = 0.45f,
        Size = 2.6f,
        SizeOverLife = Curve.Linear((0f, 0.15f), (0.4f, 0.75f), (1f, 1f)),
        ColorOverLife = [Palette.White, Palette.Spark, Palette.Spark.WithAlpha(0f)],
        Facing = ParticleFacing.Flat,
        Mesh = Shapes.Torus(1f, 0.05f, Palette.White, 24, 4).Turned(90f, 0f, 0f).ToMesh(),
    };

    private static readonly ParticleStyle Smoke = Specks.Puffs with
    {
        Burst = 9,
        Shape = EmitterShape.Cone(35f, 0.7f),
        Speed = (4f, 9f),
        Gravity = -8f,
        Size = (0.5f, 1f),
        Colors = [Palette.Iron, Palette.Steel],
    };

    public static void AddTo(SceneObject root, Humanoid humanoid)
    {
        SkinnedMeshRenderer bones = humanoid.AddSkin("X-Ray", XRay.Mesh, Materials.Glow);
        bones.Owner.Active = false;
        root.Add(new EnemySkeleton
        {
            skeleton = bones.Owner,
            fxElectricity = Dormant(root.AddChild("Electricity", Vector3.Up * 2f), Bolts),
            shockWaveEffect = Dormant(root.AddChild("Shock Wave", Vector3.Up * 0.2f), Rings),
        });
        SceneObject smoke = Dormant(root.AddChild("Smoke", Vector3.Up * 3f), Smoke);
        // One death can raise several kill events. With |= an electrocution among them is enough,
        // and a later event of another type does not put the smoke out.
        root.Require<EnemyMaster>().EventKill += (how, _) => smoke.Active |= how == KillType.Electrocuted;
    }

    private static SceneObject Dormant(SceneObject effect, ParticleStyle style)
    {
        // Deactivated before the emitter is added, so that nothing plays until the object is made
        // active.
        effect.Active = false;
        effect.Add(new ParticleEmitter(style));
        return effect;
    }
}
