namespace Content.Characters;

/// <summary>A humanoid's model in a scene: its bones, its animator and its skin, for templates to build on.</summary>
public sealed class Humanoid : Component
{
    private readonly Transform[] _bones = new Transform[Skeleton.Bones.Length];

    private Humanoid()
    {
    }

    public Animator Animator { get; private set; } = null!;

    public SkinnedMeshRenderer Skin { get; private set; } = null!;

    public Transform this[Bone bone] => _bones[(int)bone];

    /// <summary>Adds a child "Model" that holds the animator, with the hips for its first child.</summary>
    /// <param name="parent">The object to carry the model.</param>
    /// <param name="mesh">From <see cref="Costumes.MeshOf"/> or <see cref="HumanoidModel.ToHumanoidMesh"/>.</param>
    /// <param name="graph">From <see cref="HumanoidGraphs"/>, or any other made of the humanoid's clips.</param>
    public static Humanoid AddTo(SceneObject parent, Mesh mesh, AnimationGraph graph)
    {
        SceneObject model = parent.AddChild("Model");
        Humanoid humanoid = model.Add(new Humanoid());
        foreach (Bone bone in Skeleton.Bones)
        {
            humanoid._bones[(int)bone] = Skeleton.ParentOf(bone) is { } above
                ? humanoid.Mount(above, Skeleton.NameOf(bone), Skeleton.PositionOf(bone)).Transform
                : model.AddChild(Skeleton.NameOf(bone), Skeleton.PositionOf(bone)).Transform;
        }

        humanoid.Skin = humanoid.AddSkin("Skin", mesh);
        humanoid.Animator = model.Add(new Animator(graph));
        return humanoid;
    }

    /// <summary>A further mesh on the same bones, on an object of its own so that it can be switched on and off.</summary>
    public SkinnedMeshRenderer AddSkin(string name, Mesh mesh, Material? material = null) =>
        Owner.AddChild(name).Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = _bones, Material = material ?? Materials.Toy });

    /// <summary>Sets the face. It lasts only while the animator is off, as it is for a killed creature.</summary>
    public void Show(Mood mood)
    {
        Offset[] offsets = mood.ToOffsets();
        for (int bone = (int)Bone.Forehead; bone < _bones.Length; bone++)
        {
            (_bones[bone].LocalRotation, _bones[bone].LocalScale) = (offsets[bone].Rotation, offsets[bone].Scale);
        }
    }

    /// <summary>An empty object that a bone carries, at a place given on the skeleton at rest.</summary>
    public SceneObject Mount(Bone bone, string name, Vector3 position) =>
        this[bone].Owner.AddChild(name, position - Skeleton.PositionOf(bone));
}
