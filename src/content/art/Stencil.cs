/*
 * Splits a triangle mesh where a distance function changes sign, so that a colour can end at a
 * line instead of fading across a triangle. Cut does the splitting and makes two vertices at each
 * crossing, one for each side. Keep runs Cut without a colour and copies out the negative side,
 * while Fill paints a mesh already cut. Cut and Keep build new geometry; Fill changes what it is
 * given.
 */
namespace Content.Art;

/// <summary>Gives vertex colours a sharp border by cutting triangles along it and doubling the vertices there.</summary>
internal static class Stencil
{
    /// <summary>Only the side on which a distance is negative, left open along the cut.</summary>
    public static Geometry Keep(Geometry source, Func<Vector3, float> distance)
    {
        Geometry cut = Cut(source, distance, null);
        var kept = new Geometry();
        Dictionary<int, int> renumbered = [];
        foreach (int[] corners in cut.Indices.Chunk(3))
        {
            // The middle decides, because a corner on the cut has a distance of about zero, whose
            // sign says nothing.
            if (distance((Place(corners[0]) + Place(corners[1]) + Place(corners[2])) / 3f) < 0f)
            {
                kept.Indices.AddRange(corners.Select(Renumber));
            }
        }

        return kept;

        Vector3 Place(int index) => cut.Vertices[index].Position;

        int Renumber(int index) =>
            renumbered.TryGetValue(index, out int known) ? known : renumbered[index] = kept.Add(cut.Vertices[index]);
    }

    /// <summary>Cuts where a distance is zero, and colours the negative side if there is a colour.</summary>
    public static Geometry Cut(Geometry source, Func<Vector3, float> distance, Color? color)
    {
        float[] distances = [.. source.Vertices.Select(vertex => distance(vertex.Position))];
        var cut = new Geometry();
        cut.Vertices.AddRange(source.Vertices.Select((vertex, i) => distances[i] < 0f ? Paint(vertex) : vertex));
        Dictionary<(int Inner, int Outer), int> crossings = [];
        List<int> inside = [];
        List<int> outside = [];
        for (int triangle = 0; triangle < source.Indices.Count; triangle += 3)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                int from = source.Indices[triangle + corner];
                int to = source.Indices[triangle + (corner + 1) % 3];
                (distances[from] < 0f ? inside : outside).Add(from);
                if (distances[from] < 0f != distances[to] < 0f)
                {
                    // Neighbouring triangles walk their shared edge in opposite directions.
                    // Putting the inner end first gives both the same key, and so the same pair of
                    // vertices.
                    int crossing = distances[from] < 0f ? Crossing(from, to) : Crossing(to, from);
                    outside.Add(crossing);
                    inside.Add(crossing + 1);
                }
            }

            // One corner inside gives 3 inner corners and 4 outer ones, so 1 + 2 triangles; an
            // uncut triangle leaves one list empty. Corners are listed in walking order, which
            // keeps the triangles facing the same way.
            Fan(inside);
            Fan(outside);
        }

        return cut;

        ModelVertex Paint(ModelVertex vertex) => color is { } paint ? vertex.Painted(paint) : vertex;

        // The unpainted vertex on an edge; its painted twin follows it.
        int Crossing(int inner, int outer)
        {
            if (!crossings.TryGetValue((inner, outer), out int index))
            {
                // The inner distance is below zero and the outer one is not, so the divisor is not
                // zero: -1 and 3 give t = 0.25, a quarter of the way out.
                float t = distances[inner] / (distances[inner] - distances[outer]);
                (ModelVertex a, ModelVertex b) = (source.Vertices[inner], source.Vertices[outer]);
                var between = new ModelVertex(
                    Vector3.Lerp(a.Position, b.Position, t),
                    Vector3.Lerp(a.Normal, b.Normal, t).Normalized,
                    Color.Lerp(a.Color, b.Color, t),
                    t < 0.5f ? a.Bones : b.Bones);
                crossings[(inner, outer)] = index = cut.Add(between);
                cut.Add(Paint(between));
            }

            return index;
        }

        void Fan(List<int> corners)
        {
            for (int i = 2; i < corners.Count; i++)
            {
                cut.Indices.AddRange([corners[0], corners[i - 1], corners[i]]);
            }

            corners.Clear();
        }
    }

    /// <summary>Colours the triangles whose middle is in a region that has been cut out already.</summary>
    public static Geometry Fill(Geometry cut, Func<Vector3, bool> contains, Color color)
    {
        for (int triangle = 0; triangle < cut.Indices.Count; triangle += 3)
        {
            List<int> corners = cut.Indices.GetRange(triangle, 3);
            if (contains(corners.Aggregate(Vector3.Zero, (sum, corner) => sum + cut.Vertices[corner].Position) / 3f))
            {
                // Painting a vertex tints every triangle that shares it. The doubled vertices
                // along a cut keep the colour from running over the border.
                corners.ForEach(corner => cut.Vertices[corner] = cut.Vertices[corner].Painted(color));
            }
        }

        return cut;
    }
}
