namespace Tandrel.Services;

/// <summary>A component of which only one may live at a time, reached through <see cref="Instance"/>.</summary>
public abstract class MasterSingleton<T> : Component where T : MasterSingleton<T>
{
    private static T? instance;

    /// <summary>Null while there is none. One destroyed with its level, or as the game quits, counts as none.</summary>
    public static T Instance => HasInstance ? instance! : null!;

    public static bool HasInstance => instance.Exists();

    public override int CreationOrder => -999;

    protected void Register()
    {
        if (!HasInstance)
        {
            instance = (T)this;
            return;
        }

        Log.Warning($"More than one singleton object of type {typeof(T).Name} exists.");
        if (Owner.Components.Count == 1)
        {
            Owner.Destroy();
        }
        else
        {
            Destroy();
        }
    }

    protected override void OnCreated() => Register();

    protected override void OnEnabled()
    {
        if (!HasInstance)
        {
            Register();
        }
    }
}
