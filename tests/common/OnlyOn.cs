using System.Reflection;
using Xunit.Sdk;

namespace Tests;

/// <summary>A test of what only Linux has, skipped elsewhere with the reason it is given.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute(string needs) => Skip = OperatingSystem.IsLinux() ? null : needs;
}

/// <summary>A table of tests of what only Linux has, skipped elsewhere with the reason it is given.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute(string needs) => Skip = OperatingSystem.IsLinux() ? null : needs;
}

/// <summary>Rows that make a named pipe or a link, which Windows lacks or lets only some users make, and skips there.</summary>
[DataDiscoverer("Xunit.Sdk.MemberDataDiscoverer", "xunit.core")]
public sealed class UnixRowsAttribute : MemberDataAttributeBase
{
    public UnixRowsAttribute(string memberName)
        : base(memberName, []) =>
        Skip = OperatingSystem.IsWindows() ? "Makes a named pipe or a link, as Windows does not for every user." : null;

    protected override object[] ConvertDataItem(MethodInfo testMethod, object item) => (object[])item;
}
