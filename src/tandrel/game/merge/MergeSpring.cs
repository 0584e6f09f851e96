/*
 * On the hub's add-spring event, puts one spring joint on each body, connected to the other. It
 * then spawns a rope and gives it both ends and both joints. Tie also resets the drag of each body
 * and lets a held enemy part move again.
 */
using Engine.Physics;

namespace Tandrel;

/// <summary>Ties a pushed pair together with springs, and draws the rope between them.</summary>
public sealed class MergeSpring : MergeStage
{
    // The springs are at their softest from this far apart, so that a distant pair is not flung through each other.
    private const float SOFTEST_DISTANCE = 15;

    public Template ropeRenderTemplate = null!;

    protected override void OnEnabled() => Hub.EventAddSpring += AddSpring;

    protected override void OnDisabled() => Hub.EventAddSpring -= AddSpring;

    private static SpringJoint Tie(Body body, Body other, float massScale)
    {
        body.Drag = 0;
        body.AngularDrag = 5;
        // Forces do not move a kinematic body, so the spring could not pull the part otherwise.
        if (body.Owner.Layer == GameLayers.EnemyPart)
        {
            body.IsKinematic = false;
        }

        // Grows from 0 when the bodies touch to 1 at 15 units and beyond. At 7.5 units it is 0.5,
        // which gives a spring of 5.5 and a damper of 0.4.
        float softness = Maths.Clamp01(body.Transform.DistanceTo(other.Transform) / SOFTEST_DISTANCE);
        return body.Owner.Add(new SpringJoint
        {
            Connected = other,
            Damper = float.Lerp(0.1f, 0.7f, softness),
            Spring = float.Lerp(10, 1, softness),
            MinDistance = 1,
            MaxDistance = 0.5f,
            MassScale = massScale,
            ConnectedMassScale = 100,
        });
    }

    /// <summary>
    /// Both sides need a living body here; MergePushCharacters checks that before it raises the
    /// event.
    /// </summary>
    private void AddSpring(HandTarget left, HandTarget right) => SetupSpringPhysics(left.rigidbody!, right.rigidbody!);

    private void SetupSpringPhysics(Body rb1, Body rb2)
    {
        SpringJoint joint1 = Tie(rb1, rb2, rb1.Mass);
        SpringJoint joint2 = Tie(rb2, rb1, rb1.Mass);
        Log.Info($"joint1.connectedBody = {rb2.Owner.Name}  joint2.connectedBody = {rb1.Owner.Name}");

        RopeRender rope = ropeRenderTemplate.SpawnInLevel(Vector3.Zero).Require<RopeRender>();
        rope.SetTransform(rb1.Transform, true);
        rope.SetTransform(rb2.Transform, false);
        rope.springJoint1 = joint1;
        rope.springJoint2 = joint2;
    }
}
