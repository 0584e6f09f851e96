namespace Engine.UI;

/// <summary>A widget whose picture can be cut short, to show progress.</summary>
public abstract class FillableWidget : Widget
{
    /// <summary>The share of it that is drawn, from the left.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;
}
