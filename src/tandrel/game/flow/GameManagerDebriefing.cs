/*
 * On the hub's level-complete event, plays the win sound, tracks the level and starts a routine.
 * That routine aims the game-over camera, waits viewShowDelay seconds, and only then switches to
 * that camera and replaces the progress bar with the debriefing screen.
 */
using Engine.Rendering;
using Sorvi.Audio;
using Tamrel.Inject;

namespace Tandrel;

/// <summary>Celebrates a won level and opens the level-complete screen.</summary>
public sealed class GameManagerDebriefing : FlowManager
{
    private const float LOOK_DISTANCE = 10;

    public float viewShowDelay = 1;
    public string winSoundName = "win_sound";

    private Transform? _lookTarget;

    [Inject]
    private readonly SoundManager _soundManager = null!;

    [Inject]
    private readonly CameraController _cameraController = null!;

    protected override void OnEnabled() => Hub.EventLevelComplete += LevelComplete;

    protected override void OnDisabled() => Hub.EventLevelComplete -= LevelComplete;

    private void LevelComplete()
    {
        _soundManager.PlayAudioClip(winSoundName, 1, false);
        TrackLevel(TrackId.LevelCompleted);
        StartRoutine(ShowView());
    }

    private IEnumerator<Wait> ShowView()
    {
        Transform view = Camera.Main!.Transform;
        // Made on the first win and only moved on later ones. It is placed before the wait, so
        // camera movement during the delay does not shift the point, 10 units ahead, that the
        // game-over camera looks at.
        _lookTarget ??= Owner.AddChild("Game Over Target").Transform;
        _lookTarget.Position = view.Position + view.Forward * LOOK_DISTANCE;
        _cameraController.UpdateCameraLookAt(VirtualCameraName.GameOver, _lookTarget);
        yield return Wait.Seconds(viewShowDelay);

        _cameraController.SwitchCamera(VirtualCameraName.GameOver);
        Menu.Get<InGameController>()!.ShowProgressBar(false);
        Menu.Get<DebriefingController>()!.Show();
    }
}
