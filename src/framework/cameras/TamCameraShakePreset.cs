namespace Tamrel.Cameras;

/// <summary>The settings of a shake, to be asked for by the record's name.</summary>
public class TamCameraShakePreset : Record
{
    public TamCameraShake.ShakeType shakeType = TamCameraShake.ShakeType.CameraMatrix;
    public int numShakes = 2;
    public Vector3 shakeAmount = Vector3.One;
    public Vector3 rotationAmount = Vector3.One;
    public float distance = 0.1f;
    public float speed = 50f;
    public float decay = 0.2f;
    public bool ignoreTimeScale;
    public bool rumble;
    public int motorId;
    public float motorForce;
    public float motorDuration;
}
