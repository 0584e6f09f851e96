namespace Content.Levels;

/// <summary>Where a level is set: its light and its still scenery, modelled once and kept.</summary>
public abstract class Place
{
    private static readonly Material CloudFinish = new() { Gloss = 0f, Fog = 0.12f, Emission = new Color(0.13f, 0.14f, 0.2f) };

    private readonly Lazy<Mesh[]> _meshes;

    protected Place() => _meshes = new(() =>
        [.. new Func<Model>[] { Ground, Structures, Backdrop, Clouds }.AsParallel().AsOrdered().Select(part => part().ToMesh())]);

    /// <summary>Models the scenery now. Any thread may call it.</summary>
    public void Prepare() => _ = _meshes.Value;

    public void Build(SceneObject root)
    {
        root.Add(Air());
        root.AddChild("Structures").Show(_meshes.Value[1], Materials.Matte);
        root.AddChild("Ground").Show(_meshes.Value[0], Materials.Matte).CastsShadows = false;
        root.AddChild("Backdrop").Show(_meshes.Value[2], Materials.Matte).CastsShadows = false;
        root.AddChild("Clouds").Show(_meshes.Value[3], CloudFinish).CastsShadows = false;
        AddSolids(root.AddChild("Solids"));
        Furnish(root);
    }

    /// <summary>The sky and the light of the place's hour.</summary>
    protected abstract Atmosphere Air();

    /// <summary>What takes shadows and casts none.</summary>
    protected abstract Model Ground();

    /// <summary>What stands near the lane and casts shadows.</summary>
    protected abstract Model Structures();

    /// <summary>The coarse distance, which closes the view on every side.</summary>
    protected abstract Model Backdrop();

    protected virtual Model Clouds() => Sky.Clouds(seed: 1, Palette.White);

    /// <summary>What bodies land on and bump into: unless a place says otherwise, the lane and a low wall each side.</summary>
    protected virtual void AddSolids(SceneObject solids)
    {
        const float Near = Course.StageLength / 2f;
        const float Far = Near - (Course.Stages + 1) * Course.StageLength;
        solids.AddFloor(Course.HalfWidth + 2f, Near, Far);
        solids.AddWalls(Course.HalfWidth, height: 5f, Near, Far);
    }

    /// <summary>Adds whatever moves or glows.</summary>
    protected virtual void Furnish(SceneObject root) { }
}
