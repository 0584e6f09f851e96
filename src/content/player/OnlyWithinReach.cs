using Tandrel;

namespace Content.Player;

/// <summary>Shrinks its object away while the hands cannot get there: in a stage still far ahead, or once the level is over.</summary>
internal sealed class OnlyWithinReach : Component
{
    protected override void OnLateUpdate()
    {
        float distance = Vector3.Distance(Transform.Position, Camera.Main!.Transform.Position);
        Transform.LocalScale = new Vector3(GameManager.Instance.gameOver ? 0f : Maths.SmoothStep(38f, 28f, distance));
    }
}
