/*
 * Plays a shared graph on one object's transforms. The constructor gives each layer a LayerPlayer
 * and fills this animator's own parameters; OnCreated binds the transforms and must come before
 * the first Advance, whose pose is sized by those bindings. While enabled, the animator is on the
 * AnimationService's list, which calls Advance. There the layers, in order, take transitions,
 * raise clip events and write into one pose of offsets, which Apply then puts on top of the rest
 * poses. The layers call back to read parameters, clear used triggers and raise events.
 */
using System.Reflection;

namespace Engine.Animation;

/// <summary>Plays an <see cref="AnimationGraph"/> on the transforms below it, whose poses at creation are their rest.</summary>
public sealed class Animator : Component
{
    private const float PlayFade = 0.12f;

    private readonly AnimationGraph _graph;
    private readonly LayerPlayer[] _layers;
    private readonly Dictionary<string, float> _floats;
    /// <summary>
    /// Triggers and booleans share this table, so a name declared as both makes the constructor
    /// throw on the duplicate key.
    /// </summary>
    private readonly Dictionary<string, bool> _switches;
    private readonly Dictionary<string, Action?> _handlers = [];
    /// <summary>
    /// Runs parallel to the graph's target names: index i here, in a pose and in Driven is the same
    /// transform.
    /// </summary>
    private (Transform? Target, Offset AtRest)[] _bound = [];

    public Animator(AnimationGraph graph)
    {
        _graph = graph;
        // The players receive this animator before its parameter tables exist, so their
        // construction may store it but not read parameters.
        _layers = Array.ConvertAll(graph.Layers, layer => new LayerPlayer(layer, this));
        _floats = graph.Floats.ToDictionary();
        _switches = graph.Triggers.Concat(graph.Booleans).ToDictionary(name => name, _ => false);
    }

    /// <summary>The first layer's current state. During a cross-fade that is the one fading in.</summary>
    public string StateName => _layers[0].Current.Name;

    public bool IsInState(string name, int layer = 0) => _layers[layer].Current.Name == name;

    public bool HasState(string name) => Array.Exists(_graph.Layers, layer => layer.Find(name) is not null);

    public bool HasParameter(string name) => _floats.ContainsKey(name) || _switches.ContainsKey(name);

    /// <summary>
    /// An undeclared name reads as 0, and in GetBool as false, without a warning; only the setters
    /// report it.
    /// </summary>
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => Set(_floats, name, value);

    public bool GetBool(string name) => _switches.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => Set(_switches, name, value);

    /// <summary>The trigger stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => Set(_switches, name, true);

    /// <summary>Clears a trigger that is still waiting, or a boolean.</summary>
    public void ResetTrigger(string name) => Set(_switches, name, false);

    /// <summary>Enters the state of that name from its start, whatever the transitions say.</summary>
    public void Play(string state, float fade = PlayFade)
    {
        foreach (var layer in _layers)
        {
            // A layer that knows the name ends the search even if its uninterruptible state
            // refuses the change, so a later layer with a state of that name is not tried.
            if (layer.Play(state, fade))
            {
                return;
            }
        }

        Log.Warning($"The animator of {Owner.Name} has no state \"{state}\".");
    }

    /// <summary>Holds the first layer's pose until it enters another state.</summary>
    public void StopPlayback() => _layers[0].Hold();

    /// <summary>Names every state, parameter, transform and event handler that the graph asks for in vain.</summary>
    public IEnumerable<string> FindFaults()
    {
        var targets = _graph.Targets.Names.Where(name => FindTarget(name) is null);
        var handlers = _graph.Clips.SelectMany(clip => clip.Events).Select(entry => entry.Handler).Distinct()
            .Where(name => FindHandler(name) is null);
        return _graph.FindFaults()
            .Concat(targets.Select(name => $"unknown transform \"{name}\""))
            .Concat(handlers.Select(name => $"unknown handler \"{name}\""));
    }

    internal void Advance(float delta)
    {
        Span<Offset> pose = stackalloc Offset[_bound.Length];
        // Starting from no offset each frame takes a driven transform back to rest once no current
        // clip moves it.
        pose.Fill(Offset.None);
        foreach (var layer in _layers)
        {
            layer.Advance(delta);
            layer.Sample(_graph.Targets, pose);
        }

        // A clip event may have switched this animator off to take over its transforms.
        if (Enabled)
        {
            Apply(pose);
        }
    }

    /// <summary>
    /// Keeps each lookup, a null result included, so reflection runs once per name. A component
    /// added after an event's first call is therefore not among its handlers.
    /// </summary>
    internal void Raise(string name)
    {
        if (!_handlers.TryGetValue(name, out var handler))
        {
            _handlers[name] = handler = FindHandler(name);
        }

        if (handler is null)
        {
            Log.Error($"Nothing on {Owner.Name} answers the clip event \"{name}\".");
        }

        Guarded.Run(handler);
    }

    protected override void OnCreated()
    {
        // A missing transform keeps its place with a null target, as dropping it would shift the
        // slots after it.
        _bound = Array.ConvertAll(_graph.Targets.Names, name => FindTarget(name) is { } target
            ? (target, new Offset(target.LocalPosition, target.LocalRotation, target.LocalScale))
            : ((Transform?)null, Offset.None));
        foreach (var layer in _layers)
        {
            layer.Begin();
        }
    }

    /// <summary>
    /// Enabling again appends to the service's list, so this animator then runs after those already
    /// there and its writes win on transforms they share.
    /// </summary>
    protected override void OnEnabled() => World.Current.Service<AnimationService>().Add(this);

    protected override void OnDisabled() => World.Current.Service<AnimationService>().Remove(this);

    private Transform? FindTarget(string name) => name.Length == 0 ? Transform : Transform.Find(name);

    /// <summary>
    /// Joins the matching methods of all the owner's components into one delegate, called in
    /// component order, or gives null if there are none. A matching method must return void, or
    /// CreateDelegate throws.
    /// </summary>
    private Action? FindHandler(string name)
    {
        const BindingFlags anyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        Action? handlers = null;
        foreach (var component in Owner.Components)
        {
            handlers += component.GetType().GetMethod(name, anyInstance, Type.EmptyTypes)?.CreateDelegate<Action>(component);
        }

        return handlers;
    }

    private void Set<T>(Dictionary<string, T> parameters, string name, T value)
    {
        if (parameters.ContainsKey(name))
        {
            parameters[name] = value;
        }
        else
        {
            Log.Warning($"The animator of {Owner.Name} has no parameter \"{name}\" of that kind.");
        }
    }

    /// <summary>
    /// Driven covers every clip of the graph, not just those playing. A channel that no clip drives
    /// is never written, which leaves it to other code.
    /// </summary>
    private void Apply(ReadOnlySpan<Offset> pose)
    {
        var driven = _graph.Targets.Driven;
        for (var i = 0; i < pose.Length; i++)
        {
            if (_bound[i] is not ({ } target, var rest))
            {
                continue;
            }

            if ((driven[i] & Channels.Position) != 0)
            {
                target.LocalPosition = rest.Position + pose[i].Position;
            }

            if ((driven[i] & Channels.Rotation) != 0)
            {
                // The offset stands on the right so that it turns about the transform's own axes
                // at rest; swapping the factors would turn it about the parent's axes.
                target.LocalRotation = rest.Rotation * pose[i].Rotation;
            }

            if ((driven[i] & Channels.Scale) != 0)
            {
                target.LocalScale = rest.Scale * pose[i].Scale;
            }
        }
    }
}
