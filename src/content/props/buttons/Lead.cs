namespace Content.Props;

/// <summary>A cable or hose that snakes over the ground from its object to a socket.</summary>
internal sealed class Lead(Vector3 socket, Material finish) : Component
{
    private const float Width = 0.2f;
    private const int Points = 24;

    // Not before: a line's points are in world space, and a template is built before it is placed.
    protected override void OnStarted()
    {
        LineRenderer line = Owner.Add(new LineRenderer { Width = Width, Strands = 1, PointCount = Points, Material = finish });
        for (int i = 0; i < Points; i++)
        {
            float along = i / (Points - 1f);
            Vector3 slack = new(0.45f * Cycle.Sine(along * 2f), Width / 2f, 0f);
            line.SetPoint(i, Vector3.Lerp(Transform.Position, socket, along) + slack);
        }
    }
}
