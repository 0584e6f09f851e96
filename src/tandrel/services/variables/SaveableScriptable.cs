using UniUtils;

namespace Tandrel.Services;

/// <summary>A record whose marked fields are kept between runs, under keys that begin with its name.</summary>
public abstract class SaveableScriptable : Record
{
    protected bool _loaded;

    private readonly GameSaver _gameSaver = new(new AttributeSaver());

    public void Save() => _gameSaver.Save(this, Name);

    protected override void OnEnabled()
    {
        if (!_loaded)
        {
            _gameSaver.Load(this, Name);
            Init();
            _loaded = true;
        }
    }

    /// <summary>Runs once, after the stored values have been read.</summary>
    protected virtual void Init()
    {
    }
}
