namespace Engine.Rendering;

/// <summary>The space that a matrix brings into the clip cube, for telling what can be left undrawn.</summary>
public readonly struct Frustum(in Matrix4x4 toClip)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(toClip);

    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var half = new Vector4(box.Extents, 0);
        return Within(_columns.X, center, half) && Within(_columns.Y, center, half) && Within(_columns.Z, center, half);
    }

    private static bool Reaches(Vector4 plane, Vector4 center, Vector4 half) =>
        Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;

    private bool Within(Vector4 axis, Vector4 center, Vector4 half) =>
        Reaches(_columns.W + axis, center, half) && Reaches(_columns.W - axis, center, half);
}
