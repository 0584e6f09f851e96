namespace Engine.UI;

/// <summary>A slider whose thumb is as long as the share of the whole that is in view.</summary>
public sealed class ScrollBar : Slider
{
    public float VisibleShare { get; set; } = 0.2f;

    protected override void OnLateUpdate()
    {
        Thumb?.Width = Track.Width * VisibleShare;
        base.OnLateUpdate();
    }
}
