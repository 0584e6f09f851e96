/*
 * Turns each request to shake into one routine per camera. The Shake overloads end in the one that
 * makes a ShakeWave and starts RunShake for each entry of cameras, which OnEnabled fills if it is
 * empty. Each routine keeps a ShakeState in its camera's ShakenCamera and applies the average of
 * the states there frame by frame, so overlapping shakes blend. The last routine to finish on a
 * camera resets it. Cancelling stops the routines, then resets the cameras at once or lets
 * RunCancel ease them back.
 */
using Engine.Rendering;

namespace Tamrel.Cameras;

/// <summary>Shakes cameras along decaying sine waves. Shakes that overlap on one camera are averaged.</summary>
public partial class TamCameraShake : Component
{
    /// <summary>What a shake moves: the camera's view alone, or its transform.</summary>
    public enum ShakeType
    {
        CameraMatrix,
        /// <summary>
        /// The averaged offset replaces the local position and rotation instead of adding to them,
        /// so the camera shakes about its parent's origin.
        /// </summary>
        LocalPosition,
    }

    public delegate void ShakeDelegate(TamCameraShake aShake);

    public delegate void ShakeOffsetDelegate(Vector3 aPosition, Quaternion aRotation);

    public delegate void ShakeRumbleDelegate(int aMotorId, float aMotorForce, float aMotorDuration);

    /// <summary>
    /// A shake that moves ends early once distance times strength is down to this. From 0.1 with a
    /// decay of 0.2 that takes 21 cycles (0.1 * 0.8^21 is about 0.0009), so the default numShakes
    /// ends it first.
    /// </summary>
    public const float MIN_SHAKE_VALUE = 0.001f;
    public const float MIN_ROTATION_VALUE = 0.001f;

    /// <summary>Left empty, the object's own camera or else the main one.</summary>
    public List<Camera> cameras = [];

    public List<TamCameraShakePreset> presets = [];
    public ShakeType shakeType = ShakeType.CameraMatrix;

    /// <summary>Cycles of the wave in one shake.</summary>
    public int numShakes = 2;

    public Vector3 shakeAmount = Vector3.One;

    /// <summary>Degrees about each axis.</summary>
    public Vector3 rotationAmount = Vector3.One;

    public float distance = 0.1f;

    /// <summary>Radians of the wave for each second of game time.</summary>
    public float speed = 50f;

    /// <summary>The fraction of its strength that a shake loses with each cycle.</summary>
    public float decay = 0.2f;

    /// <summary>
    /// Multiplies offsets and turns by Clock.Scale as it stands when the wave starts: at 0.5 the
    /// shake is half as big, and later changes of scale do not reach it.
    /// </summary>
    public bool multiplyByTimeScale = true;

    private readonly Dictionary<Camera, ShakenCamera> _shaken = [];

    public event ShakeDelegate? EventStartShaking;

    public event ShakeDelegate? EventEndShaking;

    public event ShakeDelegate? EventPreShake;

    public event ShakeDelegate? EventPostShake;

    public event ShakeRumbleDelegate? EventRumble;

    public event ShakeOffsetDelegate? EventShakeOffset;

    public bool IsShaking { get; private set; }

    public bool IsCancelling { get; private set; }

    public void Shake() => Shake(shakeType, numShakes, shakeAmount, rotationAmount, distance, speed, decay, multiplyByTimeScale);

    public void Shake(
        ShakeType aShakeType, int aNumShakes, Vector3 aShakeAmount, Vector3 aRotationAmount, float aDistance, float aSpeed,
        float aDecay, bool aMultiplyByTimeScale)
    {
        var wave = new ShakeWave(
            Rng.InsideUnitSphere, aNumShakes, aShakeAmount, aRotationAmount, aDistance, aSpeed, aDecay, aMultiplyByTimeScale);
        foreach (var camera in cameras)
        {
            // Keeps an entry that is already there, so a new shake joins the states still running
            // on that camera.
            _shaken.TryAdd(camera, new ShakenCamera(camera));
            StartRoutine(RunShake(_shaken[camera], aShakeType, wave));
        }
    }

    public void Shake(string aPresetName)
    {
        if (presets.Find(preset => preset.Name == aPresetName) is { } found)
        {
            Shake(found);
        }
        else
        {
            TDebug.Warning($"Can't find `{aPresetName}` preset!", this);
        }
    }

    /// <summary>The preset's values become the component's settings.</summary>
    public void Shake(TamCameraShakePreset aPreset)
    {
        shakeType = aPreset.shakeType;
        numShakes = aPreset.numShakes;
        shakeAmount = aPreset.shakeAmount;
        rotationAmount = aPreset.rotationAmount;
        distance = aPreset.distance;
        speed = aPreset.speed;
        decay = aPreset.decay;
        multiplyByTimeScale = !aPreset.ignoreTimeScale;
        if (aPreset.rumble)
        {
            EventRumble?.Invoke(aPreset.motorId, aPreset.motorForce, aPreset.motorDuration);
        }

        Shake();
    }

    public void CancelShake()
    {
        if (IsShaking && !IsCancelling)
        {
            StopAtOnce();
        }
    }

    /// <summary>Eases the cameras back over that many seconds. No end event is raised.</summary>
    public void CancelShake(float aTime)
    {
        if (IsShaking && !IsCancelling)
        {
            // Must come before RunCancel starts, or it would stop that too.
            StopRoutines();
            StartRoutine(RunCancel(aTime));
        }
    }

    public void ResetState(Camera aCamera)
    {
        aCamera.ResetView();
        _shaken.GetValueOrDefault(aCamera)?.Rest();
    }

    protected override void OnEnabled()
    {
        if (cameras.Count == 0 && (Get<Camera>() ?? Camera.Main) is { } camera)
        {
            cameras.Add(camera);
        }

        if (cameras.Count == 0)
        {
            TDebug.Editor.Warning("Can't find the Cameras!", this);
        }

        Registry._current = this;
        Registry._components.Add(this);
    }

    protected override void OnDisabled()
    {
        Registry._components.Remove(this);

        // The routines end with the object, and would leave the view frozen mid-shake.
        if (!Owner.IsActiveInHierarchy)
        {
            StopAtOnce();
        }
    }

    protected override void OnDestroyed() => StopAtOnce();

    private void StopAtOnce()
    {
        IsShaking = IsCancelling = false;
        StopRoutines();
        // The routines are stopped by now, so none can offset a camera again after its reset.
        // ResetState looks the camera up in the dictionary, which is therefore cleared last.
        foreach (var target in _shaken.Values)
        {
            ResetState(target.Camera);
        }

        _shaken.Clear();
    }

    private IEnumerator<Wait> RunShake(ShakenCamera aTarget, ShakeType aType, ShakeWave aWave)
    {
        // A shake begun during an easing waits one frame, not for the easing's end. IsShaking may
        // still be true then, in which case no start event is raised.
        if (IsCancelling)
        {
            yield return Wait.Frame;
        }

        var state = aTarget.Begin(aType);
        if (!IsShaking)
        {
            IsShaking = true;
            EventStartShaking?.Invoke(this);
        }

        EventPreShake?.Invoke(this);
        foreach (var (position, rotation) in aWave.Frames())
        {
            // Any listener may have cancelled the shake.
            if (!aTarget.States.Contains(state))
            {
                yield break;
            }

            (state._shakePosition, state._shakeRotation) = (position, rotation);
            // Positions of (0.1, 0, 0) and (0.3, 0, 0) give an offset of (-0.2, 0, 0).
            var offset = GetGeometricAvg(aTarget.States);
            var turn = NormalizeQuaternion(GetRotationAvg(aTarget.States));
            aTarget.Apply(aType, offset, turn);
            EventShakeOffset?.Invoke(offset, turn);
            yield return Wait.Frame;
        }

        aTarget.States.Remove(state);
        EventPostShake?.Invoke(this);
        if (aTarget.States.Count == 0)
        {
            // The flag and the camera are reset before the event, so a listener that shakes again
            // gets a new start event and a resting pose taken from the restored transform.
            IsShaking = false;
            ResetState(aTarget.Camera);
            EventEndShaking?.Invoke(this);
        }
    }

    private IEnumerator<Wait> RunCancel(float aTime)
    {
        // ToList makes each camera start easing once, here. Left lazy, every pass below would call
        // BeginEasingOut again and measure from a pose already partly eased.
        var easings = _shaken.Values.Select(target => target.BeginEasingOut()).ToList();
        IsCancelling = true;
        // With a time of 0 or less the loop is skipped, so nothing is divided by zero and the
        // cameras go straight to the final step.
        for (float elapsed = 0f; elapsed < aTime;)
        {
            foreach (var ease in easings)
            {
                ease(elapsed / aTime);
            }

            elapsed += Clock.Delta;
            yield return Wait.Frame;
        }

        // Progress in the loop stays below 1, and only at 1 does an easing give the view back
        // through ResetView.
        easings.ForEach(ease => ease(1f));
        // Stays true if a shake begun during the easing has added its state.
        IsShaking = _shaken.Values.Any(target => target.States.Count > 0);
        IsCancelling = false;
    }
}
