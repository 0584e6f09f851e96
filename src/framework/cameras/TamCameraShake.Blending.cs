namespace Tamrel.Cameras;

// How overlapping shakes are blended.
public partial class TamCameraShake
{
    private const float ShortestUsableSum = 1e-4f;

    /// <summary>Where one running shake wants its camera in this frame.</summary>
    public class ShakeState(ShakeType aShakeType, Vector3 aPosition, Quaternion aRotation)
    {
        internal readonly ShakeType _shakeType = aShakeType;
        internal Vector3 _shakePosition = aPosition;
        internal Quaternion _shakeRotation = aRotation;
    }

    /// <summary>The mean position, negated.</summary>
    public static Vector3 GetGeometricAvg(List<ShakeState> aStates)
    {
        var sum = Vector3.Zero;
        foreach (var state in aStates)
        {
            sum -= state._shakePosition;
        }

        return sum / aStates.Count;
    }

    public static Quaternion GetRotationAvg(List<ShakeState> aStates)
    {
        // q and -q are the same rotation, so each term is flipped onto the side of the sum lest they cancel.
        var sum = Quaternion.Zero;
        foreach (var state in aStates)
        {
            sum += Quaternion.Dot(state._shakeRotation, sum) > 0f ? state._shakeRotation : -state._shakeRotation;
        }

        return sum.Length() > ShortestUsableSum ? NormalizeQuaternion(sum) : aStates[0]._shakeRotation;
    }

    public static Quaternion NormalizeQuaternion(Quaternion aRotation) => Quaternion.Normalize(aRotation);

    /// <summary>The rotation that has the matrix's forward and up axes.</summary>
    public static Quaternion QuaternionFromMatrix(Matrix4x4 aMatrix) =>
        Quaternion.LookRotation(aMatrix.Z.AsVector3(), aMatrix.Y.AsVector3());
}
