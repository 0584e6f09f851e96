using Tandrel;

namespace Content.Records;

/// <summary>Where the shipped game departs from the gameplay's default tuning.</summary>
public static class Tuning
{
    public static GameSettings Create() => new()
    {
        Name = "GameSettings",

        // A slow, short knock keeps the pair inside the narrow picture and shows it flying.
        pushForce = 600f,
        afterPushDelay = 0.28f,

        // The creature appears 0.65 s after the grab, as the pair slams together; any later and they lie in a heap first.
        mergeDelay = 0.37f,

        // The last of a stage has dissolved by the time the player runs through where he was.
        betweenStageDelay = 0.4f,
        dissolveDuration = 0.6f,

        // Any two parts of one enemy are this close, so both hands on him always finish him.
        enemyDestroyDistance = 3f,
    };
}
