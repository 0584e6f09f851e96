namespace Content.Player;

/// <summary>Shrinks its object away while that is in a stage that the player has not come up to.</summary>
internal sealed class OnlyWithinReach : Component
{
    protected override void OnLateUpdate() => Transform.LocalScale =
        new Vector3(Maths.SmoothStep(38f, 28f, Vector3.Distance(Transform.Position, Camera.Main!.Transform.Position)));
}
