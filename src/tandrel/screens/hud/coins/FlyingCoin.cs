/*
 * Moves a pooled coin through a small state machine: Delay, Spawn, Wait, Fly, Finish. Spawn draws
 * the random scale, times and resting place for one trip, and UpdateLogic must then be called with
 * each frame's time to advance it. A coin in Finish stays there until FlyingCoinsController calls
 * Free, which makes it available for another Spawn.
 */
using Engine.Tweening;
using Tamrel.Utils;

namespace Kestrov;

/// <summary>One coin: it waits its turn, bursts outward, hangs a moment and flies to its target.</summary>
public sealed class FlyingCoin : UIElement
{
    public Vector2 randomScale = new(0.5f, 1);
    public float spawnDelay = 0.15f;
    public float spawnRandomness = 0.1f;
    public float spawnAngle = 360;
    public Vector2 spawnDistance = new(5, 20);
    public float spawnDuration = 1;
    public Curve spawnCurve = new();
    public float waitTime = 0.25f;
    public float waitTimeRandomness = 0.2f;
    public float flyingDuration = 5;
    public Curve flyCurve = new();

    private readonly TweenSlot _tweenAlpha = new();
    private Vector2 _initialPos;
    private Vector2 _waitPlace;
    private Vector2 _targetPlace;
    private float _delay;
    private float _spawnTime;
    private float _waitTime;
    private float _flyTime;

    public enum State
    {
        Delay,
        Spawn,
        Wait,
        Fly,
        Finish,
    }

    public bool IsFree { get; private set; }

    public State CurrentState { get; private set; }

    /// <summary>
    /// Within the coin only Spawn sets this. FlyingCoinsController sets it to State.Spawn once it
    /// has announced the burst, so that each burst is announced once.
    /// </summary>
    public State PrevState { get; set; }

    internal CoinFlight? Flight { get; set; }

    public void Free()
    {
        Active = false;
        IsFree = true;
    }

    public void Spawn(Vector3 aPosition, Vector3 aTarget)
    {
        Active = true;
        IsFree = false;
        (_initialPos, _targetPlace) = (aPosition.XY, aTarget.XY);
        Transform.LocalPosition = aPosition;
        Transform.LocalScale = new Vector3(TamRandom.Range(randomScale));
        // With the default fields this lies between 0.05 and 0.25, which keeps coins launched
        // together from bursting in step.
        _delay = spawnDelay + TamRandom.Range(-spawnRandomness, spawnRandomness);
        var (sin, cos) = MathF.SinCos(TamRandom.Range(0f, spawnAngle) * TamAngle.DegToRad);
        _waitPlace = _initialPos + new Vector2(cos, sin) * TamRandom.Range(spawnDistance);
        _waitTime = waitTime + TamRandom.Range(-waitTimeRandomness, waitTimeRandomness);
        CurrentState = PrevState = State.Delay;
        // The coin is active but transparent through its delay; the fade-in starts with the burst.
        _spawnTime = _flyTime = Alpha = 0;
    }

    public void UpdateLogic(float aDeltaTime)
    {
        switch (CurrentState)
        {
            // The guard does the counting down, and runs only in this state. Until it reaches zero
            // no case matches and the coin stays put.
            case State.Delay when (_delay -= aDeltaTime) <= 0:
                CurrentState = State.Spawn;
                _tweenAlpha.Play(Widget.DoAlpha(1, 0.25f)).WithEase(Ease.OutSine);
                break;
            case State.Spawn:
                _spawnTime += aDeltaTime;
                Move(_initialPos, _waitPlace, spawnCurve.Evaluate(_spawnTime / spawnDuration));
                // Tested after the move, so the last step evaluates the curve just past its end:
                // 1.01 for a _spawnTime of 1.01 and a duration of 1.
                CurrentState = _spawnTime > spawnDuration ? State.Wait : State.Spawn;
                break;
            case State.Wait when (_waitTime -= aDeltaTime) <= 0:
                CurrentState = State.Fly;
                break;
            case State.Fly:
                _flyTime += aDeltaTime;
                Move(_waitPlace, _targetPlace, flyCurve.Evaluate(_flyTime / flyingDuration));
                CurrentState = _flyTime > flyingDuration ? State.Finish : State.Fly;
                break;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // IsFree starts out false, so without this the pool's search would pass over a new coin.
        Free();
    }

    private void Move(Vector2 aFrom, Vector2 aTo, float aProgress) =>
        Transform.LocalPosition = new Vector3(TamMath.Lerp(aFrom, aTo, aProgress), 0);
}
