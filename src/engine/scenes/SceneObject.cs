namespace Engine;

/// <summary>A named node of a scene: a transform and the components that give it behaviour.</summary>
public sealed class SceneObject : SceneElement
{
    private Scene _rootScene;
    private bool _active = true;
    private bool _held;
    private int _layer;

    /// <summary>Makes an empty object under a parent, or as a root of the active scene.</summary>
    public SceneObject(string name = "Object", Transform? parent = null) : this(name, parent, held: false)
    {
    }

    internal SceneObject(string name, Transform? parent, bool held)
    {
        World = World.Current;
        Name = name;
        World.Lifecycle.CountNewObject();
        Transform = new Transform(this, parent.Exists() ? parent : null);
        _held = held;
        _rootScene = World.Scenes.HomeOfNewObjects;
        if (Transform.Parent is null)
        {
            _rootScene.RootList.Add(this);
        }

        IsActiveInHierarchy = ShouldBeActive;

        // What a late callback makes under a parent that is gone goes the way its parent went.
        if (parent is { IsDestroyed: true })
        {
            Destroy();
        }
    }

    public override SceneObject Owner => this;

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public Transform Transform { get; }

    public Scene Scene => Transform.Parent?.Owner.Scene ?? _rootScene;

    public IReadOnlyList<Component> Components => ComponentList;

    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer == value || IsDestroyed)
            {
                return;
            }

            _layer = value;
            foreach (Component component in ComponentList)
            {
                component.NotifyLayerChanged();
            }
        }
    }

    /// <summary>The object's own switch; see <see cref="IsActiveInHierarchy"/> for its effect.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value && !IsDestroyed)
            {
                _active = value;
                World.Lifecycle.Refresh([this]);
            }
        }
    }

    /// <summary>The object and all above it are active, and it is no longer being built.</summary>
    public bool IsActiveInHierarchy { get; internal set; }

    /// <summary>Will go with this frame's removals, or has gone.</summary>
    public bool IsDoomed => IsDestroyed || DestroyRequested || Transform.Parent?.Owner.IsDoomed == true;

    internal World World { get; }

    internal List<Component> ComponentList { get; } = [];

    internal bool DestroyRequested { get; set; }

    internal bool ShouldBeActive => _active && !_held && (Transform.Parent?.Owner.IsActiveInHierarchy ?? _rootScene.IsLoaded);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component, which is created at once if the object is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        ComponentList.Add(component);
        component.IsDestroyed = IsDestroyed;
        component.Create();
        component.SyncRunning();
        return component;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>Removes the object and all below it with this frame's removals, or after a delay in game time.</summary>
    public void Destroy(float delay = 0f) => World.Lifecycle.RequestRemoval(this, delay);

    /// <summary>Makes the object a root that no scene load or unload removes.</summary>
    public void KeepAcrossLoads() => MoveTo(World.Scenes.Persistent);

    /// <summary>Makes the object a root of a scene, so that it goes when that scene does.</summary>
    public void MoveTo(Scene scene)
    {
        if (IsDestroyed)
        {
            return;
        }

        Transform.SetParent(null);
        _rootScene.RootList.Remove(this);
        _rootScene = scene;
        scene.RootList.Add(this);
        World.Lifecycle.Refresh([this]);
    }

    public override string ToString() => Name;

    internal void FinishBuilding()
    {
        _held = false;
        World.Lifecycle.Refresh([this]);
    }

    /// <summary>Deactivates the object for good, whatever its components do to the switch as they go.</summary>
    internal void Retire()
    {
        DestroyRequested = _held = true;
        Active = false;
    }

    internal void Reparented(Transform? oldParent)
    {
        if (oldParent is null)
        {
            _rootScene.RootList.Remove(this);
        }
        else if (Transform.Parent is null)
        {
            _rootScene = oldParent.Owner.Scene;
            _rootScene.RootList.Add(this);
        }

        NotifyHierarchyChanged();
        World.Lifecycle.Refresh([this]);
    }

    internal void Unlink()
    {
        _rootScene = Scene;
        if (Transform.Parent is null)
        {
            _rootScene.RootList.Remove(this);
        }

        Transform.Unlink();
    }

    private void NotifyHierarchyChanged()
    {
        foreach (Component component in ComponentList)
        {
            component.NotifyHierarchyChanged();
        }

        foreach (Transform child in Transform.ChildList)
        {
            child.Owner.NotifyHierarchyChanged();
        }
    }
}
