namespace Desktop.Tests;

/// <summary>A test that opens the real window, and is skipped where no display can be made for it.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = VirtualDisplay.IsAvailable ? null : "Needs Xvfb and xdotool; ./test.sh installs them.";
}
