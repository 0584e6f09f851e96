namespace Content.Characters;

/// <summary>A head on one shoulder that pulls whatever face the skeleton's own does. The left one turns the other way.</summary>
internal sealed class SpareHead : Component
{
    private readonly Transform[] _bones = new Transform[Skeleton.Bones.Length];
    private readonly Humanoid _humanoid;
    private readonly float _side;

    private SpareHead(Humanoid humanoid, float side) => (_humanoid, _side) = (humanoid, side);

    /// <param name="humanoid">One whose own mesh has no head.</param>
    /// <param name="costume">Whose head it is.</param>
    /// <param name="side">1 for the right shoulder, -1 for the left.</param>
    public static void AddTo(Humanoid humanoid, Costume costume, float side)
    {
        SceneObject neck = humanoid.Mount(Bone.Chest, "Neck", new Vector3(0.52f * side, 2.1f, 0.05f));
        neck.Transform.LocalRotation = Quaternion.Euler(0f, 0f, -17f * side);
        neck.Transform.LocalScale = new Vector3(0.88f);

        SpareHead head = neck.Add(new SpareHead(humanoid, side));
        Array.Fill(head._bones, neck.AddChild("Spare Head").Transform);
        for (Bone bone = Bone.Forehead; (int)bone < head._bones.Length; bone++)
        {
            Transform parent = head._bones[(int)Skeleton.ParentOf(bone)!];
            head._bones[(int)bone] = parent.Owner.AddChild($"Spare {bone}", humanoid[bone].LocalPosition).Transform;
        }

        humanoid.AddSkin("Head Skin", Tailor.Heads.For(costume)).Bones = head._bones;
    }

    protected override void OnLateUpdate()
    {
        Quaternion turn = _humanoid[Bone.Head].LocalRotation;
        _bones[(int)Bone.Head].LocalRotation = turn with { Y = turn.Y * _side };
        for (Bone bone = Bone.Forehead; (int)bone < _bones.Length; bone++)
        {
            _bones[(int)bone].LocalRotation = _humanoid[bone].LocalRotation;
            _bones[(int)bone].LocalScale = _humanoid[bone].LocalScale;
        }
    }
}
