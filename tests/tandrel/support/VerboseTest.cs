using Tamrel;

namespace Tandrel.Tests;

/// <summary>Lets the shell's verbose lines through for one test.</summary>
public abstract class VerboseTest : WorldTest
{
    private readonly Verbosity _before = TDebug.verbosity;

    protected VerboseTest() => TDebug.verbosity = Verbosity.Verbose;

    public override void Dispose()
    {
        TDebug.verbosity = _before;
        base.Dispose();
    }
}
