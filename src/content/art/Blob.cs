namespace Content.Art;

/// <summary>Lumps melted into one smooth body: characters, gloves, clouds and treetops.</summary>
public sealed class Blob(params Lump[] lumps)
{
    public Bounds Bounds { get; } = lumps.Select(lump => lump.Bounds.Grown(lump.Blend / 4f)).Aggregate((a, b) => a.Including(b));

    public float Distance(Vector3 point)
    {
        float distance = 1e6f;
        foreach (Lump lump in lumps)
        {
            distance = Melt(distance, lump, point, out _);
        }

        return distance;
    }

    public Vector3 NormalAt(Vector3 point)
    {
        const float Reach = 0.01f;
        Vector3 slope = Vector3.Zero;
        foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
        {
            slope += corner * Distance(point + corner * Reach);
        }

        return slope.Normalized;
    }

    /// <summary>The nearest place on the surface, for seating eyes and buttons.</summary>
    public Vector3 Onto(Vector3 point, int refinements = 4)
    {
        for (int i = 0; i < refinements; i++)
        {
            point -= NormalAt(point) * Distance(point);
        }

        return point;
    }

    public Color ColorAt(Vector3 point)
    {
        float distance = 1e6f;
        Color color = default;
        foreach (Lump lump in lumps)
        {
            distance = Melt(distance, lump, point, out float share);
            color = Color.Lerp(color, lump.Color, share);
        }

        return color;
    }

    /// <summary>1 in the open, less in creases and under overhangs that lie within a reach.</summary>
    public float OpennessAt(Vector3 point, Vector3 normal, float reach)
    {
        const int Samples = 3;
        float blocked = 0f;
        for (int i = 1; i <= Samples; i++)
        {
            float height = reach * i / Samples;
            blocked += Maths.Clamp01(1f - Distance(point + normal * height) / height) / Samples;
        }

        return 1f - 0.75f * blocked;
    }

    /// <summary>The bones of the nearest lumps; the softer, the wider the joints between them.</summary>
    public BoneWeight WeightsAt(Vector3 point, float softness = 0.12f)
    {
        Span<float> pulls = stackalloc float[lumps.Max(lump => lump.Bone) + 1];
        foreach (Lump lump in lumps)
        {
            float nearness = 1f / (1f + MathF.Max(lump.Distance(point), 0f) / softness);
            pulls[lump.Bone] = MathF.Max(pulls[lump.Bone], lump.Carves ? 0f : MathF.Pow(nearness, 4f));
        }

        Span<(int Bone, float Pull)> best = stackalloc (int, float)[3];
        foreach (ref (int Bone, float Pull) pick in best)
        {
            for (int bone = 0; bone < pulls.Length; bone++)
            {
                pick = pulls[bone] > pick.Pull ? (bone, pulls[bone]) : pick;
            }

            pulls[pick.Bone] = 0f;
        }

        float total = best[0].Pull + best[1].Pull + best[2].Pull;
        return new BoneWeight(
            best[0].Bone, best[0].Pull / total, best[1].Bone, best[1].Pull / total, best[2].Bone, best[2].Pull / total);
    }

    /// <summary>The surface in cells of a size: about three triangles for each square of that size in its area.</summary>
    /// <param name="shadeReach">How far away the body still shades itself.</param>
    public Model ToModel(float cell, float shadeReach = 0.45f) => new(SurfaceNet.Build(Distance, Bounds, cell, rough =>
    {
        Vector3 position = Onto(rough, refinements: 1);
        Vector3 normal = NormalAt(position);
        return new ModelVertex(position, normal, ColorAt(position).WithAlpha(OpennessAt(position, normal, shadeReach)));
    }));

    // A polynomial smooth minimum; carving is the same done to the space outside.
    private static float Melt(float distance, Lump lump, Vector3 point, out float share)
    {
        float sign = lump.Carves ? -1f : 1f;
        float before = distance * sign;
        float own = lump.Distance(point);
        share = Maths.Clamp01(0.5f + 0.5f * (before - own) / MathF.Max(lump.Blend, 1e-5f));
        return sign * (before * (1f - share) + own * share - lump.Blend * share * (1f - share));
    }
}
