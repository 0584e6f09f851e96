using Tamrel.Prefs;

namespace Kestrov;

/// <summary>Moves a <see cref="SaveBox"/> to and from the preference store. Nothing is cached between loads.</summary>
public static class SaveBoxLoader
{
    /// <summary>Refreshes the given record, or a new one; fields that were never stored keep their values.</summary>
    public static SaveBox Load(SaveBox? aSaveBox = null)
    {
        aSaveBox ??= new SaveBox();
        TamPrefs.Deserialize<SaveBox>(aSaveBox);
        return aSaveBox;
    }

    public static void Write(SaveBox aSaveBox)
    {
        TamPrefs.Serialize<SaveBox>(aSaveBox);
        Prefs.Save();
    }
}
