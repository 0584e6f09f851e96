using Engine.Particles;
using Engine.Tweening;

namespace Tandrel;

/// <summary>The spin and the jets of a sprinkler's head.</summary>
internal static class Spraying
{
    /// <summary>Seconds from the start of the spin until the water comes.</summary>
    public const float WATER_DELAY = 0.3f;

    public static void SpinEndlessly(this Transform head, float secondsPer45Degrees) =>
        head.RotateLocalBy(new Vector3(0, 45, 0), secondsPer45Degrees).WithEase(Ease.Linear).Endless(LoopMode.Incremental);

    /// <summary>Finds the jets under a head and switches them off.</summary>
    public static List<ParticleEmitter> TakeJets(this Transform head)
    {
        List<ParticleEmitter> jets = head.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        jets.ForEach(static jet => jet.Owner.Active = false);
        return jets;
    }

    public static void TurnOn(this List<ParticleEmitter> jets)
    {
        foreach (ParticleEmitter jet in jets)
        {
            jet.Owner.Active = true;
            jet.Play();
        }
    }
}
