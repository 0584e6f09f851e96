/*
 * Raises a sprinkler head, sprays for a set time and lowers it again, so that it can be used
 * repeatedly. Merge starts the rise, Spray starts the spin and schedules the rest, and Deactivate
 * undoes it. _isRunning covers the time from the merge to the start of the lowering.
 */
using Engine.Particles;
using Engine.Tweening;

namespace Tandrel;

/// <summary>A sprinkler that pops up and waters for a while when it is brought to a plant on a clear stage.</summary>
public sealed class MergeSprinkler : MergeBase
{
    private const float RISE_DURATION = 1;

    public Transform model = null!;

    /// <summary>Seconds for 45 degrees.</summary>
    public float rotationSpeed;
    public float duration;

    private List<ParticleEmitter> _waterEffects = [];
    private float _originY;
    private bool _isRunning;

    protected override void OnCreated()
    {
        base.OnCreated();
        _waterEffects = model.TakeJets();
        _originY = model.LocalPosition.Y;
    }

    protected override void Merge(HandTarget secondObject)
    {
        if (secondObject.mergeableObject?.objectTyp == ObjectTyp.Plant && IsStageClear && !_isRunning)
        {
            _isRunning = true;
            // The flag is cleared as the head starts to sink, so a new merge can find that tween
            // still pulling it down.
            model.KillTweens();
            model.MoveLocalYTo(0, RISE_DURATION).WithEase(Ease.Linear).Then(Spray);
        }
    }

    private void Spray()
    {
        model.SpinEndlessly(rotationSpeed);
        this.After(Spraying.WATER_DELAY, _waterEffects.TurnOn);
        // Counted from the start of the spin: a duration of 5 gives about 4.7 s of water, after
        // the 0.3 s delay.
        this.After(duration, Deactivate);
    }

    private void Deactivate()
    {
        _isRunning = false;
        // The spin is endless and would go on without this; it must also come before the lowering
        // tween, which it would otherwise kill.
        model.KillTweens();
        _waterEffects.ForEach(static jet => jet.Stop());
        model.MoveLocalYTo(_originY, RISE_DURATION).WithEase(Ease.Linear);
    }
}
