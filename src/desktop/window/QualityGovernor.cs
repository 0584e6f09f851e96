namespace Desktop;

/// <summary>Draws the scene with fewer pixels while a machine cannot keep up, and with more again once it can.</summary>
internal sealed class QualityGovernor
{
    public const float FinestScale = 2;

    private const int FramesPerVerdict = 31;
    private const int VerdictsBeforeRising = 10;

    // Well under the limit of the step above, or rising would bring the next fall about.
    private const float ShareOfLimitToRise = 0.65f;

    // Smooth edges are given up reluctantly, and sharpness only when the game would otherwise be unplayable.
    private static readonly (float Scale, float SlowestFrame)[] Steps =
        [(FinestScale, 0.027f), (1.5f, 0.045f), (1, 0.075f), (0.7f, float.PositiveInfinity)];

    private readonly float[] _frames = new float[FramesPerVerdict];
    private int _count;
    private int _step;
    private int _easyVerdicts;

    /// <summary>Pixels of the scene to each pixel of the window, along one side.</summary>
    public float Scale => Steps[_step].Scale;

    public void Record(float frameSeconds)
    {
        _frames[_count++] = frameSeconds;
        if (_count < FramesPerVerdict)
        {
            return;
        }

        // The median, so that loading a level is not held against the machine.
        _count = 0;
        Array.Sort(_frames);
        float usual = _frames[FramesPerVerdict / 2];
        _easyVerdicts = _step > 0 && usual < Steps[_step - 1].SlowestFrame * ShareOfLimitToRise ? _easyVerdicts + 1 : 0;
        if (usual > Steps[_step].SlowestFrame)
        {
            _step++;
        }
        else if (_easyVerdicts == VerdictsBeforeRising)
        {
            (_step, _easyVerdicts) = (_step - 1, 0);
        }
    }
}
