using Engine.Physics;
using Engine.Rendering;

namespace Tandrel;

/// <summary>
/// Keeps a hanging ball swinging along the world's x axis, by pushing it outward after each pass of the middle.
/// </summary>
public sealed class MetalBall : Component
{
    private const float MIDDLE_MARGIN = 0.1f;
    private const float DRIVEN_REACH = 4;
    private const float FIRST_SWING_FACTOR = 10;

    public LineRenderer line = null!;
    public Body ball = null!;
    public Transform holdPoint = null!;
    public float force = 200;

    /// <summary>The side that the ball is swinging to. With none it gets only its first push.</summary>
    public HandPosition direction;

    private bool stop;
    private bool firstMove;

    protected override void OnStarted() => line.PointCount = 2;

    protected override void OnUpdate()
    {
        line.SetPoint(0, holdPoint.Position);
        line.SetPoint(1, ball.Transform.Position);
    }

    // In step with the physics, so that the swing is as wide at any frame rate.
    protected override void OnFixedUpdate()
    {
        float offset = ball.Transform.Position.X - holdPoint.Position.X;
        if ((direction, offset) is (HandPosition.Right, < -MIDDLE_MARGIN) or (HandPosition.Left, > MIDDLE_MARGIN))
        {
            stop = false;
            direction = offset < 0 ? HandPosition.Left : HandPosition.Right;
        }

        if (Math.Abs(offset) > DRIVEN_REACH)
        {
            stop = true;
            firstMove = true;
        }
        else if (!stop)
        {
            float push = firstMove ? force : force * FIRST_SWING_FACTOR;
            ball.AddForce(Vector3.Right * (offset < 0 ? -push : push), ForceKind.Continuous);
        }
    }
}
