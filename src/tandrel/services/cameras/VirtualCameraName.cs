namespace Tandrel.Services;

/// <summary>The points of view the game can switch between.</summary>
public enum VirtualCameraName
{
    None,
    Wait,
    Game,
    Action,
    GameOver,
    Upgrade,
    Lobby,
}
