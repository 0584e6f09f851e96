/*
 * Records contacts and trigger entries in the order they arrive, repeats included, but only counts
 * held touches; a contact is listed before Reaction runs, so a reaction already finds it there.
 */
using Engine.Physics;

namespace Engine.Tests;

/// <summary>Notes every touch that its object is told of.</summary>
internal sealed class Listener : Component, IContactListener, ITriggerListener, ITriggerStayListener
{
    public List<Collider> Contacts { get; } = [];

    public List<Collider> Entries { get; } = [];

    public int Stays { get; private set; }

    public Action<Collider>? Reaction { get; init; }

    public void OnContact(Collider other)
    {
        Contacts.Add(other);
        Reaction?.Invoke(other);
    }

    public void OnTriggerEntered(Collider other) => Entries.Add(other);

    public void OnTriggerHeld(Collider other) => Stays++;
}
