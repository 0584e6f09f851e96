namespace Engine.Rendering;

/// <summary>A component that is drawn while it is enabled, with one material for each slot of its geometry.</summary>
public abstract class Renderer : Component
{
    private const int EverySlot = -1;

    private Material?[] _materials = [new Material()];
    private Dictionary<int, PropertyBlock>? _blocks;
    private HashSet<Material>? _owned;
    private RenderScene? _scene;

    /// <summary>The materials by slot, which other renderers may share. A slot without one is not drawn.</summary>
    public IReadOnlyList<Material?> Materials
    {
        get => _materials;
        set => _materials = value.Count > 0 ? [.. value] : [null];
    }

    /// <summary>The material of the first slot, which other renderers may share.</summary>
    public Material? Material
    {
        get => _materials[0];
        set => _materials[0] = value;
    }

    /// <summary>The materials by slot, copied first where need be, so that changing them changes this renderer alone.</summary>
    public IReadOnlyList<Material?> OwnMaterials
    {
        get
        {
            _owned ??= [];
            foreach (ref Material? material in _materials.AsSpan())
            {
                if (material is not null && !_owned.Contains(material))
                {
                    material = material.Copy();
                    _owned.Add(material);
                }
            }

            return _materials;
        }
    }

    public Material? OwnMaterial => OwnMaterials[0];

    /// <summary>Only lit, opaque surfaces cast shadows. Turn it off for floors and the far distance, to save time.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>Fills a block with the values last written for a slot, or for the whole renderer.</summary>
    public void ReadProperties(PropertyBlock block, int slot = EverySlot) => block.CopyFrom(_blocks?.GetValueOrDefault(slot));

    /// <summary>Keeps a copy of a block's values for a slot, or for the whole renderer.</summary>
    public void WriteProperties(PropertyBlock block, int slot = EverySlot)
    {
        _blocks ??= [];
        if (!_blocks.TryGetValue(slot, out PropertyBlock? kept))
        {
            _blocks[slot] = kept = new PropertyBlock();
        }

        kept.CopyFrom(block);
    }

    /// <summary>How a slot looks now. Slots past the last material use the last.</summary>
    public Surface? SurfaceOf(int slot) => _materials[Math.Min(slot, _materials.Length - 1)] is { } material
        ? new Surface(material).With(_blocks?.GetValueOrDefault(EverySlot)).With(_blocks?.GetValueOrDefault(slot))
        : null;

    /// <summary>
    /// Adds this frame's geometry. Whatever is left in <see cref="DrawList.Stream"/> is drawn with the first material.
    /// </summary>
    protected internal abstract void Submit(DrawList list);

    protected override void OnEnabled()
    {
        _scene = World.Current.Service<RenderScene>();
        _scene.Renderers.Add(this);
    }

    protected override void OnDisabled() => _scene?.Renderers.Remove(this);
}
