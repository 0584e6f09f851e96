/*
 * Scrolls the chain's texture while the saw exists, and hands the saw and its bearer to a tree on
 * merging. MergeTree.Drop does the rest; a partner without that component is left alone.
 */
using Engine.Rendering;

namespace Tandrel;

/// <summary>An enemy's running chainsaw. Brought to a tree, it fells the tree on him.</summary>
public sealed class MergeChainsaw : MergeBase
{
    private const int CHAIN_SLOT = 2;

    public MeshRenderer chainsawRenderer = null!;
    public float chainMoveSpeed;

    private readonly PropertyBlock _propertyBlock = new();
    private Vector2 _offset;
    /// <summary>
    /// Looked up once at the start, as the tree later takes the saw out of its bearer's hierarchy.
    /// Null for a saw with no bearer.
    /// </summary>
    private EnemyMaster? _enemyMaster;

    protected override void OnStarted() => _enemyMaster = GetInParents<EnemyMaster>();

    protected override void OnUpdate()
    {
        // Scaled by frame time, so the chain runs at the same speed at any frame rate.
        _offset.X += Clock.Delta * chainMoveSpeed;
        _propertyBlock.Set(ShaderProperty.TexturePlacement, new Vector4(1, 1, _offset.X, _offset.Y));
        chainsawRenderer.WriteProperties(_propertyBlock, CHAIN_SLOT);
    }

    protected override void Merge(HandTarget secondObject) =>
        secondObject.mergeableObject?.Get<MergeTree>()?.Drop(this, _enemyMaster);
}
