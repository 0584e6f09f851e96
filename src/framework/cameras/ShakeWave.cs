namespace Tamrel.Cameras;

/// <summary>The motion of one shake. The seed decides which way it sets off along each axis.</summary>
internal sealed record ShakeWave(
    Vector3 Seed, int Cycles, Vector3 Amount, Vector3 Degrees, float Distance, float Speed, float Decay, bool FollowsTimeScale)
{
    private const float Negligible = 1e-5f;

    /// <summary>The offset for the present game time, each time it is asked, until the shake has died down.</summary>
    public IEnumerable<(Vector3 Position, Quaternion Rotation)> Frames()
    {
        var signs = new Vector3(Sign(Seed.X), Sign(Seed.Y), Sign(Seed.Z)) * (FollowsTimeScale ? Clock.Scale : 1f);
        float strength = 1f;
        float cycleStart = Clock.Time;
        for (int cyclesLeft = Cycles; cyclesLeft > 0 && !HasFaded(strength);)
        {
            float phase = (Clock.Time - cycleStart) * Speed;
            var (sin, cos) = MathF.SinCos(phase);
            yield return (
                signs * new Vector3(sin, cos, sin) * Amount * (Distance * strength),
                Quaternion.Euler(signs * new Vector3(cos, sin, cos) * Degrees * strength));

            // This runs a frame after the yield, so the cycle's end is reckoned from the phase and not from the clock.
            if (phase > MathF.Tau)
            {
                cycleStart += phase / Speed;
                strength *= 1f - Maths.Clamp01(Decay);
                cyclesLeft--;
            }
        }
    }

    private static float Sign(float aSeed) => aSeed > 0.5f ? 1f : -1f;

    private bool HasFaded(float aStrength)
    {
        bool turns = Degrees.LengthSquared() > Negligible;
        bool moves = Amount.LengthSquared() > Negligible && MathF.Abs(Distance) > Negligible;
        return (turns && aStrength <= TamCameraShake.MIN_ROTATION_VALUE)
            || (moves && Distance * aStrength <= TamCameraShake.MIN_SHAKE_VALUE);
    }
}
