namespace Sorvi.Audio;

/// <summary>A Boolean or a Single kept in the preference store: loaded on its first read, stored on every write.</summary>
public sealed class SavableValue<T>
    where T : struct
{
    private readonly string prefsPath;
    private T value;
    private bool loaded;

    public SavableValue(string prefsPath, T defaultValue)
    {
        if (string.IsNullOrEmpty(prefsPath))
        {
            throw new ArgumentException("The saved value was given an empty key.", nameof(prefsPath));
        }

        this.prefsPath = prefsPath;
        value = PrevValue = defaultValue;
    }

    public event Action OnChanged = () => { };

    public T PrevValue { get; private set; }

    public T Value
    {
        get
        {
            if (!loaded)
            {
                LoadFromPrefs();
                loaded = true;
            }

            return value;
        }
        set
        {
            PrevValue = this.value;
            this.value = value;
            SaveToPrefs();
            OnChanged();
        }
    }

    private void LoadFromPrefs()
    {
        if (!Prefs.Has(prefsPath))
        {
            SaveToPrefs();
        }
        else if (BoxedValueText.TryRead(Prefs.GetString(prefsPath, ""), out T stored))
        {
            value = stored;
        }
        else
        {
            Log.Warning($"The saved value \"{prefsPath}\" is not a readable {typeof(T).Name}; using its default.");
        }
    }

    private void SaveToPrefs() => Prefs.SetString(prefsPath, BoxedValueText.Write(value));
}
