namespace Desktop.Tests;

/// <summary>A test that opens the real window, and is skipped where no display can be made for it.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = VirtualDisplay.IsAvailable ? null : "Needs Xvfb and xdotool; ./test.sh installs them.";

    /// <summary>Plays on a disk with no room left, and is skipped where none can be made either.</summary>
    public bool OnAFullDisk
    {
        get;
        set
        {
            field = value;
            Skip ??= value ? FullDisk.Unavailable : null;
        }
    }
}
