namespace Tests;

/// <summary>The dotnet that runs these tests, for the processes they start: the one on the path, if any, may be another.</summary>
public static class Dotnet
{
    public static string Host { get; } = Find();

    // The test command says which host it is; a runner that does not is often that host itself.
    private static string Find()
    {
        if (Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } named)
        {
            return named;
        }

        string? self = Environment.ProcessPath;
        return Path.GetFileNameWithoutExtension(self) == "dotnet" ? self! : "dotnet";
    }
}
