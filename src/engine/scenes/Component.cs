namespace Engine;

/// <summary>
/// One behaviour of a scene object. It is created when its object is first active, started before its first update,
/// and updated while it is enabled. A failure in any of these calls is logged and the frame goes on.
/// </summary>
public abstract class Component : SceneElement
{
    private SceneObject? _owner;
    private bool _enabled = true;
    private bool _created;
    private bool _started;
    private bool _retired;

    public sealed override SceneObject Owner =>
        _owner ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");

    public Transform Transform => Owner.Transform;

    public string Name => Owner.Name;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled != value && !_retired && !IsDestroyed)
            {
                _enabled = value;
                SyncRunning();
            }
        }
    }

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Among components woken together, lower goes first, for creation and for start.</summary>
    public virtual int CreationOrder => 0;

    /// <summary>A routine runs only while this stays as it was at its start, so raising it ends them all.</summary>
    internal int RoutineGeneration { get; private set; }

    internal bool DestroyRequested { get; set; }

    internal UpdateSlots Slots;

    /// <summary>Removes this component alone with this frame's removals, or after a delay in game time.</summary>
    public void Destroy(float delay = 0f) => Owner.World.Lifecycle.RequestRemoval(this, delay);

    /// <summary>Runs a routine's first step now, and the rest until it ends or the object is deactivated or gone.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Owner.World.Routines.Start(this, steps);

    /// <summary>A routine that calls this ends too, once its step is over.</summary>
    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Calls a parameterless method of this component after a delay in game time, if it still exists.</summary>
    public void Invoke(string methodName, float delay) => Owner.World.Invocations.Schedule(this, methodName, delay);

    public override string ToString() => $"{GetType().Name} of \"{_owner?.Name}\"";

    internal void AttachTo(SceneObject owner) =>
        _owner = _owner is null ? owner : throw new InvalidOperationException($"{this} cannot be added twice.");

    internal void Create()
    {
        if (!_created && !_retired && !IsDestroyed && Owner.IsActiveInHierarchy)
        {
            _created = true;
            Call(static self => self.OnCreated());
        }
    }

    internal void SyncRunning()
    {
        bool running = _created && _enabled && !IsDestroyed && Owner.IsActiveInHierarchy;
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        Lifecycle lifecycle = Owner.World.Lifecycle;
        if (!running)
        {
            lifecycle.StopUpdating(this);
            Call(static self => self.OnDisabled());
            return;
        }

        if (_started)
        {
            lifecycle.StartUpdating(this);
        }
        else
        {
            lifecycle.QueueStart(this);
        }

        Call(static self => self.OnEnabled());
    }

    internal void RunStart()
    {
        // One that asked to be removed at its creation takes no further part.
        if (IsRunning && !_started && !DestroyRequested)
        {
            _started = true;
            Owner.World.Lifecycle.StartUpdating(this);
            Call(static self => self.OnStarted());
        }
    }

    internal void RunDestroy()
    {
        if (_retired)
        {
            return;
        }

        _retired = true;
        _enabled = false;
        SyncRunning();
        if (_created)
        {
            Call(static self => self.OnDestroyed());
        }
    }

    internal void NotifyLayerChanged()
    {
        if (IsRunning)
        {
            Call(static self => self.OnLayerChanged());
        }
    }

    internal void NotifyHierarchyChanged()
    {
        if (IsRunning)
        {
            Call(static self => self.OnHierarchyChanged());
        }
    }

    internal void RunFixedUpdate() => OnFixedUpdate();

    internal void RunUpdate() => OnUpdate();

    internal void RunLateUpdate() => OnLateUpdate();

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStarted() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnLayerChanged() { }

    /// <summary>The object, or one above it, has a new parent.</summary>
    protected virtual void OnHierarchyChanged() { }

    private void Call(Action<Component> callback) => Guarded.Run(callback, this);
}
