namespace Tamrel.Utils;

/// <summary>The directions that <see cref="TamSorter{T}.Sort"/> takes.</summary>
public static class TamSorterOrder
{
    public const int ASC = -1;
    public const int DESC = 1;
}
