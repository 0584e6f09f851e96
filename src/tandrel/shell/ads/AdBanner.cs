namespace Tandrel.Shell;

/// <summary>The banner. No advertising service stands behind it, so it only writes to the log.</summary>
public sealed class AdBanner(AdWrapper aWrapper) : AdUnit(aWrapper, "[AdBanner]")
{
    public bool IsBackground { get; private set; }

    public AdBanner Show()
    {
        if (!Wrapper.hideBanner)
        {
            Report("Show.");
        }

        return this;
    }

    public AdBanner Hide()
    {
        Report("Hide.");
        IsBackground = false;
        return this;
    }

    public AdBanner Request() => this;

    public AdBanner Destroy() => this;

    protected override void Reload() => Request();
}
