namespace Tamrel.Json;

/// <summary>Bounds how deep documents are read and written, because a stack overflow cannot be caught.</summary>
internal readonly struct Nesting : IDisposable
{
    public const int MaxDepth = 256;

    [ThreadStatic]
    private static int _depth;

    /// <summary>Counts one more level until the result is disposed.</summary>
    public static Nesting Enter()
    {
        Check(_depth + 1);
        _depth++;
        return default;
    }

    public static void Check(int aDepth)
    {
        if (aDepth > MaxDepth)
        {
            throw new InvalidDataException($"TamJSON: The document is nested deeper than {MaxDepth} levels.");
        }
    }

    public void Dispose() => _depth--;
}
