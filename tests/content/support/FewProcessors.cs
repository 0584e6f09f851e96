using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Content.Tests;

/// <summary>
/// Starts a process on a few of the processors that this one may use, whatever their numbers, where the system can keep
/// every thread of it there; elsewhere the process runs on them all.
/// </summary>
internal static class FewProcessors
{
    // Room for the most processors that a Linux kernel can be built for.
    private const int MaskBytes = 1024;

    public static Process Start(ProcessStartInfo start, int count)
    {
        if (OperatingSystem.IsLinux())
        {
            return StartFromNarrowedThread(start, count);
        }

        Process process = Process.Start(start)!;
        if (OperatingSystem.IsWindows())
        {
            // Windows narrows a whole process at once, the threads it has already started included.
            using Process self = Process.GetCurrentProcess();
            process.ProcessorAffinity = KeepFirst(self.ProcessorAffinity, count);
        }

        return process;
    }

    // Linux narrows one thread at a time. A process starts with the processors of the thread that started it, and the
    // runtime starts each thread of its own on those, so narrowing the child after it starts would reach its first thread only.
    private static Process StartFromNarrowedThread(ProcessStartInfo start, int count)
    {
        Process? process = null;
        Exception? failure = null;
        var starter = new Thread(() =>
        {
            try
            {
                NarrowThisThread(count);
                process = Process.Start(start);
            }
            catch (Exception caught)
            {
                failure = caught;
            }
        });
        starter.Start();
        starter.Join();
        return failure is null ? process! : throw new InvalidOperationException($"{start.FileName} did not start.", failure);
    }

    // Where the system refuses, the thread keeps every processor it had.
    private static void NarrowThisThread(int count)
    {
        byte[] mask = new byte[MaskBytes];
        if (GetAffinity(0, MaskBytes, mask) != 0)
        {
            return;
        }

        int kept = 0;
        for (int processor = 0; processor < MaskBytes * 8; processor++)
        {
            ref byte bits = ref mask[processor / 8];
            byte bit = (byte)(1 << (processor % 8));
            if ((bits & bit) != 0 && ++kept > count)
            {
                bits &= (byte)~bit;
            }
        }

        _ = SetAffinity(0, MaskBytes, mask);
    }

    private static nint KeepFirst(nint mask, int count)
    {
        nint kept = 0;
        for (int processor = 0; processor < nint.Size * 8 && count > 0; processor++)
        {
            nint bit = (nint)1 << processor;
            if ((mask & bit) != 0)
            {
                kept |= bit;
                count--;
            }
        }

        return kept;
    }

    // Thread 0 is the calling thread.
    [DllImport("libc", EntryPoint = "sched_getaffinity")]
    private static extern int GetAffinity(int thread, nint size, byte[] mask);

    [DllImport("libc", EntryPoint = "sched_setaffinity")]
    private static extern int SetAffinity(int thread, nint size, byte[] mask);
}
