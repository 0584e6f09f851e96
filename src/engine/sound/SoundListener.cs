namespace Engine.Sound;

/// <summary>The ears of the scene: positional sounds are heard from here, or from the origin when there is none.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => World.Current.Service<SoundSystem>().Listeners.Add(this);

    protected override void OnDisabled() => World.Current.Service<SoundSystem>().Listeners.Remove(this);
}
