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
        NewFile.Write(newest, copy => copy.Write(content));
        return newest;
    }

    // Moves copies one number up, as far as the first free number (a copy that the player took away leaves one), and
    // lets the oldest go only when none is free. Something other than a file under one of the names to be moved would
    // stop the moves half-way, so it fails the whole before anything moves.
    private static string MakeRoom(string path)
    {
        int free = Enumerable.Range(0, Kept).FirstOrDefault(number => !Path.Exists(Name(path, number)), Kept - 1);
        if (Enumerable.Range(0, free + 1).Select(number => Name(path, number)).FirstOrDefault(Directory.Exists) is { } blocked)
        {
            throw new IOException($"{Path.GetFileName(blocked)} is a folder.");
        }

        for (int number = free; number > 0; number--)
        {
            File.Move(Name(path, number - 1), Name(path, number), overwrite: number == Kept - 1);
        }

        return Name(path, 0);
    }

    private static string Name(string path, int number) => number == 0 ? path + ".damaged" : $"{path}.damaged.{number}";
}
