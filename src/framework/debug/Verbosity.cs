namespace Tamrel;

/// <summary>How much <see cref="TDebug"/> lets through.</summary>
public enum Verbosity
{
    None,
    Verbose,
    Normal,
    ErrorsAndWarnings,
    Errors,
}
