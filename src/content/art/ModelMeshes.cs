namespace Content.Art;

/// <summary>Turns models into meshes and puts meshes on objects.</summary>
public static class ModelMeshes
{
    /// <param name="bindPoses">For a skinned model, one matrix a bone.</param>
    /// <param name="blendShapes">For each blend shape, where it takes a point at full weight.</param>
    public static Mesh ToMesh(this Model model, Matrix4x4[]? bindPoses = null, Func<Vector3, Vector3>[]? blendShapes = null)
    {
        Geometry flat = model.Flatten();
        return new Mesh(Each(v => v.Position), Each(v => v.Normal), Each(v => v.Color), [.. flat.Indices])
        {
            BindPoses = bindPoses ?? [],
            BoneWeights = bindPoses is null ? null : Each(v => v.Bones),
            BlendShapes = [.. (blendShapes ?? []).Select(Shape)],
        };

        T[] Each<T>(Func<ModelVertex, T> read) => [.. flat.Vertices.Select(read)];

        BlendShape Shape(Func<Vector3, Vector3> move) =>
            new(Each(v => move(v.Position) - v.Position), Each(v => ModelEditing.Deform(v, move).Normal - v.Normal));
    }

    /// <summary>Draws a mesh on the object, as a toy unless another finish is given.</summary>
    public static MeshRenderer Show(this SceneObject owner, Mesh mesh, Material? material = null) =>
        owner.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Materials.Toy });

    /// <summary>Draws a toy whose blend shapes or materials the game will work.</summary>
    public static SkinnedMeshRenderer ShowPliable(this SceneObject owner, Mesh mesh) =>
        owner.Add(new SkinnedMeshRenderer { Mesh = mesh, Material = Materials.Toy });
}
