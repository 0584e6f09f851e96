namespace Engine;

/// <summary>
/// Keeps what could not be used of a file beside it, for the player to look at or mend: the newest as NAME.damaged,
/// earlier ones as NAME.damaged.1 and up, and only a few of them, so that a file that keeps breaking cannot fill the disk.
/// </summary>
internal static class DamagedCopies
{
    public const int Kept = 5;

    /// <summary>Moves the file itself aside, without opening it, and answers the name that it is kept under.</summary>
    public static string Take(string path)
    {
        string newest = MakeRoom(path);
        File.Move(path, newest, overwrite: false);
        return newest;
    }

    /// <summary>Keeps the bytes that were read from the file as a copy of it, and answers the name of the copy.</summary>
    public static string Keep(string path, byte[] content)
    {
        string newest = MakeRoom(path);
        using var copy = new FileStream(newest, FileMode.CreateNew, FileAccess.Write);
        copy.Write(content);
        copy.Flush(flushToDisk: true);
        return newest;
    }

    // Moves each copy one number up and lets the oldest go. Something other than a file under one of the names would
    // stop the moves half-way, after the oldest had gone for nothing, so it fails the whole before anything moves.
    private static string MakeRoom(string path)
    {
        if (Enumerable.Range(0, Kept).Select(number => Name(path, number)).FirstOrDefault(Directory.Exists) is { } blocked)
        {
            throw new IOException($"{Path.GetFileName(blocked)} is a folder.");
        }

        for (int number = Kept - 1; number > 0; number--)
        {
            if (File.Exists(Name(path, number - 1)))
            {
                File.Move(Name(path, number - 1), Name(path, number), overwrite: number == Kept - 1);
            }
        }

        return Name(path, 0);
    }

    private static string Name(string path, int number) => number == 0 ? path + ".damaged" : $"{path}.damaged.{number}";
}
