/*
 * Assembles the player from code as one object with physics, input, camera targets, feedback and
 * arms. Build adds what needs only the player itself and ends in AddArms. That method first builds
 * both arms under a rig at eye level, because the hand, effect and rope components it then adds to
 * the player take their references from the finished arms. Materials and the animation graph are
 * static, so they are shared by whatever is built from the template.
 */
using Content.Effects;
using Content.Sounds;
using Engine.Feedback;
using Engine.Particles;
using Engine.Physics;
using Engine.Sound;
using Pendrick;
using Tandrel;
using Tandrel.Services;

namespace Content.Player;

/// <summary>The player: two arms in front of the camera, and all that throws them.</summary>
public static class PlayerTemplate
{
    /// <summary>How high the player's own point is: what enemies face and what grenades and rockets fly at.</summary>
    public const float Height = 2.5f;

    /// <summary>From that point to the camera.</summary>
    public static readonly Vector3 EyeOffset = new(0f, 7f - Height, 3f);

    /// <summary>
    /// A half turn about y points the rig's forward axis toward the player's -z, with 12 degrees of
    /// pitch.
    /// </summary>
    public static readonly Quaternion Facing = Quaternion.Euler(12f, 180f, 0f);

    /// <summary>Taps pass through everything else, scenery and enemies' roots included.</summary>
    public static readonly LayerMask Tappable = LayerMask.Of(
        GameLayers.EnemyPart, GameLayers.Barrel, GameLayers.Electric, GameLayers.DoorKey, GameLayers.Bullet, GameLayers.Cannon,
        GameLayers.BodyPart, GameLayers.Citizen, GameLayers.BigEnemies, GameLayers.Object, GameLayers.Hydrant,
        GameLayers.MergeButton);

    /// <summary>
    /// Must stay above Ropes: static initializers run in textual order, so Ropes would otherwise
    /// take a null material for its Normal entry.
    /// </summary>
    private static readonly Material PlainRope = Rope(Color.Lerp(Palette.Flame, Palette.Orange, 0.5f), Palette.Gold, Color.Black);
    private static readonly Template ShotPuff = new("Shot Puff", root => root.Emit(Bursts.Shot));

    /// <summary>
    /// The Normal entry holds the very material that the arms are built with, so going back to it
    /// restores their first look.
    /// </summary>
    private static readonly PlayerRope.RopeMaterials[] Ropes =
    [
        new(PlayerShootType.Normal, PlainRope),
        new(PlayerShootType.Electric, Rope(Palette.Spark, Palette.Ink, Palette.Gold.Scaled(0.12f))),
        new(PlayerShootType.Water, Rope(Palette.Azure, Palette.Water, Palette.Azure.Scaled(0.15f))),
    ];

    private static readonly AnimationGraph ArmGraph = new(Arm.Motion(HandPosition.Right), Arm.Motion(HandPosition.Left))
    {
        Floats = [(AnimatorNames.Floats.Right, 0f), (AnimatorNames.Floats.Left, 0f)],
    };

    public static Template Template { get; } = new("Player", Build);

    private static void Build(SceneObject player)
    {
        player.Layer = GameLayers.Player;
        player.Tag = GameTags.Player;
        // The rig adds EyeOffset to this, whose y is 7 - 2.5 = 4.5, so the arms end up at 2.5 +
        // 4.5 = 7. Changing Height therefore moves the player's point but leaves the eyes where
        // they are.
        player.Transform.LocalPosition = Vector3.Up * Height;

        // High enough to run over whatever a stage has left lying.
        player.Add(new Body { IsKinematic = true });
        player.Add(CapsuleCollider.Between(new Vector3(0f, 2.2f, 0f), new Vector3(0f, 4.5f, 0f), 0.5f));

        player.Add<PlayerMaster>();
        player.Add(new PlayerInput { targetMask = Tappable });
        player.Add<PlayerDie>();
        player.Add<PlayerPathFollower>();
        player.Add<PlayerCamera>();
        // All three cameras follow the player's own point, at Height, and not the rig at eye
        // level.
        player.Add(new UpdateCameraTarget
        {
            cameraTargets =
            [
                new() { camera = VirtualCameraName.Wait, follow = player.Transform },
                new() { camera = VirtualCameraName.Game, follow = player.Transform },
                new() { camera = VirtualCameraName.GameOver, follow = player.Transform },
            ],
        });
        // Only Kill has a particle burst. The shake grows with the event, from 0.05 for a hit
        // through 0.1 to 0.3 for an explosion.
        player.Add(new PlayerEffectFeedback
        {
            effectFeedbacks =
            [
                Feedback(player, EffectFeedbackType.Hit, SoundEffects.Hit, shake: 0.05f),
                Feedback(player, EffectFeedbackType.Kill, SoundEffects.Kill, shake: 0.1f, Bursts.Knockout),
                Feedback(player, EffectFeedbackType.Explode, SoundEffects.Explosion, shake: 0.3f),
            ],
        });
        AddArms(player);
    }

    private static void AddArms(SceneObject player)
    {
        SceneObject rig = player.AddChild("Arms", EyeOffset);
        rig.Transform.LocalRotation = Facing;
        Arm right = Arm.Build(rig, HandPosition.Right, PlainRope);
        Arm left = Arm.Build(rig, HandPosition.Left, PlainRope);
        rig.Add(new Hands { rightHand = right.Shoulder, leftHand = left.Shoulder, speed = 14f, rotateSped = 8f });

        player.Add(new PlayerAnimator { animator = rig.Add(new Animator(ArmGraph)), animationSpeed = 9f });
        player.Add(new PlayerHands { rightHand = right.Hand, leftHand = left.Hand });
        player.Add(new PlayerEffects
        {
            effect = ShotPuff,
            rightElectricEffect = right.Glow,
            leftElectricEffect = left.Glow,
            rightEffectPoint = right.Muzzle,
            leftEffectPoint = left.Muzzle,
        });
        // Hand, forearm and rope of one side must come from the same Arm, or a rope would be tied
        // to the wrong limb.
        player.Add(new PlayerRope
        {
            rightHand = right.Hand,
            leftHand = left.Hand,
            rightArm = right.Forearm,
            leftArm = left.Forearm,
            rightRope = right.Rope,
            leftRope = left.Rope,
            ropeMaterials = Ropes,
            animateRope = true,
            quality = 28,
            strength = 260f,
            damper = 7f,
            velocity = 11f,
            waveCount = 4f,
            waveHeight = 0.8f,
            affectCurve = Curve.Smooth((0f, 0f), (0.45f, 1f), (1f, 0.3f)),
        });
    }

    /// <summary>
    /// Gives each event a child object of its own for sound and particles. Without a burst,
    /// particles is null, and so is the transform handed to the EffectFeedback, so whatever reads
    /// either must allow for null.
    /// </summary>
    private static EffectFeedback Feedback(
        SceneObject player, EffectFeedbackType type, SoundClip sound, float shake, ParticleStyle[]? burst = null)
    {
        SceneObject holder = player.AddChild($"{type} Feedback");
        ParticleEmitter? particles = burst is null ? null : holder.Emit(burst, waits: true);
        FeedbackPlayer feedback = holder.Add(new FeedbackPlayer
        {
            Sound = GameSounds.AddSource(holder, sound),
            Particles = particles,
            ShakeStrength = shake,
        });
        return new EffectFeedback(type, feedback, particles?.Transform);
    }

    private static Material Rope(Color strand, Color other, Color glow) =>
        new() { Texture = Texture.Stripes(strand, other), Emission = glow };
}
