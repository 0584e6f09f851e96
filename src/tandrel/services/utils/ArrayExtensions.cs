namespace Tandrel.Services;

/// <summary>Array helpers that leave their source alone.</summary>
public static class ArrayExtensions
{
    public static T[] Add<T>(this T[] array, T arrayElement) => [.. array, arrayElement];
}
