namespace Engine;

/// <summary>Tells a disk that will not cooperate, which the game survives, from a bug.</summary>
public static class FileFailures
{
    public static bool Covers(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
