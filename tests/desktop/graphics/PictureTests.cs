/*
 * Draws small scenes in a 128 by 128 window and judges them by single pixels. The constructor sets
 * up what the tests share: a camera 15 above the floor looking straight down, the sun, and the
 * white floor. Tests add balls through Ball, change them, and ask Seen or IsShaded, which project
 * a point of the world through the camera and capture a fresh picture on each call, so a change
 * shows at the next question.
 */
using Content.Art;
using Engine.Rendering;

namespace Desktop.Tests;

/// <summary>Looks at real pixels of a white floor, seen from straight above, with the sun low along +x.</summary>
[Collection(nameof(OnDisplay))]
public sealed class PictureTests : WorldTest
{
    private static readonly Vector3 Aloft = new(0, 3, 0);
    /// <summary>
    /// The sun stands at 45 degrees towards +x, so a ball 3 up throws its shadow 3 along -x.
    /// </summary>
    private static readonly Vector3 Shade = new(-3, 0, 0);

    private readonly WindowHost _window;
    private readonly Camera _camera;

    public PictureTests()
    {
        _window = new WindowHost(Host.World, (128, 128));
        _camera = new SceneObject().Add<Camera>();
        _camera.Transform.Position = new Vector3(0, 15, 0);
        _camera.Transform.Rotation = Quaternion.Euler(90, 0, 0);
        new SceneObject().Add(new Atmosphere { sunDirection = new Vector3(1, 1, 0) });
        new SceneObject().Show(Shapes.Sheet(200, 200, Color.White, 60, 60).ToMesh(), Materials.Matte);
    }

    public override void Dispose()
    {
        // The window draws the host's world, so it goes before the base class ends that world.
        _window.Dispose();
        base.Dispose();
    }

    [WindowFact]
    public void KeptShadowsFollowSceneryThatVanishesOrMovesAndACameraThatTravels()
    {
        MeshRenderer ball = Ball(Color.Red);
        Assert.True(IsShaded(Shade));
        // Enough unchanged frames for shadows to be kept rather than drawn anew, which is the
        // state that the changes below must break.
        for (int frame = 0; frame < 20; frame++)
        {
            _window.Draw();
        }

        Assert.True(IsShaded(Shade));
        ball.Enabled = false;
        Assert.False(IsShaded(Shade));
        ball.Enabled = true;
        Assert.True(IsShaded(Shade));

        var away = new Vector3(0, 0, -80);
        ball.Transform.Position += away;
        Assert.False(IsShaded(Shade));
        // The point asked about moves along with the camera, as Seen can only read what is in the
        // picture.
        _camera.Transform.Position += away;
        Assert.True(IsShaded(Shade + away));
    }

    [WindowFact]
    public void AGreyTintDrainsTheHueAndDissolvingEatsEverything()
    {
        Material material = Ball(Color.Red).OwnMaterial!;
        Assert.True(Seen(Aloft).ToHsv().Saturation > 0.7f);
        material.Color = Color.Grey;
        Assert.True(Seen(Aloft).ToHsv() is { Saturation: < 0.15f, Value: > 0.4f and < 0.7f });

        material.Dissolve = 1;
        // Red has little blue in it, so any remnant of the ball on the white floor would fall
        // below 230.
        Assert.DoesNotContain(_window.Capture().Pixels.ToArray(), pixel => pixel.B < 230);
    }

    [WindowFact]
    public void GlassIsLaidFromFarToNearAndWhatIsOnTopShowsThroughTheFloorAndNearerSolids()
    {
        var glass = new Material { Unlit = true, Blending = Blending.Transparent };
        Ball(Color.Red.WithAlpha(0.5f), glass).Transform.Position += Aloft;
        Ball(Color.Blue, glass);
        // Half-transparent red at height 6 over solid blue at height 3 gives half of each.
        Near.Equal(new Vector3(0.5f, 0, 0.5f), Seen(Aloft).ToVector().AsVector3(), tolerance: 0.02f);

        // This puts the ball 3 below the floor, where only OnTop lets it be seen.
        Ball(Color.Green, new Material { Unlit = true, OnTop = true }).Transform.Position = -Aloft;
        Assert.Equal(Color.Green, Seen(Aloft));

        // At height 9 the red ball lies between the green one and the camera at 15.
        Ball(Color.Red).Transform.Position = 3 * Aloft;
        Assert.Equal(Color.Green, Seen(Aloft));
    }

    [WindowFact]
    public void AMirroredObjectIsNotTurnedInsideOutAndOneScaledToNothingIsGone()
    {
        Transform ball = Ball(Color.Red).Transform;
        Color plain = Seen(Aloft);
        // A negative scale reverses the winding of the triangles, so culling that ignored it would
        // show the far inside of the ball.
        ball.LocalScale = new Vector3(1, 1, -1);
        Assert.Equal(plain.R, Seen(Aloft).R, tolerance: 0.02f);

        ball.LocalScale = Vector3.Zero;
        Assert.True(Seen(Aloft).B > 0.9f);
    }

    [WindowFact]
    public void TheOverlayCountsFromTheBottomLeftAndShowsATextureAsLastWritten()
    {
        // With no camera the background is black, which the third pixel, outside both rectangles,
        // relies on.
        _camera.Enabled = false;
        Texture stripes = Texture.Stripes(Color.Red, Color.Blue);
        Host.World.Service<Overlay>().Painting += overlay =>
        {
            overlay.AddRect(null, new Rect(0, 0, 10, 50), default, Color.White);
            overlay.AddRect(stripes, new Rect(0, 0, 20, 100), new Rect(0, 0, 1, 1), Color.White);
        };
        Texture picture = _window.Capture();
        Assert.Equal(
            [Color.Red, Color.Blue, Color.Black], [picture.GetPixel(5, 5), picture.GetPixel(5, 95), picture.GetPixel(25, 5)]);

        stripes.SetPixel(0, 0, Color.Red.WithAlpha(0.2f));
        // Red at 0.2 over the white rectangle leaves 0.8 of its green and blue: 0.8 * 255 = 204.
        Assert.Equal(new Pixel(255, 204, 204), Pixel.Of(_window.Capture().GetPixel(5, 5)));
    }

    private static MeshRenderer Ball(Color color, Material? material = null)
    {
        MeshRenderer ball = new SceneObject().Show(Shapes.Ball(1, color.WithAlpha(1)).ToMesh(), material);
        // The hue sits in the mesh and only the alpha in the material, so a test can tint the ball
        // by setting the material's colour.
        ball.OwnMaterial!.Color = Color.White.WithAlpha(color.A);
        ball.Transform.Position = Aloft;
        return ball;
    }

    private bool IsShaded(Vector3 point) => Seen(point).R < 0.88f;

    private Color Seen(Vector3 point)
    {
        Vector3 pixel = _camera.WorldToScreen(point);
        return _window.Capture().GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
