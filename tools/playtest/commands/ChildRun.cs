using System.Diagnostics;

namespace Playtest;

/// <summary>This tool in a process of its own: the game keeps static state, so a process holds one game at a time.</summary>
internal sealed record ChildRun(string[] Arguments, int ExitCode, string Output, string Remarks)
{
    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(15);

    public bool Passed => ExitCode == 0;

    /// <summary>Keeps every processor busy, and hands the runs back in their own order.</summary>
    public static IEnumerable<ChildRun> All(IEnumerable<string[]> runs)
    {
        using var processors = new SemaphoreSlim(Environment.ProcessorCount);
        List<Task<ChildRun>> started = [.. runs.Select(arguments => RunInTurn(arguments, processors))];
        foreach (Task<ChildRun> run in started)
        {
            yield return run.Result;
        }
    }

    public void Echo()
    {
        Console.Error.Write(Remarks);
        Console.Write(Output);
        NameIfFailed();
    }

    public void NameIfFailed()
    {
        if (!Passed)
        {
            Console.Error.WriteLine($"Failed: {string.Join(' ', Arguments.Where(argument => !argument.EndsWith("=False")))}");
        }
    }

    private static async Task<ChildRun> RunInTurn(string[] arguments, SemaphoreSlim processors)
    {
        await processors.WaitAsync();
        try
        {
            return await Run(arguments);
        }
        finally
        {
            processors.Release();
        }
    }

    private static async Task<ChildRun> Run(string[] arguments)
    {
        string host = Environment.ProcessPath!;
        string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(ChildRun).Assembly.Location] : [];
        using Process child = Process.Start(new ProcessStartInfo(host, [.. program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // A run is over before compiling twice would pay: this nearly halves its time.
            Environment = { ["DOTNET_TieredCompilation"] = "0" },
        })!;
        using var deadline = new CancellationTokenSource(LongestRun);
        using CancellationTokenRegistration killing = deadline.Token.Register(child.Kill);
        string[] written = await Task.WhenAll(child.StandardOutput.ReadToEndAsync(), child.StandardError.ReadToEndAsync());
        await child.WaitForExitAsync();
        return new ChildRun(arguments, child.ExitCode, written[0], written[1]);
    }
}
