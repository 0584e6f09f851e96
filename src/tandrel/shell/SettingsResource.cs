namespace Kestrov;

/// <summary>Loads a service's settings record, reporting failures in that service's name.</summary>
internal static class SettingsResource
{
    public static T? Load<T>(string aPath, string aSender) where T : Record
    {
        try
        {
            return Resources.Load<T>(aPath);
        }
        catch (Exception exception)
        {
            TDebug.Error($"Error getting Settings: {exception}", aSender);
            return null;
        }
    }
}
