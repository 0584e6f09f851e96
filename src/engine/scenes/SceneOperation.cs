namespace Engine;

/// <summary>A load or unload that goes on over frames.</summary>
public sealed class SceneOperation
{
    /// <summary>The progress at which an operation waits while <see cref="AllowActivation"/> is off.</summary>
    public const float HeldProgress = 0.9f;

    private readonly Action _prepare;
    private readonly Action _finish;

    internal SceneOperation(Action prepare, Action finish) => (_prepare, _finish) = (prepare, finish);

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    public bool AllowActivation { get; set; } = true;

    internal void Advance()
    {
        if (Progress < HeldProgress)
        {
            Progress = HeldProgress;
            Guarded.Run(_prepare);
        }
        else if (AllowActivation)
        {
            Guarded.Run(_finish);
            Progress = 1f;
            IsDone = true;
        }
    }
}
