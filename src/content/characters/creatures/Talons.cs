using Tandrel;

namespace Content.Characters;

/// <summary>Keeps whoever the bird creature has picked up dangling by the head from its feet.</summary>
internal sealed class Talons : Component
{
    private const float Drop = 2.7f;

    private EnemyMaster? _prey;
    private Quaternion _stance;

    protected override void OnLateUpdate()
    {
        if (_prey is null && Transform.Children[^1].Owner.Get<EnemyMaster>() is { } prey)
        {
            Seize(prey);
        }

        if (_prey.Exists())
        {
            _prey.Transform.SetPose(Transform.Position - Vector3.Up * Drop * Transform.LocalScale.Y, _stance);
        }
    }

    private void Seize(EnemyMaster prey)
    {
        (_prey, _stance) = (prey, prey.Transform.Rotation);

        // A ragdoll cannot keep up with the climb, and would trail a body's length below.
        prey.puppet?.Enabled = false;
        prey.Get<Recovery>()?.Enabled = false;
        prey.animator.SetFloat(AnimatorNames.Floats.Part, 0f);
        prey.animator.SetBool(AnimatorNames.Bools.Stuck, true);
    }
}
