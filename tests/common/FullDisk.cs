using System.Diagnostics;

namespace Tests;

/// <summary>A folder on a small disk of its own, which a test fills to the last byte. Only root can make one.</summary>
public sealed class FullDisk : IDisposable
{
    public const string Filler = "filler";

    public FullDisk()
    {
        Folder = Directory.CreateTempSubdirectory("full-disk-").FullName;
        try
        {
            Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", Folder);
        }
        catch
        {
            Directory.Delete(Folder);
            throw;
        }
    }

    /// <summary>Why no such disk can be made here, or null.</summary>
    public static string? Unavailable { get; } = FindWhyUnavailable();

    public string Folder { get; }

    /// <summary>Takes up all the space that is left: a file can still be made, but nothing written in it.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Path.Combine(Folder, Filler), FileMode.CreateNew, FileAccess.Write, FileShare.None, 0);
        foreach (int size in (int[])[4096, 1])
        {
            byte[] block = new byte[size];
            try
            {
                while (true)
                {
                    filler.Write(block);
                }
            }
            catch (IOException)
            {
            }
        }
    }

    public void Dispose()
    {
        Run("umount", Folder);
        Directory.Delete(Folder);
    }

    private static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using Process process = Process.Start(start)!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} failed: {errors}");
        }
    }

    private static string? FindWhyUnavailable()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            return "Mounts a small disk of its own, as only root can on Linux.";
        }

        try
        {
            new FullDisk().Dispose();
            return null;
        }
        catch (Exception failure) when (failure is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return $"No disk can be mounted here: {failure.Message}";
        }
    }
}

/// <summary>A test that needs a disk with no room left on it, skipped where none can be had.</summary>
public sealed class FullDiskFactAttribute : FactAttribute
{
    public FullDiskFactAttribute() => Skip = FullDisk.Unavailable;
}

/// <summary>A table of tests that need a disk with no room left on it, skipped where none can be had.</summary>
public sealed class FullDiskTheoryAttribute : TheoryAttribute
{
    public FullDiskTheoryAttribute() => Skip = FullDisk.Unavailable;
}
