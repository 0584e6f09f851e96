using Engine.Physics;

namespace Tandrel;

/// <summary>A pane that the player runs through, or the shards that take its place.</summary>
public sealed class Windows : Component, ITriggerListener
{
    private const float SHARDS_SOLID_TIME = 1;
    private const float SHARDS_LIFETIME = 5;

    public WindowTyp windowTyp;

    /// <summary>The shards. They have none of their own, or the player would break them over and over.</summary>
    public Template? crackedWindows;

    private List<Collider> colliders = [];

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == GameTags.Player && crackedWindows is not null && !Owner.IsDoomed)
        {
            crackedWindows.Instantiate(Transform.Position, parent: LevelManagerMaster.Instance.Transform);
            Owner.Destroy();
        }
    }

    protected override void OnCreated() => colliders = GetAllInChildren<Collider>();

    protected override void OnStarted()
    {
        if (windowTyp == WindowTyp.Cracked)
        {
            Owner.Destroy(SHARDS_LIFETIME);
            Invoke(nameof(Hide), SHARDS_SOLID_TIME);
        }
    }

    private void Hide() => colliders.ForEach(static collider => collider.IsTrigger = true);
}
