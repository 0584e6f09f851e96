using Engine.UI;

namespace Kestrov;

/// <summary>A popup that ends a level, and names it in its top bar.</summary>
public abstract class LevelResultView(float aBackgroundAlpha)
    : PopupView(new PopupAnimation(aBackgroundAlpha, aShowDelay: 0.5f, aHideDelay: 0.25f))
{
    public Label lblLevel = null!;

    public int LevelValue
    {
        get;
        set => lblLevel.Text = $"level {field = value}";
    }
}
