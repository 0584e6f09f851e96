using Tandrel;

namespace Content.Player;

/// <summary>
/// Keeps the tutorial's caption in the narrow picture, and shrinks the pointer away while the hands cannot get there:
/// in a stage still far ahead, or once the level is over.
/// </summary>
internal sealed class PointerFraming : Component
{
    public Transform caption = null!;

    protected override void OnLateUpdate()
    {
        Transform view = Camera.Main!.Transform;
        float distance = Vector3.Distance(Transform.Position, view.Position);
        Transform.LocalScale = new Vector3(GameManager.Instance.gameOver ? 0f : Maths.SmoothStep(38f, 28f, distance));

        float middleX = view.Position.X + view.Forward.X * distance;
        caption.LocalPosition = caption.LocalPosition.WithX((middleX - Transform.Position.X) * 0.75f);
    }
}
