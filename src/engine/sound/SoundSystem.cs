namespace Engine.Sound;

/// <summary>Moves a world's sources on once a frame, and tells the output what they should sound like.</summary>
public sealed class SoundSystem : WorldService
{
    /// <summary>Set by a host that listens. Without it the sources run just the same, in silence.</summary>
    public VoiceMixer? Output { get; set; }

    internal List<SoundSource> Sources { get; } = [];

    internal List<SoundListener> Listeners { get; } = [];

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Sound)
        {
            return;
        }

        Transform? listener = Listeners.Count > 0 ? Listeners[^1].Transform : null;
        for (int i = Sources.Count - 1; i >= 0; i--)
        {
            Sources[i].Advance(Output, listener);
        }
    }
}
