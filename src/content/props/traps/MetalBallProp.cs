/*
 * Builds a ball on a cable that swings across the lane from a hook 12 above the floor. The ball's
 * body may spin freely, while Hanging keeps its visible shell upright toward the hook. Hoist stops
 * the body and winds it up once the level has moved far enough past its stage. MetalBall gets the
 * body, the line and the hook.
 */
using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>A wrecking ball that sweeps across the lane and fells whoever walks, or is held, in its way.</summary>
public static class MetalBallProp
{
    public const float HookHeight = 12f;

    private const float Radius = 1.3f;
    private const float CableLength = 9.7f;
    private const float StartAngle = 27f;

    private static readonly Material Cable = new() { Texture = Texture.Stripes(Palette.Iron, Palette.Steel) };

    /// <summary>Its origin is on the floor under the hook.</summary>
    public static Template Template { get; } = new("Metal Ball", root =>
    {
        Transform hook = root.AddChild("Hook", Vector3.Up * HookHeight).Transform;
        // Subtracting 90 measures the angle from straight down: 27 degrees on 9.7 of cable starts
        // the ball near (4.4, 3.36). At the lowest point its middle is at 2.3, which leaves 1
        // under it, so cable length, hook height and radius must change together.
        var cable = new Vector3(Outlines.Polar(StartAngle - 90f, CableLength), 0f);
        SceneObject ball = root.AddChild("Ball", hook.LocalPosition + cable);
        ball.Tag = GameTags.Bullet;
        ball.Add(new SphereCollider { Radius = Radius });
        ball.Add(new Tether { Hook = hook });
        ball.Add(new Hoist { Hook = hook });

        SceneObject shell = ball.AddChild("Shell");
        shell.Show(Mesh);
        shell.Add(new Hanging { Hook = hook });

        root.Add(new MetalBall
        {
            ball = ball.Add(new Body { Mass = 3000f, Drag = 0.1f, Frozen = FrozenAxes.PositionZ }),
            line = root.Add(new LineRenderer { Width = 0.26f, Strands = 2, Material = Cable }),
            holdPoint = hook,
            force = 3200f,
            direction = HandPosition.Right,
        });
    });

    private static Mesh Mesh => field ??= Model.Group(
    [
        Shapes.Ball(Radius, Palette.Iron, 24).Banded(-0.3f, 0.3f, Palette.Danger),
        Shapes.Cone(0.2f, 0.06f, 0.34f, Palette.Trim, 0.04f, 8).At(0f, Radius - 0.05f, 0f).Turned(90f, 0f, 0f).Ring(10),
        Shapes.Cone(0.55f, 0.4f, 0.3f, Palette.Gold, 0.08f, 14).At(0f, Radius - 0.14f, 0f),
        Shapes.Torus(0.3f, 0.11f, Palette.Gold, 14, 6).Turned(90f, 0f, 0f).At(0f, Radius + 0.35f, 0f),
    ]).ToMesh();
}
