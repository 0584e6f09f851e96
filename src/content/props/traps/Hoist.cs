using Engine.Physics;
using Engine.Tweening;
using Tandrel;

namespace Content.Props;

/// <summary>Winds a swinging ball up to its hook once its stage is over, since the player runs right through its swing.</summary>
internal sealed class Hoist : Component
{
    private const float Seconds = 0.6f;
    private const float Slack = 1.9f;

    private StageContainer _stage = null!;

    public required Transform Hook { get; init; }

    protected override void OnStarted() => _stage = GetInParents<StageContainer>()!;

    protected override void OnUpdate()
    {
        if (LevelManagerMaster.Instance.currentStage > _stage.index + 1)
        {
            Enabled = false;
            Require<Body>().IsKinematic = true;
            Transform.MoveTo(Hook.Position - Vector3.Up * Slack, Seconds).WithEase(Ease.InOutSine);
        }
    }
}
