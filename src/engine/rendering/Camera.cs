namespace Engine.Rendering;

/// <summary>A point of view that looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>Width over height of the screen that the game is laid out for.</summary>
    public const float DesignAspect = 828f / 1792;

    private Matrix4x4? _viewOverride;
    private RenderScene? _scene;

    /// <summary>The camera that the screen shows: the one enabled last.</summary>
    public static Camera? Main => World.Current.Service<RenderScene>().Cameras is [.., var last] ? last : null;

    /// <summary>The vertical view in degrees. A screen narrower than the design sees more than this, never less across.</summary>
    public float FieldOfView { get; set; } = 56;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 600;

    /// <summary>
    /// From the world into the camera's space, in which it looks along -z. Setting it detaches the view from the transform
    /// until <see cref="ResetView"/>.
    /// </summary>
    public Matrix4x4 View
    {
        get => _viewOverride ?? UnscaledView() * Matrix4x4.CreateScale(1, 1, -1);
        set => _viewOverride = value;
    }

    /// <summary>From the camera's space into a clip space that runs from -1 to 1 on all three axes.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            Vector2 slope = Slope;
            return new Matrix4x4(
                1 / slope.X, 0, 0, 0,
                0, 1 / slope.Y, 0, 0,
                0, 0, (Far + Near) / (Near - Far), -1,
                0, 0, 2 * Far * Near / (Near - Far), 0);
        }
    }

    /// <summary>Half the width and height of what is seen one unit away.</summary>
    public Vector2 Slope
    {
        get
        {
            float aspect = Screen.Size.X / Screen.Size.Y;
            float vertical = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Math.Max(1, DesignAspect / aspect);
            return new Vector2(vertical * aspect, vertical);
        }
    }

    public void ResetView() => _viewOverride = null;

    /// <summary>Where a point is seen: x and y from 0 to 1 across the screen, z its distance ahead (negative behind).</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point, View);
        float depth = -seen.Z;
        Vector2 offCenter = depth == 0 ? Vector2.Zero : seen.AsVector2() / (Slope * depth);
        return new Vector3((offCenter + Vector2.One) / 2, depth);
    }

    /// <summary>As <see cref="WorldToViewport"/>, with x and y in pixels from the bottom left.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    /// <summary>The ray from the near plane through a position in pixels from the bottom left.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        Matrix4x4.Invert(View, out Matrix4x4 toWorld);
        var through = new Vector3((pixel / Screen.Size * 2 - Vector2.One) * Slope, -1);
        return new Ray(Vector3.Transform(through * Near, toWorld), Vector3.Normalize(Vector3.TransformNormal(through, toWorld)));
    }

    protected override void OnEnabled()
    {
        _scene = World.Current.Service<RenderScene>();
        _scene.Cameras.Add(this);
    }

    protected override void OnDisabled() => _scene?.Cameras.Remove(this);

    private Matrix4x4 UnscaledView() =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));
}
