/*
 * Raises a sprinkler head when its button runs Execute, then spins it and turns on the jets in
 * Spray. Three flags move one way through its single use: _activated at the press, _waterStarted
 * once the water counts, _executed at the first enemy. OnTriggerHeld does the killing and ignores
 * contacts until the second flag is set.
 */
using Engine.Particles;
using Engine.Physics;
using Engine.Tweening;

namespace Tandrel;

/// <summary>A sprinkler that puts out a fire man. It has one go, which the first enemy in its spray uses up.</summary>
public sealed class ButtonActionWater : ButtonAction, ITriggerStayListener
{
    private const float RISE_DURATION = 1;
    private const float SOAK_DELAY = 1;

    public Transform model = null!;

    /// <summary>Seconds for 45 degrees.</summary>
    public float rotationSpeed;

    private List<ParticleEmitter> _waterEffects = [];
    private bool _activated;
    private bool _waterStarted;
    private bool _executed;

    public override void Execute()
    {
        if (!_activated)
        {
            _activated = true;
            model.MoveYTo(0, RISE_DURATION).WithEase(Ease.Linear).Then(Spray);
        }
    }

    public void OnTriggerHeld(Collider other)
    {
        // This is asked for as long as a collider stays inside, so an enemy who stood there before
        // the water came is still found.
        if (!_waterStarted || _executed || other.Owner.Layer != GameLayers.Enemy)
        {
            return;
        }

        // Set before the kind is checked, so an enemy of another kind also uses up the water.
        _executed = true;
        if (other.Get<EnemyMaster>() is { mergeType: MergeType.FireMan } fireMan)
        {
            fireMan.CallEventDie(true);
        }
    }

    protected override void OnCreated() => _waterEffects = model.TakeJets();

    private void Spray()
    {
        model.SpinEndlessly(rotationSpeed);
        this.After(Spraying.WATER_DELAY, _waterEffects.TurnOn);
        // Counted from the start of the spin like WATER_DELAY, so the water shows at 0.3 s and can
        // kill from 1 s.
        this.After(SOAK_DELAY, () => _waterStarted = true);
    }
}
