namespace Engine;

/// <summary>The moments of a frame at which the engine's services work, in their order.</summary>
public enum FramePhase
{
    /// <summary>The frame's input is known; UI messages go out.</summary>
    Input,

    /// <summary>Once for each physics step, after its fixed updates.</summary>
    PhysicsStep,

    /// <summary>Once a frame, after its physics steps if it had any, and before the updates.</summary>
    PhysicsSettled,

    /// <summary>After updates, routines and invocations.</summary>
    Tweens,
    Animation,
    Puppets,

    /// <summary>After late updates.</summary>
    Cameras,
    Effects,

    /// <summary>After the removals, just before drawing.</summary>
    Layout,
    Sound,
}
