namespace Tamrel.Pools;

/// <summary>A stack of inactive instances of one template, which may grow on demand up to a limit.</summary>
public class TamPoolContainer
{
    public string name;

    private readonly Stack<TamPoolable> _objects = new();
    private readonly Template _sampleTemplate;
    private readonly Transform? _parent;
    private readonly bool _isGrow;
    private readonly bool _isLimitCapactiy;
    private readonly int _maxCapacity;

    public TamPoolContainer(TamPoolPreset.Item aSource, Transform? aParent)
    {
        name = aSource.template.Name;
        _sampleTemplate = aSource.template;
        _parent = aParent;
        _isGrow = aSource.isGrow;
        _isLimitCapactiy = aSource.isLimitCapacity;
        _maxCapacity = aSource.maxCapacity;
        for (int i = 0; i < aSource.initialSize; i++)
        {
            Add(Populate());
        }
    }

    /// <summary>How many instances the pool has made, the initial ones included.</summary>
    public int GrowCount { get; set; }

    private bool CanGrow => _isGrow && !(_isLimitCapactiy && GrowCount >= _maxCapacity);

    /// <summary>Makes one more instance, which is not yet in the pool.</summary>
    public TamPoolable? Populate()
    {
        GrowCount++;
        var instance = _sampleTemplate.Instantiate(adjust: made => made.Name = _sampleTemplate.Name);
        if (instance.Get<TamPoolable>() is not { } poolable)
        {
            TDebug.Editor.Warning($"Template `{_sampleTemplate.Name}` has no {nameof(TamPoolable)} component!", this);
            return null;
        }

        poolable.Pool = this;
        if (_parent.Exists())
        {
            instance.Transform.SetParent(_parent);
        }

        return poolable;
    }

    /// <summary>Refuses an instance that is pooled already or is another pool's: it would be handed out twice.</summary>
    public void Add(TamPoolable? aPoolable)
    {
        if (!aPoolable.Exists())
        {
            TDebug.Editor.Warning("Can't add object into pool because it is null!", this);
        }
        else if ((aPoolable.Pool ??= this) != this)
        {
            TDebug.Editor.Warning($"Object `{aPoolable.Name}` belongs to another pool!", this);
        }
        else if (!aPoolable.IsInPool)
        {
            aPoolable.IsInPool = true;
            aPoolable.ReturnedToPool();
            _objects.Push(aPoolable);
        }
    }

    public TamPoolable? Get()
    {
        var poolable = Top() is not null ? _objects.Pop() : CanGrow ? Populate() : null;
        poolable?.IsInPool = false;
        poolable?.ExtractedFromPool();
        return poolable;
    }

    public T? Get<T>() where T : class => Get()?.Get<T>();

    /// <summary>Whether the instances have that component. An empty pool makes one to look at, whatever its limits.</summary>
    public bool Has<T>() where T : class
    {
        if (Top() is null)
        {
            Add(Populate());
        }

        return Top()?.Get<T>() is not null;
    }

    /// <summary>The next instance to hand out, once those destroyed while they waited are dropped.</summary>
    private TamPoolable? Top()
    {
        while (_objects.TryPeek(out var top))
        {
            if (top.Exists())
            {
                return top;
            }

            _objects.Pop();
        }

        return null;
    }
}
