namespace Engine.Rendering;

/// <summary>Draws a line through points in the world: a ribbon that faces the camera, a cord or a twisted rope.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] _points = new Vector3[2];

    public float StartWidth { get; set; } = 0.2f;

    public float EndWidth { get; set; } = 0.2f;

    /// <summary>Sets the width at both ends.</summary>
    public float Width
    {
        set => StartWidth = EndWidth = value;
    }

    /// <summary>
    /// 0 is a ribbon, with the texture stretched along it. 1 is a round cord and more are twisted into a rope; each strand
    /// takes its colour from its own row of the texture (see <see cref="Texture.Stripes"/>).
    /// </summary>
    public int Strands { get; set; }

    public int PointCount
    {
        get => _points.Length;
        set => Array.Resize(ref _points, value);
    }

    public Vector3 GetPoint(int index) => _points[index];

    public void SetPoint(int index, Vector3 point) => _points[index] = point;

    protected internal override void Submit(DrawList list)
    {
        var line = new LineShape(_points, StartWidth, EndWidth);
        if (!line.IsDrawable)
        {
            return;
        }

        if (Strands == 0)
        {
            line.AddRibbon(list.Stream, list.Eye);
        }
        else
        {
            line.AddRope(list.Stream, Strands);
        }
    }
}
