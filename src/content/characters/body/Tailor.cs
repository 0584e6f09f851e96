using System.Collections.Concurrent;

namespace Content.Characters;

/// <summary>Makes a humanoid mesh for each costume that it is asked for, once.</summary>
internal sealed class Tailor(Func<Costume, Model> cut)
{
    private readonly ConcurrentDictionary<Costume, Mesh> _meshes = [];

    /// <summary>A head alone, for the bodies that are not a costume's own.</summary>
    public static Tailor Heads { get; } = new(HumanoidModel.Head);

    public Mesh For(Costume costume) => _meshes.GetOrAdd(costume, worn => cut(worn).ToHumanoidMesh());
}
