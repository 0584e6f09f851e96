namespace Engine;

/// <summary>State that lives as long as one world, made on first use by <see cref="World.Service"/>.</summary>
public abstract class WorldService
{
    /// <summary>Called in every phase of every frame.</summary>
    protected internal virtual void Run(FramePhase phase) { }

    /// <summary>The world is ending; its objects are gone already.</summary>
    protected internal virtual void Close() { }
}
