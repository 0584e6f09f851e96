namespace Kestrov;

/// <summary>The game's analytics events; a member's name is the name that is sent.</summary>
public enum TrackId
{
    GameStarted,
    LevelStart,
    LevelCompleted,
    LevelFailed,
    LevelRestartStart,
    Character1Upgrade,
    Character2Upgrade,
}
