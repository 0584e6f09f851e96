/*
 * Once the hub reports a prepared level, lifts the curtain, switches to the waiting camera and
 * tracks the start.
 */
using Tamrel.Inject;

namespace Tandrel;

/// <summary>Reveals a prepared level and opens its lobby.</summary>
public sealed class GameManagerLevel : FlowManager
{
    private const float LOBBY_DELAY = 0.25f;

    [Inject]
    private readonly CameraController _cameraController = null!;

    protected override void OnEnabled() => Hub.EventLevelPrepared += LevelPrepared;

    protected override void OnDisabled() => Hub.EventLevelPrepared -= LevelPrepared;

    private void LevelPrepared()
    {
        Menu.Get<TransitionController>()!.Hide();
        // Only the lobby waits the quarter second; the camera switch and the tracking below go
        // ahead without it.
        this.After(LOBBY_DELAY, () => Menu.Get<LobbyController>()!.Show());
        _cameraController.SwitchCamera(VirtualCameraName.Wait);
        TrackLevel(TrackId.LevelStart);
    }
}
