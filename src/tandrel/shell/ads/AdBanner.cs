namespace Kestrov;

/// <summary>The banner. No advertising service stands behind it, so it only writes to the log.</summary>
public sealed class AdBanner(AdWrapper aWrapper) : AdUnit(aWrapper, "[AdBanner]")
{
    private bool _isBackgroundExists;

    public bool IsBackground => _isBackgroundExists;

    public AdBanner Show()
    {
        if (!_wrapper.hideBanner)
        {
            Report("Show.");
        }

        return this;
    }

    public AdBanner Hide()
    {
        Report("Hide.");
        _isBackgroundExists = false;
        return this;
    }

    public AdBanner Request() => this;

    public AdBanner Destroy() => this;

    protected override void Reload() => Request();
}
