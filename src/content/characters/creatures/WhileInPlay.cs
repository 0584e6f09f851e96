using Tandrel;

namespace Content.Characters;

/// <summary>Switches things of a creature's off once it has been killed or has died.</summary>
internal sealed class WhileInPlay : EnemyComponent
{
    public required SceneObject[] Things { get; init; }

    protected override void OnUpdate()
    {
        if (!Enemy.IsInPlay)
        {
            Enabled = false;
            Array.ForEach(Things, static thing => thing.Active = false);
        }
    }
}
