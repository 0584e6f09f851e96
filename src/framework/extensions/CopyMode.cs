namespace Tamrel.Extensions;

/// <summary>Whether copying a component always adds one, or fills one that the target already has.</summary>
public enum CopyMode
{
    Add,
    AddIfMissing,
}
