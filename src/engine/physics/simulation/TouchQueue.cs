/*
 * Collects pairs of colliders through Add and AddContact, then has Deliver sort them, drop repeats
 * and call the listener components on both sides. Each side's news goes to the collider's own
 * object and, if that is a different one, to the object of the body that hosts its shape. The list
 * is emptied at the end of Deliver, so it carries nothing over to the next round.
 */
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>Holds a step's touches until the solver is done, so that listeners may change anything they like.</summary>
internal sealed class TouchQueue
{
    private readonly List<Touch> _touches = [];

    /// <summary>
    /// Asks the same two objects that Tell later calls; a shape without a host leaves only the
    /// collider's owner.
    /// </summary>
    public static bool IsHeard(Collider collider) => Listens(collider.Owner) || Listens(collider.Shape.Host?.Body.Owner);

    public void Add(Collider a, Collider b, TouchKind kind) => _touches.Add(Touch.Between(a, b, kind));

    public void AddContact(Arbiter arbiter)
    {
        ArbiterKey key = arbiter.Handle.Data.Key;
        // Either key may belong to either body, so each body is searched for both; without a
        // collider on both sides the contact is dropped.
        if (ColliderOf(arbiter.Body1, key) is { } a && ColliderOf(arbiter.Body2, key) is { } b)
        {
            Add(a, b, TouchKind.Contact);
        }
    }

    public void Deliver()
    {
        // The solver finds contacts in a different order in every process, and reports each once for either body.
        _touches.Sort();
        for (int i = 0; i < _touches.Count; i++)
        {
            (Collider first, Collider second, TouchKind kind) = _touches[i];
            // Sorting puts equal touches side by side, so contacts 3-7, 3-7 and 3-9 are told as
            // two. IsRunning is read here, not on adding, because an earlier listener may have
            // stopped a collider.
            if ((i == 0 || _touches[i] != _touches[i - 1]) && first.IsRunning && second.IsRunning)
            {
                Tell(first, second, kind);
                Tell(second, first, kind);
            }
        }

        _touches.Clear();
    }

    private static bool Listens(SceneObject? owner)
    {
        for (int i = 0; i < owner?.Components.Count; i++)
        {
            if (owner.Components[i] is IContactListener or ITriggerListener or ITriggerStayListener)
            {
                return true;
            }
        }

        return false;
    }

    private static Collider? ColliderOf(RigidBody body, ArbiterKey key)
    {
        foreach (ColliderShape shape in body.Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
            {
                return shape.Collider;
            }
        }

        return null;
    }

    private static void Tell(Collider collider, Collider other, TouchKind kind)
    {
        // Looked up before any listener runs, since one may move the collider to another body.
        SceneObject? bodyOwner = collider.Shape.Host?.Body.Owner;
        Tell(collider.Owner, other, kind);
        if (bodyOwner is not null && bodyOwner != collider.Owner)
        {
            Tell(bodyOwner, other, kind);
        }
    }

    private static void Tell(SceneObject owner, Collider other, TouchKind kind)
    {
        // What has asked to be removed hears no more, so two touches in one step cannot break a thing twice.
        for (int i = 0; i < owner.Components.Count && !owner.IsDoomed; i++)
        {
            // Caught per component, so one failing listener does not silence the rest.
            try
            {
                switch (kind, owner.Components[i])
                {
                    // Must come first, or a stopped component would match a listener case below.
                    case (_, { IsRunning: false }):
                        break;
                    case (TouchKind.Contact, IContactListener listener):
                        listener.OnContact(other);
                        break;
                    case (TouchKind.TriggerEntered, ITriggerListener listener):
                        listener.OnTriggerEntered(other);
                        break;
                    case (TouchKind.TriggerHeld, ITriggerStayListener listener):
                        listener.OnTriggerHeld(other);
                        break;
                }
            }
            catch (Exception exception)
            {
                Log.Failure(exception);
            }
        }
    }
}
