using System.Runtime.InteropServices;

namespace Content.Art;

/// <summary>Painting, shading, bending and skinning. Each of these copies the model's vertices.</summary>
public static class ModelEditing
{
    extension(Model model)
    {
        public Model Edited(Func<ModelVertex, ModelVertex> edit)
        {
            Geometry geometry = model.Flatten();
            foreach (ref ModelVertex vertex in CollectionsMarshal.AsSpan(geometry.Vertices))
            {
                vertex = edit(vertex);
            }

            return new Model(geometry);
        }

        public Model Painted(Color color) => model.Edited(vertex => vertex.Painted(color));

        /// <summary>Coloured by position, blending from vertex to vertex.</summary>
        public Model Painted(Func<Vector3, Color> color) => model.Edited(vertex => vertex.Painted(color(vertex.Position)));

        /// <summary>Coloured wherever a distance is negative, with a crisp border: triangles are cut along it.</summary>
        public Model Stencilled(Func<Vector3, float> distance, Color color) => new(Stencil.Cut(model.Flatten(), distance, color));

        /// <summary>Only where a distance is negative, left open along the cut.</summary>
        public Model Trimmed(Func<Vector3, float> distance) => new(Stencil.Keep(model.Flatten(), distance));

        /// <summary>A crisp stripe between two heights.</summary>
        public Model Banded(float fromY, float toY, Color color)
        {
            // Two separate cuts, since a band may be narrower than one triangle.
            Geometry cut = Stencil.Cut(Stencil.Cut(model.Flatten(), p => p.Y - fromY, null), p => p.Y - toY, null);
            return new Model(Stencil.Fill(cut, p => p.Y > fromY && p.Y < toY, color));
        }

        /// <summary>Shaded toward y = 0, as a thing that stands on the ground is.</summary>
        public Model Grounded(float height = 1f, float openness = 0.6f) =>
            model.Edited(vertex => vertex.Shaded(Maths.Lerp(openness, 1f, vertex.Position.Y / height)));

        /// <summary>Every point moved by a smooth function; the normals follow.</summary>
        public Model Deformed(Func<Vector3, Vector3> move) => model.Edited(vertex => Deform(vertex, move));

        /// <summary>Carried rigidly by one bone.</summary>
        public Model OnBone(int bone) => model.Edited(vertex => vertex with { Bones = new BoneWeight(bone) });

        public Model Skinned(Func<Vector3, BoneWeight> weights) =>
            model.Edited(vertex => vertex with { Bones = weights(vertex.Position) });
    }

    internal static ModelVertex Deform(ModelVertex vertex, Func<Vector3, Vector3> move)
    {
        const float Reach = 0.01f;
        Vector3 across = Quaternion.FromTo(Vector3.Forward, vertex.Normal) * Vector3.Right * Reach;
        Vector3 along = Vector3.Cross(vertex.Normal, across);
        Vector3 moved = move(vertex.Position);
        Vector3 normal =
            Vector3.Cross(move(vertex.Position + across) - moved, move(vertex.Position + along) - moved) / (Reach * Reach);
        return vertex with { Position = moved, Normal = normal.Normalized };
    }
}
