/*
 * Builds a caped citizen in the captor's skin colour and runs his performance. Two parts share the
 * work: EnemyCitizen does the hunting, and Heroics frames it with routines. Heroics holds a pose,
 * enables EnemyCitizen, waits for the animator to reach the Saved state, then turns to the player,
 * cheers and flies away. Alongside this, each attack event starts a short routine that clears away
 * the merged enemies on the stage.
 */
using Content.Effects;
using Engine.Particles;
using Engine.Tweening;
using Tandrel;

namespace Content.Characters;

/// <summary>A hostage with his captor's colour and a cape of his own, who knocks out the whole stage and flies off.</summary>
internal sealed class Hunter(Costume captor) : Creature
{
    /// <summary>
    /// The outfit is a citizen's; from the captor come only the skin and the headgear, which is
    /// raised by 0.12 to sit above the citizen's own.
    /// </summary>
    private static readonly Tailor Bodies = new(captor =>
    {
        Costume citizen = Costumes.Of(ObjectTyp.Citizen);
        return HumanoidModel.Whole(citizen with
        {
            Skin = captor.Skin,
            Headgear = [citizen.Headgear, captor.Headgear.At(0f, 0.12f, 0f)],
            Physique = Physique.Brawny,
        });
    });

    private static readonly ParticleStyle Confetti =
        Specks.Confetti with { Burst = 36, Speed = (8f, 14f), Shape = EmitterShape.Cone(45f) };

    private static readonly Vector2[] Cape = Outlines.Of((-0.5f, 0f), (-1.15f, -1.8f), (0f, -1.6f), (1.15f, -1.8f), (0.5f, 0f));

    public override Mesh[] Meshes => [Bodies.For(captor), Gear];

    private static Mesh Gear => field ??= Model.Group(
    [
        Shapes.Prism(Cape.Rounded(0.15f), 0.1f, Palette.Danger).Turned(28f, 0f, 0f).At(0f, 2.25f, -0.42f),
        Shapes.Torus(0.44f, 0.11f, Palette.Danger, 14, 6).At(0f, 2.2f, 0f),
        Shapes.Prism(Outlines.Star(0.28f, 0.14f), 0.12f, Palette.Gold).At(0f, 1.76f, 0.58f),
    ]).On(Bone.Chest).ToHumanoidMesh();

    public override void Build(SceneObject root)
    {
        root.AddCreature(MergeType.TowEnemies, Bodies.For(captor), HumanoidGraphs.Citizen, size: 1.15f).AddSkin("Gear", Gear);
        // Added disabled, so that he does not set off during his pose; Perform enables it.
        root.Add(new EnemyCitizen { speed = 6f, attackDistance = 2.8f, Enabled = false });
        // The emitter is told to wait, so the confetti stays unseen until Perform plays it.
        root.Add(new Heroics { Confetti = root.Emit([Confetti], Vector3.Up * 2f, waits: true) });
    }

    /// <summary>He shows himself off before the hunt; after it he cheers, and leaves so that the stage can end.</summary>
    private sealed class Heroics : EnemyComponent
    {
        private const float PoseTime = 1.1f;
        private const float FallTime = 0.15f;
        private const float CheerTime = 1.1f;

        public required ParticleEmitter Confetti { get; init; }

        /// <summary>
        /// Paired with OnDisabled, so that switching the component off and on does not leave the
        /// handler subscribed twice.
        /// </summary>
        protected override void OnEnabled() => Enemy.EventAttack += FollowThrough;

        protected override void OnDisabled() => Enemy.EventAttack -= FollowThrough;

        protected override void OnStarted() => StartRoutine(Perform());

        private void FollowThrough() => StartRoutine(ClearAway());

        // He turns to the next only when the last is gone, so his victims do not lie about as others do.
        private IEnumerator<Wait> ClearAway()
        {
            yield return Wait.Seconds(FallTime);

            // FindAll returns a new list, so a death that changes stageEnemies cannot upset the
            // loop over the victims.
            Level.stageEnemies.FindAll(static other => other.Exists() && other is { isMerged: true, enemyType: EnemyType.Normal })
                .ForEach(static victim => victim.CallEventDie(true));
        }

        private IEnumerator<Wait> Perform()
        {
            yield return Wait.Seconds(PoseTime);

            Require<EnemyCitizen>().Enabled = true;
            // Checked once a frame, with no time limit: the cheer and the exit both depend on the
            // animator entering this state.
            while (!Enemy.animator.IsInState(AnimatorNames.Triggers.Saved))
            {
                yield return Wait.Frame;
            }

            // The target is taken at his own height, so he turns on the spot without tilting.
            Transform.TurnToFace(Level.player.Transform.Position.WithY(Transform.Position.Y), 0.25f);
            Confetti.Play();
            yield return Wait.Seconds(CheerTime);

            // Comes before the tween, so that physics does not work against the climb.
            Enemy.LeavePhysics();
            Transform.MoveYBy(14f, 0.7f).WithEase(Ease.InQuad);
            // The climb takes 0.7 s and eases in, so after 0.3 s he is only (0.3 / 0.7)² * 14, or
            // about 2.6 units, up when he is reported dead.
            yield return Wait.Seconds(0.3f);

            Enemy.CallEventDie(false);
        }
    }
}
