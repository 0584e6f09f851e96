/*
 * Plays a tap as a loop of three steps: Press turns the hand, Lift turns it back and spreads the
 * ripple, then comes a pause. A step reports true once it is over. Both steps run on _time, which
 * Turn advances and EndsStep resets for the next step, so they call the two in that order.
 */
using Engine.UI;
using Tamrel.Tasks;

namespace Kestrov;

/// <summary>A hand that taps again and again, each tap sending out a ripple.</summary>
public sealed class TutorialTapToPlay : UIElement
{
    private const float PAUSE = 0.5f;

    public Transform handPivot = null!;
    public float rotationDuration;
    public Vector3 fromRotation;
    public Vector3 toRotation;
    public Curve rotationCurve = new();
    public SpriteWidget handWave = null!;
    public Vector3 fromScale;
    public Vector3 toScale;

    // Neither has any effect: the ripple keeps time with the lift of the hand.
    public float waveDuration;
    public Curve waveCurve = new();

    private TamTaskManager? _loop;
    private float _time;

    protected override void OnStarted() => _loop = TamTaskManager.Do(true).Task(Press).Task(Lift).Delay(PAUSE);

    /// <summary>
    /// Stops the loop from calling into a destroyed element; _loop is null if OnStarted never ran.
    /// </summary>
    protected override void OnDestroyed() => _loop?.Kill();

    private bool Press()
    {
        Turn(fromRotation, toRotation);
        return EndsStep();
    }

    private bool Lift()
    {
        var progress = Turn(toRotation, fromRotation);
        // At progress 0 the ripple has fromScale and full alpha; at 1 it has toScale and is
        // invisible.
        handWave.Transform.LocalScale = Vector3.Lerp(fromScale, toScale, progress);
        handWave.Alpha = 1 - progress;
        return EndsStep();
    }

    private float Turn(Vector3 aFrom, Vector3 aTo)
    {
        _time += Clock.Delta;
        var progress = rotationCurve.Evaluate(_time / rotationDuration);
        handPivot.LocalRotation = Quaternion.Lerp(Quaternion.Euler(aFrom), Quaternion.Euler(aTo), progress);
        return progress;
    }

    private bool EndsStep()
    {
        var isOver = _time >= rotationDuration;
        _time = isOver ? 0 : _time;
        return isOver;
    }
}
