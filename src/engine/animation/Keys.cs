namespace Engine.Animation;

/// <summary>Turns keyframes, given in order of time, into the functions that clips are made of.</summary>
public static class Keys
{
    /// <summary>Eases out of each key and into the next.</summary>
    public static Func<float, Vector3> Smooth(params (float Time, Vector3 Value)[] keys) => Smooth(Vector3.Lerp, keys);

    public static Func<float, float> Smooth(params (float Time, float Value)[] keys) => Smooth(float.Lerp, keys);

    /// <summary>Eases between keys of any kind that <paramref name="mix"/> can interpolate.</summary>
    public static Func<float, T> Smooth<T>(Func<T, T, float, T> mix, params (float Time, T Value)[] keys) =>
        Between((from, to, share) => mix(from, to, share * share * (3f - 2f * share)), keys);

    private static Func<float, T> Between<T>(Func<T, T, float, T> mix, (float Time, T Value)[] keys) => time =>
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return mix(keys[i - 1].Value, keys[i].Value, (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time));
            }
        }

        return keys[^1].Value;
    };
}
