namespace Engine;

/// <summary>Makes files whole or not at all: one whose writing fails, on a full disk for one, is not left behind.</summary>
internal static class NewFile
{
    /// <summary>Fails where the name is taken, without opening what is there.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        try
        {
            using (file)
            {
                write(file);
                file.Flush(flushToDisk: true);
            }
        }
        catch (Exception failure) when (FileFailures.Covers(failure))
        {
            Remove(path);
            throw;
        }
    }

    /// <summary>Removes a file where it can: what cannot be tidied away is no reason for a failure of its own.</summary>
    public static void Remove(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (FileFailures.Covers(failure))
        {
        }
    }
}
