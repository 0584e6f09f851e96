namespace Sorvi.Audio;

/// <summary>A primitive or a text kept in the preference store: loaded on its first read, stored on every write.</summary>
public sealed class SavableValue<T>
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

        // Refused now rather than at the first write, which may come long after and far from the mistake.
        if (!BoxedValueText.CanHold(typeof(T)))
        {
            throw new NotSupportedException(
                $"A saved value cannot hold a {typeof(T).FullName}: only a Boolean, a character, a text or an integer or "
                + "floating-point primitive can be stored.");
        }

        // A default is stored at the first read, which would fail then, far from the mistake.
        BoxedValueText.EnsureStorable(defaultValue, nameof(defaultValue));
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
            // Put in its stored form first, so that a value which has none is refused with nothing changed.
            string stored = BoxedValueText.Write(value);
            PrevValue = this.value;
            this.value = value;
            Prefs.SetString(prefsPath, stored);
            OnChanged();
        }
    }

    private void LoadFromPrefs()
    {
        if (!Prefs.Has(prefsPath))
        {
            SaveToPrefs();
        }
        else if (BoxedValueText.TryRead(Prefs.GetString(prefsPath, ""), out T? stored))
        {
            value = stored!;
        }
        else
        {
            Log.Warning($"The saved value \"{prefsPath}\" is not a readable {typeof(T).Name}; using its default.");
        }
    }

    private void SaveToPrefs() => Prefs.SetString(prefsPath, BoxedValueText.Write(value));
}
