namespace Tandrel;

/// <summary>The moments that the screen and the speakers answer.</summary>
public enum EffectFeedbackType
{
    None = 0,
    Hit = 1,
    Kill = 2,
    Explode = 3,
}
