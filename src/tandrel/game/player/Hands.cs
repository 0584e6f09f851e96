using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;

namespace Tandrel;

/// <summary>The rig of the player's arms: it turns with the view, aims and recoils, and drops when the player dies.</summary>
public sealed class Hands : Component
{
    private const float POSE_RATE = 6;

    public Animator? anim;
    public float speed = 6;

    /// <summary>The values that the animator's floats of the same names settle at.</summary>
    public float right;
    public float left;

    public SceneObject? rightEffect;
    public SceneObject? leftEffect;
    public float rotateSped;
    public Transform rightHand = null!;
    public Transform leftHand = null!;

    /// <summary>Whether the arm turns toward the point that it last shot at.</summary>
    public bool rightShoot;
    public bool leftShoot;

    public float shakeSpeed = 6;
    public Template? effect;
    public Transform? rightEffectPoint;
    public Transform? leftEffectPoint;

    private Transform _cam = null!;
    private ArmMotion _rightArm = null!;
    private ArmMotion _leftArm = null!;

    /// <summary>The rig that started last.</summary>
    public static Hands? Instance { get; private set; }

    // Before the hands, which rest at points that the arms carry.
    public override int CreationOrder => -2;

    public void SetTarget(HandPosition direction, Vector3 target)
    {
        if (direction != HandPosition.None)
        {
            (direction == HandPosition.Right ? _rightArm : _leftArm).ShootAt(target);
        }
    }

    public void Kill(Transform rightHand, Transform leftHand)
    {
        rightHand.SetParent(Transform);
        leftHand.SetParent(Transform);
        Owner.Add<Body>();
    }

    public void LateStart() => Transform.Rotation = _cam.Rotation;

    protected override void OnStarted()
    {
        Instance = this;
        _cam = Camera.Main!.Transform;
        Invoke(nameof(LateStart), Clock.Delta);
        _rightArm = new ArmMotion(HandPosition.Right, rightHand);
        _leftArm = new ArmMotion(HandPosition.Left, leftHand);
        rightEffect?.Active = false;
        leftEffect?.Active = false;
    }

    protected override void OnUpdate()
    {
        anim?.BlendFloat(AnimatorNames.Floats.Left, left, POSE_RATE);
        anim?.BlendFloat(AnimatorNames.Floats.Right, right, POSE_RATE);
    }

    protected override void OnLateUpdate()
    {
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, _cam.Rotation, Maths.Clamp01(speed * Clock.Delta));
        _rightArm.Turn(rightShoot, rotateSped);
        _leftArm.Turn(leftShoot, rotateSped);
        _rightArm.Recoil(shakeSpeed);
        _leftArm.Recoil(shakeSpeed);
    }
}
