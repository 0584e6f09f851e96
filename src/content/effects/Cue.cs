namespace Content.Effects;

/// <summary>Sets off a show once, on the first frame that something has come true for which the game raises no event.</summary>
public sealed class Cue(Func<bool> isDue, Action show) : Component
{
    protected override void OnUpdate()
    {
        if (isDue())
        {
            Enabled = false;
            show();
        }
    }
}
