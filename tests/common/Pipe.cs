using System.Runtime.InteropServices;

namespace Tests;

/// <summary>Named pipes, which wait on opening for a reader or a writer: what a file-minded open must never be handed.</summary>
public static class Pipe
{
    public static void Make(string path) => Assert.Equal(0, MakeFifo(path, Convert.ToUInt32("644", 8)));

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakeFifo(string path, uint mode);
}
