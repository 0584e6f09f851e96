namespace Kestrov;

/// <summary>Callbacks that fire once.</summary>
internal static class OneShot
{
    /// <summary>Empties the slot before the callback runs, so that the callback may fill it again.</summary>
    public static T? Take<T>(ref T? aSlot) where T : Delegate
    {
        var callback = aSlot;
        aSlot = null;
        return callback;
    }
}
