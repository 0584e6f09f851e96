/*
 * Checks how parent and child transforms combine: attaching keeps the world pose, later changes to
 * the parent carry the child along, and neither cycles nor a zero scale may break the arithmetic.
 */
namespace Engine.Tests;

public class TransformTests : WorldTest
{
    [Fact]
    public void ReparentingKeepsTheWorldPoseAndAParentCarriesItsChildren()
    {
        Transform parent = new SceneObject().Transform;
        parent.SetPose(new Vector3(5, 0, 0), Quaternion.Euler(0, 90, 0));
        parent.LocalScale = new Vector3(2);
        Transform child = new SceneObject().Transform;
        child.SetPose(new Vector3(7, 0, 0), Quaternion.Euler(10, 20, 30));

        child.SetParent(parent);
        // The child is 2 along world x from the parent. The parent's quarter turn makes that its
        // local z, and its scale of 2 halves it to 1.
        Near.Equal(new Vector3(0, 0, 1), child.LocalPosition);
        Near.Equal(Quaternion.Euler(10, 20, 30), child.Rotation);
        Near.Equal(Vector3.One, child.WorldScale);

        int version = child.Version;
        parent.EulerAngles = Vector3.Zero;
        Assert.NotEqual(version, child.Version);
        // With the turn gone, local (0, 0, 1) doubled and added to (5, 0, 0) gives (5, 0, 2).
        Near.Equal(new Vector3(5, 0, 2), child.Position);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void AParentScaledToNothingGivesNoNaN()
    {
        var parent = new SceneObject();
        // A zero scale has no inverse, so working out local values by plain division would give
        // infinities or NaN.
        parent.Transform.LocalScale = Vector3.Zero;
        Transform child = new SceneObject().Transform;
        child.SetParent(parent.Transform);
        child.Position = Vector3.One;
        Assert.True(float.IsFinite((child.LocalPosition + child.LocalScale + child.Position).Length()));
    }
}
