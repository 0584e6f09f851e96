namespace Engine.Particles;

/// <summary>How a particle's quad or mesh is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Toward the viewer, spinning in the picture's plane: stars, glows, smoke.</summary>
    Camera,

    /// <summary>Spinning about an axis of its own: confetti, chips, puffs.</summary>
    Tumble,

    /// <summary>Its y axis along its way, drawn out by its speed: sparks, drops.</summary>
    Motion,

    /// <summary>Lying level: rings on the ground.</summary>
    Flat,
}
