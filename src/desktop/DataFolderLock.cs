namespace Desktop;

/// <summary>
/// Keeps a data folder to one running game: two would each write their own idea of the save over the other's. The
/// lock is the system's on an open file, so it goes with the process however the process ends.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "lock";

    // What the system answers when another process holds the file.
    private static readonly int HeldElsewhere =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file, string? refusal) => (_file, Refusal) = (file, refusal);

    /// <summary>Why the folder is not held, and so must not be saved to; null while it is held.</summary>
    public string? Refusal { get; }

    /// <summary>
    /// Takes the folder, or answers null while another process has it. When it cannot be taken for any other reason, the
    /// game plays on without saving there, as nothing would keep a second copy from doing the same.
    /// </summary>
    public static DataFolderLock? Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // Anything but a file is left as it is, unopened: a pipe would hold up the start until something opened it to write.
            if (new FileInfo(path).LinkTarget is not null || !FileKinds.IsFileOrNothing(path))
            {
                return Unheld($"{FileName} is not a file.");
            }

            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), null);
        }
        catch (IOException failure) when (failure.HResult == HeldElsewhere)
        {
            return null;
        }
        catch (Exception failure) when (FileFailures.Covers(failure))
        {
            return Unheld(failure.Message);
        }
    }

    public void Dispose() => _file?.Dispose();

    private static DataFolderLock Unheld(string reason) =>
        new(null, $"The data folder cannot be locked against a second copy of the game, so progress will not be saved. {reason}");
}
