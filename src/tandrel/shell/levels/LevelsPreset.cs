namespace Kestrov;

/// <summary>The game's levels in playing order.</summary>
public sealed class LevelsPreset : Record
{
    public LevelItem[] levels = [];
}
