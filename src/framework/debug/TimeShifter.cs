namespace Tamrel;

/// <summary>Keys that speed the game up. It removes itself on creation, so that it never reaches a player.</summary>
public class TimeShifter : Component
{
    /// <summary>The time scale while left shift is held.</summary>
    public float debugTimeScale = 3f;

    /// <summary>The time scales that F1, F2 and F3 choose.</summary>
    public float[] debugTimeScaleF = [1f, 3f, 5f];

    private static readonly Key[] ScaleKeys = [Key.F1, Key.F2, Key.F3];

    protected override void OnCreated() => Destroy();

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.LeftShift))
        {
            Clock.Scale = debugTimeScale;
        }

        if (Input.WasReleased(Key.LeftShift))
        {
            Clock.Scale = 1f;
        }

        for (int i = 0; i < Math.Min(ScaleKeys.Length, debugTimeScaleF.Length); i++)
        {
            if (Input.WasReleased(ScaleKeys[i]))
            {
                Clock.Scale = debugTimeScaleF[i];
            }
        }
    }
}
