/*
 * Checks that a camera shake disturbs the view as asked and puts everything back. The constructor
 * places a camera, keeps its resting view and makes the shaker's events write words to Journal and
 * offsets to _offsets. Tests start a shake, run frames, then compare the drained words, the
 * offsets and the view. The final view must equal the resting one exactly, so a leftover offset
 * would show.
 */
using Engine.Rendering;
using Tamrel.Cameras;
using static Tamrel.Cameras.TamCameraShake;

namespace Tamrel.Tests;

public class CameraShakeTests : FrameworkTest
{
    private static readonly Vector3 Home = new(0, 7, 3);

    private readonly Camera _camera;
    private readonly TamCameraShake _shake;
    private readonly Matrix4x4 _restingView;
    private readonly List<Vector3> _offsets = [];

    public CameraShakeTests()
    {
        _camera = new SceneObject().Add<Camera>();
        _camera.Transform.SetPose(Home, Quaternion.Euler(13, 180, 0));
        // Has to be read before any shake starts, since the tests compare against it.
        _restingView = _camera.View;
        _shake = new SceneObject("Shaker").Add<TamCameraShake>();
        _shake.EventStartShaking += _ => Journal.Add("start");
        _shake.EventPreShake += _ => Journal.Add("pre");
        _shake.EventPostShake += _ => Journal.Add("post");
        _shake.EventEndShaking += _ => Journal.Add("end");
        _shake.EventShakeOffset += (offset, _) => _offsets.Add(offset);
    }

    /// <summary>How far the view has moved a point one unit ahead of the camera.</summary>
    private float Disturbance =>
        Vector3.Distance(Vector3.Transform(Home + _camera.Transform.Forward, _camera.View), -Vector3.UnitZ);

    [Theory]
    [InlineData(0.2f, 2)]
    [InlineData(1f, 1)]
    public void AShakeMovesOnlyTheViewForItsCyclesAndThenRests(float decay, int cycles)
    {
        (Host.FrameTime, _shake.decay) = (0.001f, decay);
        _shake.Shake();
        Assert.InRange(Disturbance, 0.05f, 0.15f);
        Assert.Equal(Home, _camera.Transform.Position);

        // One cycle takes Tau / 50, about 0.126 seconds, so two take about 0.251. Frames of a
        // millisecond keep the error within the tolerance.
        Assert.Equal(cycles * MathF.Tau / 50f, Host.RunUntil(() => !_shake.IsShaking), 0.004f);
        Assert.Equal(0.1f, _offsets.Max(offset => offset.X), 1e-3f);
        // The last 120 offsets lie within the final cycle of about 126 frames. With a decay of 0.2
        // the second cycle reaches 0.1 * 0.8 = 0.08.
        Assert.Equal(cycles == 2 ? 0.08f : 0.1f, _offsets.TakeLast(120).Max(offset => offset.X), 1e-3f);
        Assert.Equal(("start pre post end", _restingView), (Drain(), _camera.View));
    }

    [Fact]
    public void OverlappingShakesAreAveragedAndEndTogether()
    {
        _shake.Shake(ShakeType.CameraMatrix, 1, Vector3.Zero, Vector3.One, 0f, 50f, 0f, false);
        ShakeAll(ShakeType.CameraMatrix, 3, Vector3.One, Vector3.Zero, 4f, 50f, 0f, false, _ => Journal.Add("callback"));
        // The two shakes pass 0 and 4 as their distance, which averages to 2.
        Assert.Equal(2f, MathF.Abs(_offsets[^1].Y), 1e-4f);

        Host.Run(1f);
        // Start and end come once for the pair, and the callback only after both are over.
        Assert.Equal("start pre pre post post end callback", Drain());
    }

    [Fact]
    public void APresetRumblesFirstAndATransformItShookIsPutBack()
    {
        _shake.presets.Add(new() { Name = "Boom", shakeType = ShakeType.LocalPosition, rumble = true, motorId = 2 });
        _shake.EventRumble += (motor, _, _) => Journal.Add($"rumble{motor}");
        _shake.Shake("boom");
        // Preset names are matched by case, so "boom" only warns and adds no words to the next
        // Drain.
        Assert.EndsWith("Can't find `boom` preset!", Assert.Single(Warnings));

        _shake.Shake("Boom");
        // For this type the reported offset equals the camera's whole local position, so the
        // camera leaves Home until the shake ends.
        Assert.Equal(("rumble2 start pre", _offsets[0]), (Drain(), _camera.Transform.LocalPosition));
        Host.Run(1f);
        Assert.Equal(Home, _camera.Transform.Position);
    }

    [Fact]
    public void ATimedCancelEasesTheViewHomeWithoutAJumpOrAnEndEvent()
    {
        _shake.Shake();
        Host.Step(2);
        List<float> path = [Disturbance];
        _shake.CancelShake(0.5f);
        // The cancel itself must not move the view; the easing starts with the next frame.
        Assert.Equal(path[0], Disturbance, 1e-4f);

        while (_shake.IsCancelling)
        {
            Host.Step();
            path.Add(Disturbance);
        }

        Assert.InRange(path.Count, 30, 33);
        // Each frame may bring the view closer by at most a twentieth of the way and, but for
        // rounding, never further off.
        Assert.All(path.Zip(path.Skip(1)), step => Assert.InRange(step.First - step.Second, -1e-4f, path[0] / 20f));
        Assert.Equal(("start pre", false, _restingView), (Drain(), _shake.IsShaking, _camera.View));
    }

    [Theory]
    [InlineData("at once")]
    [InlineData("in no time")]
    [InlineData("from a listener")]
    [InlineData("by deactivation")]
    public void HoweverAShakeIsStoppedTheViewIsNotLeftAskew(string how)
    {
        _shake.Shake();
        // The listener case stops the shake only when the next offset is reported, in the middle
        // of the shake's own work, so frames have to run before the check.
        Action stop = how switch
        {
            "at once" => CancelAllShakes,
            "in no time" => () => CancelAllShakes(0f),
            "from a listener" => () => _shake.EventShakeOffset += (_, _) => _shake.CancelShake(),
            _ => () => _shake.Owner.Active = false,
        };
        stop();
        Host.Step(2);

        Assert.Equal((false, _restingView), (_shake.IsShaking, _camera.View));
    }
}
