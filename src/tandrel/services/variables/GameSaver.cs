namespace Tandrel.Services;

/// <summary>Saves and loads through whichever <see cref="ISaver"/> it was given.</summary>
public sealed class GameSaver(ISaver saver)
{
    private readonly ISaver _saver = saver;

    public void Save(object obj, string keyPrefix) => _saver.Save(obj, keyPrefix);

    public void Load(object obj, string keyPrefix) => _saver.Load(obj, keyPrefix);
}
