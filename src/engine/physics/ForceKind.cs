namespace Engine.Physics;

/// <summary>How the vector given to <see cref="Body.AddForce"/> is meant.</summary>
public enum ForceKind
{
    /// <summary>A force that acts for the next physics step.</summary>
    Continuous,

    /// <summary>A sudden change of momentum.</summary>
    Impulse,

    /// <summary>An acceleration that acts for the next physics step, whatever the body's mass.</summary>
    Acceleration,
}
