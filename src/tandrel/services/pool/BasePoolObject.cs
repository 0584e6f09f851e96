namespace Tandrel.Services;

/// <summary>What every pooled instance does: remember its asset, let the pool place it, and go inactive when reset.</summary>
public abstract class BasePoolObject : Component, IPoolObject
{
    private Routine? resetRoutine;

    // Kept outside the routine, so that a reset which cuts the prewarm short still restores it.
    private Vector3? _scaleBeforePrewarm;

    public string? ElementID { get; private set; }

    public SceneObject SceneObject => Owner;

    public virtual void OnObjectSpawn(string elementID, Action<SceneObject>? actionAfterInit)
    {
        ElementID = elementID;
        actionAfterInit?.Invoke(Owner);
    }

    public virtual void OnObjectDestroy() => OnObjectReset();

    public virtual void OnObjectReset()
    {
        resetRoutine?.Stop();
        resetRoutine = null;
        if (_scaleBeforePrewarm is { } scale)
        {
            Transform.LocalScale = scale;
            _scaleBeforePrewarm = null;
        }

        Owner.Active = false;
    }

    public virtual void OnPrewarmAndReset() => resetRoutine = StartRoutine(ResetOnNextFrame());

    private IEnumerator<Wait> ResetOnNextFrame()
    {
        _scaleBeforePrewarm ??= Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        yield return Wait.EndOfFrame;
        OnObjectReset();
    }
}
