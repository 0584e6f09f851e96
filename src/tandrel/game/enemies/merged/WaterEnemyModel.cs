using Engine.Particles;
using Engine.Rendering;

namespace Tandrel;

/// <summary>The pieces of the ball that an enemy full of water becomes.</summary>
public sealed class WaterEnemyModel : Component
{
    /// <summary>The piece that rolls.</summary>
    public Transform model = null!;

    /// <summary>Its first blend shape inflates the ball.</summary>
    public SkinnedMeshRenderer meshRenderer = null!;
    public ParticleEmitter? waterEffect;
}
