namespace Content.Levels;

/// <summary>Where a level is set: its light and its still scenery, which is too big to keep for more than one place.</summary>
public abstract class Place
{
    private static readonly Material CloudFinish = new() { Gloss = 0f, Fog = 0.12f, Emission = new Color(0.13f, 0.14f, 0.2f) };

    private static readonly Lock Modelling = new();
    private static (Place Place, Mesh[] Meshes) s_latest;

    /// <summary>Models the scenery now, unless this is the latest place to be modelled. Any thread may call it.</summary>
    public Mesh[] Prepare()
    {
        lock (Modelling)
        {
            if (s_latest.Place != this)
            {
                Func<Model>[] parts = [Ground, Structures, Backdrop, Clouds];
                s_latest = (this, [.. parts.AsParallel().AsOrdered().Select(part => part().ToMesh())]);
            }

            return s_latest.Meshes;
        }
    }

    public void Build(SceneObject root)
    {
        Mesh[] meshes = Prepare();
        root.Add(Air());
        root.AddChild("Structures").Show(meshes[1], Materials.Matte);
        root.AddChild("Ground").Show(meshes[0], Materials.Matte).CastsShadows = false;
        root.AddChild("Backdrop").Show(meshes[2], Materials.Matte).CastsShadows = false;
        root.AddChild("Clouds").Show(meshes[3], CloudFinish).CastsShadows = false;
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
