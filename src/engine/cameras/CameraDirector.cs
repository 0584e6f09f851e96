namespace Engine.Cameras;

/// <summary>Knows a world's enabled rig cameras, and moves the rig once everything else has moved.</summary>
internal sealed class CameraDirector : WorldService
{
    public List<RigCamera> Cameras { get; } = [];

    public CameraRig? Rig { get; set; }

    protected internal override void Run(FramePhase phase)
    {
        if (phase == FramePhase.Cameras)
        {
            Rig?.Advance(Cameras is [.., var last] ? last : null);
        }
    }
}
