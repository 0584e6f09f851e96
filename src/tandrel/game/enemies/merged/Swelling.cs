using Engine.Rendering;
using Engine.Tweening;

namespace Tandrel;

/// <summary>The tremble and the blow-up of things that inflate.</summary>
internal static class Swelling
{
    public static void Tremble(this Transform transform) => transform.Shake(0.7f, 0.1f, 9);

    /// <summary>Eases the first blend shape one frame toward full, and answers its weight from 0 to 100.</summary>
    public static float Swell(this SkinnedMeshRenderer mesh, float rate)
    {
        float weight = Maths.Lerp(mesh.GetBlendWeight(0), 100, rate * Clock.Delta);
        mesh.SetBlendWeight(0, weight);
        return weight;
    }
}
