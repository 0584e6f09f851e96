using Tamrel.Utils;

namespace Kestrov;

/// <summary>How numbers and bars catch up with their values: quickly at first, then ever more slowly.</summary>
internal static class Approach
{
    /// <summary>Covers a share of the way that is left, and all of it once the rest is small enough.</summary>
    public static float Step(float aShown, float aTarget, float aShare, float aSnapWithin)
    {
        var next = float.Lerp(aShown, aTarget, aShare);

        // Among very large numbers a step can be too small to tell, and would never arrive.
        return TamMath.Equal(next, aTarget, aSnapWithin) || (next == aShown && aShare > 0) ? aTarget : next;
    }
}
