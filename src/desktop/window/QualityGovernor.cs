namespace Desktop;

/// <summary>Draws the scene with fewer pixels while a machine cannot keep up, and with more again once it may.</summary>
internal sealed class QualityGovernor
{
    public const float FinestScale = 2;

    private const int FramesPerVerdict = 31;
    private const int VerdictsBeforeFalling = 3;
    private const int LeastPatience = 2;
    private const int MostPatience = 64;

    // Smooth edges are given up reluctantly, and sharpness only when the game would otherwise be unplayable.
    private static readonly (float Scale, float SlowestFrame)[] Steps =
        [(FinestScale, 0.035f), (1.5f, 0.05f), (1, 0.08f), (0.7f, float.PositiveInfinity)];

    private readonly float[] _frames = new float[FramesPerVerdict];
    private int _count;
    private int _step;
    private int _slowVerdicts;
    private int _easyVerdicts;
    private int _patience = LeastPatience;
    private bool _isOnTrial;

    /// <summary>Pixels of the scene to each pixel of the window, along one side.</summary>
    public float Scale => Steps[_step].Scale;

    public void Record(float frameSeconds)
    {
        _frames[_count++] = frameSeconds;
        if (_count == FramesPerVerdict)
        {
            // The median, so that loading a level is not held against the machine.
            _count = 0;
            Array.Sort(_frames);
            Judge(_frames[FramesPerVerdict / 2]);
        }
    }

    // Only trying the finer step can tell whether it fits. Each trial that fails doubles the wait for the next.
    private void Judge(float usual)
    {
        _slowVerdicts = usual > Steps[_step].SlowestFrame ? _slowVerdicts + 1 : 0;
        _easyVerdicts = _step > 0 && usual < Steps[_step - 1].SlowestFrame ? _easyVerdicts + 1 : 0;
        if (_slowVerdicts == VerdictsBeforeFalling)
        {
            _patience = _isOnTrial ? Math.Min(2 * _patience, MostPatience) : LeastPatience;
            (_step, _slowVerdicts, _isOnTrial) = (_step + 1, 0, false);
        }
        else if (_easyVerdicts >= _patience)
        {
            (_step, _easyVerdicts, _isOnTrial) = (_step - 1, 0, true);
        }
        else if (_slowVerdicts == 0)
        {
            _isOnTrial = false;
        }
    }
}
