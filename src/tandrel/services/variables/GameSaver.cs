namespace Tandrel.Services;

/// <summary>Saves and loads through whichever <see cref="ISaver"/> it was given.</summary>
public sealed class GameSaver(ISaver saver)
{
    public void Save(object obj, string keyPrefix) => saver.Save(obj, keyPrefix);

    public void Load(object obj, string keyPrefix) => saver.Load(obj, keyPrefix);
}
