using Engine.Physics;
using Engine.Tweening;

namespace Tandrel;

/// <summary>A tree that a chainsaw fells on the enemy who held it.</summary>
public sealed class MergeTree : MergeBase
{
    private const int SAW_VIBRATIONS = 13;
    private const float FALLEN_PITCH = 85;
    private const float FALL_DURATION = 1.2f;

    public float chainsawFlySpeed;
    public float sawDuration = 1;
    public Transform chainsawPosition = null!;
    public AssetReference sawEffectReference = null!;

    private EnemyMaster? _enemyMaster;
    private Transform? _chainsaw;

    /// <summary>Takes the saw from its enemy and starts the felling. A tree falls once.</summary>
    public void Drop(MergeChainsaw chainsaw, EnemyMaster? enemyMaster)
    {
        if (_chainsaw is not null)
        {
            return;
        }

        Transform saw = _chainsaw = chainsaw.Transform;
        _enemyMaster = enemyMaster;
        _enemyMaster?.animator.SetBool(AnimatorNames.Bools.HasSaw, false);

        // The saw is no longer his to grey or dissolve, and must not shove him aside as it leaves.
        saw.GetAllInChildren<Collider>().ForEach(static collider => collider.Enabled = false);
        _enemyMaster?.renders.RemoveAll(renderer => renderer.Transform.IsWithin(saw));
        saw.SetParent(Transform);
        Action returnHands = HandsReturner();
        saw.Shake(0.2f, 0.4f, SAW_VIBRATIONS).Then(() => FlyIn(saw, returnHands));
    }

    private void FlyIn(Transform saw, Action returnHands)
    {
        float duration = saw.DistanceTo(chainsawPosition) / chainsawFlySpeed;
        saw.RotateTo(chainsawPosition.Rotation, duration / 2).WithEase(Ease.InCirc);
        saw.MoveTo(chainsawPosition.Position, duration).WithEase(Ease.InSine).Then(() => DropTree(saw, returnHands));
    }

    private void DropTree(Transform saw, Action returnHands)
    {
        returnHands();
        saw.Shake(sawDuration, 0.2f, SAW_VIBRATIONS).Then(() => saw.Owner.Destroy());
        Transform.TurnToFace((_enemyMaster?.Transform ?? Transform).Position, sawDuration).Then(Fall);
    }

    private void Fall()
    {
        Pool.Spawn(sawEffectReference, chainsawPosition, Vector3.Zero);
        _enemyMaster?.CallEventSetAnimationTrigger(AnimatorNames.Triggers.Kill);
        Transform.RotateTo(new Vector3(FALLEN_PITCH, Transform.EulerAngles.Y, 0), FALL_DURATION)
            .WithEase(Ease.OutBack)
            .Then(() => _enemyMaster?.CallEventDie(true));
    }
}
