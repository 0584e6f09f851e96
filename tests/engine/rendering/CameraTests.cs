/*
 * Checks the camera's conversions between world, viewport and screen, and which camera counts as
 * the main one. The constructor places a default camera in a fresh world, and each case then moves
 * it, resizes the screen or replaces its view. Viewport results carry depth in their third
 * component.
 */
using Engine.Rendering;

namespace Engine.Tests;

public sealed class CameraTests : WorldTest
{
    private readonly Camera _camera;

    public CameraTests() => _camera = new SceneObject().Add<Camera>();

    [Fact]
    public void ARayThroughAPixelIsSeenAtThatPixel()
    {
        _camera.Transform.Position = new Vector3(3, 7, -2);
        _camera.Transform.Rotation = Quaternion.Euler(13, 170, 5);
        Vector3 point = _camera.ScreenRay(new Vector2(100, 1500)).PointAt(20);

        Assert.True(Vector2.Distance(new Vector2(100, 1500), _camera.WorldToScreen(point).XY) < 0.1f);
        // Repeats the projection by hand: dividing by W gives -1 to 1, halving and adding 0.5
        // gives 0 to 1, and W itself is the depth.
        Vector4 clip = Vector4.Transform(point, _camera.View * _camera.Projection);
        Near.Equal(_camera.WorldToViewport(point), new Vector3(clip.AsVector2() / clip.W / 2 + new Vector2(0.5f), clip.W));
    }

    [Theory]
    [InlineData(828, 1792, 1, 1)]
    [InlineData(1656, 1792, 0.75f, 1)]
    [InlineData(414, 1792, 1, 0.75f)]
    public void EveryShapeOfScreenShowsTheWholeDesign(int width, int height, float x, float y)
    {
        Host.World.ScreenSize = (width, height);
        _camera.FieldOfView = 90;
        // At 90 degrees the view reaches 10 units up at depth 10, so this is the design's corner.
        // A screen twice as wide puts it at 0.5 + 0.5 / 2 = 0.75 across.
        var topRightOfDesign = new Vector3(10 * Camera.DesignAspect, 10, 10);

        Near.Equal(new Vector3(x, y, 10), _camera.WorldToViewport(topRightOfDesign));
    }

    [Fact]
    public void AnOverriddenViewIgnoresTheTransformUntilItIsReset()
    {
        // Takes (4, 0, 5) to (0, 0, -5), which is centred at depth 5 because view space looks
        // along -Z.
        _camera.View = Matrix4x4.CreateTranslation(-4, 0, 0) * Matrix4x4.CreateScale(1, 1, -1);
        _camera.Transform.Position = new Vector3(0, 9, 0);
        Near.Equal(new Vector3(0.5f, 0.5f, 5), _camera.WorldToViewport(new Vector3(4, 0, 5)));

        _camera.ResetView();
        // The transform moved meanwhile, so the reset view has to use height 9; the point is
        // behind the camera, hence the negative depth.
        Near.Equal(new Vector3(0.5f, 0.5f, -5), _camera.WorldToViewport(new Vector3(0, 9, -5)));
    }

    [Fact]
    public void TheScreenFallsBackOnTheEarlierCamera()
    {
        Camera later = new SceneObject().Add<Camera>();
        Assert.Same(later, Camera.Main);

        later.Owner.Destroy();
        Host.Step();
        Assert.Same(_camera, Camera.Main);
    }
}
