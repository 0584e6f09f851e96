/*
 * Checks that a child process started through OwnProcess is really held to the processors it was
 * granted. The test passes a static method by name, the child inspects its own threads, and an
 * exception there becomes a failing exit code here.
 */
namespace Content.Tests;

public sealed class OwnProcessTests
{
    [LinuxFact("Reads from /proc which processors each thread may use, as only Linux tells.")]
    public void EveryThreadOfTheProcessTheRuntimesOwnIncludedIsHeldToTheFewProcessorsItIsGiven() =>
        OwnProcess.Run(ListEachThreadsProcessors, processors: 2);

    private static void ListEachThreadsProcessors()
    {
        // Threads that the runtime starts later, for the pool, are started as well.
        Task.WaitAll([.. Enumerable.Range(0, 8).Select(_ => Task.Run(() => Thread.Sleep(100)))]);

        string[] sets =
        [
            .. Directory.GetDirectories("/proc/self/task")
                .Select(thread => File.ReadLines(Path.Combine(thread, "status")).Single(line => line.StartsWith("Cpus_allowed_list:")))
                .Select(line => line.Split(':')[1].Trim())
                .Distinct(),
        ];
        // One distinct set means that the threads all agree. A count of 1 passes too, since a
        // machine may have only one processor to give.
        if (sets.Length != 1 || Count(sets[0]) is not (1 or 2))
        {
            throw new InvalidOperationException($"Each thread may use processors {string.Join(" or ", sets)}.");
        }
    }

    // A list such as "3,11-12".
    private static int Count(string processors) =>
        processors.Split(',').Sum(range => range.Split('-') is [var first, var last] ? int.Parse(last) - int.Parse(first) + 1 : 1);
}
