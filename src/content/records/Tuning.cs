using Tandrel;

namespace Content.Records;

/// <summary>Where the shipped game departs from the gameplay's default tuning.</summary>
public static class Tuning
{
    public static GameSettings Create() => new()
    {
        Name = "GameSettings",

        // Long enough to watch a pair fly apart and snap together, and over before the hands return.
        mergeDelay = 0.8f,

        // Any two parts of one enemy are this close, so both hands on him always finish him.
        enemyDestroyDistance = 3f,
    };
}
