/*
 * Runs shakes and cancels on all enabled components, which OnEnabled and OnDisabled list in a
 * registry held as a service of the current world.
 */
namespace Tamrel.Cameras;

// The operations on every enabled component.
public partial class TamCameraShake
{
    /// <summary>The component enabled last.</summary>
    public static TamCameraShake? Current => Registry._current.Exists() ? Registry._current : null;

    private static EnabledShakes Registry => World.Current.Service<EnabledShakes>();

    /// <summary>
    /// A fresh array on each call, so a listener that enables or disables components while a bulk
    /// operation runs changes the registry's list without breaking the loop.
    /// </summary>
    public static TamCameraShake[] GetComponents() => [.. Registry._components];

    /// <param name="aCallback">Joins each component's <see cref="EventEndShaking"/>, and stays.</param>
    public static void ShakeAll(ShakeDelegate? aCallback = null)
    {
        foreach (var shake in GetComponents())
        {
            // Joined again on each call, so passing the same callback twice has it called twice at
            // each end. Null adds nothing.
            shake.EventEndShaking += aCallback;
            shake.Shake();
        }
    }

    /// <inheritdoc cref="ShakeAll(ShakeDelegate)"/>
    public static void ShakeAll(
        ShakeType aShakeType, int aNumShakes, Vector3 aShakeAmount, Vector3 aRotationAmount, float aDistance, float aSpeed,
        float aDecay, bool aMultiplyByTimeScale, ShakeDelegate? aCallback = null)
    {
        foreach (var shake in GetComponents())
        {
            shake.EventEndShaking += aCallback;
            shake.Shake(aShakeType, aNumShakes, aShakeAmount, aRotationAmount, aDistance, aSpeed, aDecay, aMultiplyByTimeScale);
        }
    }

    public static void CancelAllShakes() => Array.ForEach(GetComponents(), shake => shake.CancelShake());

    public static void CancelAllShakes(float aTime) => Array.ForEach(GetComponents(), shake => shake.CancelShake(aTime));

    private sealed class EnabledShakes : WorldService
    {
        internal readonly List<TamCameraShake> _components = [];
        internal TamCameraShake? _current;
    }
}
