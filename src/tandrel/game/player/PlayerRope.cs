/*
 * Lays out the points of both ropes late in each frame, once the hands have moved. ResetRope kicks
 * the spring of one rope, DrawRope steps that spring and uses its value as the size of a sideways
 * wave, and the wave fades as the spring settles. The spring's target is left at 0 here, so a rope
 * at rest is straight. OnStarted must come before the first draw or reset, since it makes the
 * start points and stores the default material.
 */
using Engine.Rendering;

namespace Tandrel;

/// <summary>Draws a rope from each arm to its hand, whipping after every shot and return.</summary>
public sealed class PlayerRope : PlayerComponent
{
    // A stiff spring stepped through one long frame gains energy and never settles.
    private const float LONGEST_SPRING_STEP = 0.02f;

    public Transform rightHand = null!;
    public Transform leftHand = null!;
    public LineRenderer rightRope = null!;
    public LineRenderer leftRope = null!;
    public Transform rightArm = null!;
    public Transform leftArm = null!;
    public RopeMaterials[] ropeMaterials = [];
    public bool animateRope;

    /// <summary>The number of points in a rope.</summary>
    public int quality = 2;
    public float damper;
    public float strength;
    public float velocity;
    public float waveCount;
    public float waveHeight;

    /// <summary>The wave's height along the rope, from 0 at the arm to 1 at the hand.</summary>
    public Curve affectCurve = null!;

    private readonly Spring _rightSpring = new();
    private readonly Spring _leftSpring = new();
    private Material? _defaultMaterial;
    private Transform _rightStart = null!;
    private Transform _leftStart = null!;

    // Last, so that the ropes end where the hands have just moved to.
    public override int CreationOrder => 10;

    protected override void OnEnabled()
    {
        Player.EventResetRope += ResetRope;
        Player.EventUpdateRopeMaterial += UpdateRopeMaterial;
    }

    protected override void OnDisabled()
    {
        Player.EventResetRope -= ResetRope;
        Player.EventUpdateRopeMaterial -= UpdateRopeMaterial;
    }

    protected override void OnStarted()
    {
        _leftStart = CreateStart("Left Rope Start", leftArm, leftHand);
        _rightStart = CreateStart("Right Rope Start", rightArm, rightHand);
        leftRope.PointCount = quality;
        rightRope.PointCount = quality;
        // The right rope's material serves as the default for both ropes.
        _defaultMaterial = rightRope.Material;
    }

    protected override void OnLateUpdate()
    {
        DrawRope(leftRope, _leftStart.Position, leftHand.Position, _leftSpring);
        DrawRope(rightRope, _rightStart.Position, rightHand.Position, _rightSpring);
    }

    private static Transform CreateStart(string name, Transform arm, Transform hand)
    {
        Transform start = arm.Owner.AddChild(name).Transform;
        // Placed at the hand's position but parented to the arm, so the rope's start follows the
        // arm after the hand has left.
        start.Position = hand.Position;
        return start;
    }

    private LineRenderer RopeOf(HandPosition hand) => hand == HandPosition.Left ? leftRope : rightRope;

    private void ResetRope(HandPosition direction)
    {
        RopeOf(direction).Material = _defaultMaterial;
        if (animateRope)
        {
            Spring spring = direction == HandPosition.Left ? _leftSpring : _rightSpring;
            spring.Reset();
            // The kick must follow Reset, which sets the velocity to 0.
            spring.SetVelocity(velocity);
        }
    }

    /// <summary>
    /// A shot type without an entry in ropeMaterials sets the material to null.
    /// </summary>
    private void UpdateRopeMaterial(HandPosition direction, PlayerShootType shootType) =>
        RopeOf(direction).Material = Array.Find(ropeMaterials, entry => entry.shootType == shootType)?.material;

    private void DrawRope(LineRenderer rope, Vector3 start, Vector3 end, Spring spring)
    {
        Vector3 wave = Vector3.Zero;
        if (animateRope)
        {
            Advance(spring);
            // Start and end can coincide, and a zero vector gives no direction to look along, so
            // an arbitrary one stands in.
            Vector3 direction = start == end ? Vector3.One : start - end;
            // The up axis turned to the rope's direction lies across the rope, so the wave moves
            // points sideways and not along it.
            wave = Vector3.Transform(Vector3.UnitY, Quaternion.LookRotation(direction)) * waveHeight * spring.Value;
        }

        for (int i = 0; i < quality - 1; i++)
        {
            float along = (float)i / quality;
            // waveCount counts half waves: with 3, the point at 0.5 gets sin(1.5π) = -1. The point
            // at 0 always gets 0, so a quality of 2 draws a straight line whatever the spring
            // does.
            float height = MathF.Sin(along * waveCount * MathF.PI) * affectCurve.Evaluate(along);
            rope.SetPoint(i, Vector3.Lerp(start, end, along) + wave * height);
        }

        rope.SetPoint(quality - 1, end);
    }

    private void Advance(Spring spring)
    {
        spring.SetDamper(damper);
        spring.SetStrength(strength);
        // A frame of 0.05 s gives 2.5, rounded up to 3 steps of about 0.017 s. A delta of 0 gives
        // no steps, so the division below is not reached.
        int steps = (int)MathF.Ceiling(Clock.Delta / LONGEST_SPRING_STEP);
        for (int i = 0; i < steps; i++)
        {
            spring.Update(Clock.Delta / steps);
        }
    }

    /// <summary>How a rope looks while it carries one kind of shot.</summary>
    public sealed record RopeMaterials(PlayerShootType shootType, Material material);
}
