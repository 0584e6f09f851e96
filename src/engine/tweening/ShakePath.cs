/*
 * Draws random corners once and then eases between neighbours, so OffsetAt gives the same offset
 * for the same progress.
 */
namespace Engine.Tweening;

/// <summary>A random zigzag of offsets that starts and ends at zero.</summary>
internal sealed class ShakePath
{
    private readonly Vector3[] _corners;

    public ShakePath(float strength, int vibrations, float randomness, bool fadeOut)
    {
        _corners = new Vector3[Math.Max(vibrations, 1) + 2];
        float spread = float.DegreesToRadians(randomness);
        float heading = Rng.Range(0, MathF.Tau);
        for (int i = 1; i < _corners.Length - 1; i++)
        {
            heading += MathF.PI + Rng.Range(-spread, spread);
            var turn = Quaternion.CreateFromYawPitchRoll(Rng.Range(-spread, spread), 0, heading);
            // With strength 1 and 4 vibrations there are 6 corners, and the fading reaches are 1,
            // 0.75, 0.5 and 0.25.
            float reach = fadeOut ? strength * (1 - (i - 1f) / (_corners.Length - 2)) : strength;
            _corners[i] = Vector3.Transform(Vector3.UnitX * reach, turn);
        }
    }

    public Vector3 OffsetAt(float progress)
    {
        float place = Math.Clamp(progress, 0, 1) * (_corners.Length - 1);
        // At progress 1 the place is the last corner itself; the cap keeps corner + 1 inside the
        // array.
        int corner = Math.Min((int)place, _corners.Length - 2);
        return Vector3.Lerp(_corners[corner], _corners[corner + 1], Ease.InOutSine.Evaluate(place - corner));
    }
}
