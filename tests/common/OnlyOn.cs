namespace Tests;

/// <summary>A test of what only Linux has, skipped elsewhere with the reason it is given.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute(string needs) => Skip = OperatingSystem.IsLinux() ? null : needs;
}
