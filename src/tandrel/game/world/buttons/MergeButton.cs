/*
 * Presses a button part down, runs the linked action at the bottom of the stroke, and later brings
 * the part back. Activate queues both movements at once and locks itself until the return has
 * ended.
 */
using Engine.Tweening;

namespace Tandrel;

/// <summary>A push button that runs its action when a hand reaches it, and springs back a while later.</summary>
public sealed class MergeButton : Component
{
    private const float TRAVEL_TIME = 0.2f;
    private const float HOLD_TIME = 2;

    public ButtonAction linkedAction = null!;
    public Transform pushPart = null!;
    public float pushMoveDistance;

    private Vector3 originPosition;
    private bool _isDisabled;

    public void Activate()
    {
        if (_isDisabled)
        {
            return;
        }

        // Locked before the tweens start, so a second touch cannot push the part deeper or run the
        // action again.
        _isDisabled = true;
        pushPart.MoveYBy(-pushMoveDistance, TRAVEL_TIME).WithEase(Ease.InSine).Then(ExecuteAction);
        // The delay counts from the press, not from the bottom: down by 0.2 s, rising from 2 s,
        // ready at about 2.2 s. The absolute target keeps repeated presses from shifting the part.
        pushPart.MoveLocalTo(originPosition, TRAVEL_TIME)
            .WithDelay(HOLD_TIME)
            .WithEase(Ease.OutBack)
            .Then(() => _isDisabled = false);
    }

    public void ExecuteAction() => linkedAction.Execute();

    protected override void OnCreated() => originPosition = pushPart.LocalPosition;
}
