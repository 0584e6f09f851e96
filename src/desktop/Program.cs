#pragma warning disable RS0030 // The entry point owns the console.

using Content;
using Desktop;
using Kestrov;

return LaunchOptions.Run(args, Console.Error, Play);

static int Play(LaunchOptions options)
{
    using var signals = new StopSignals();
    using DataFolderLock? folder = DataFolderLock.Take(options.DataFolder);
    if (folder is null)
    {
        Console.Error.WriteLine($"Tandrel is already running with the data folder {options.DataFolder}; close it first.");
        return 1;
    }

    using var log = new LogOutput(options.DataFolder, Console.Out, isTerminal: !Console.IsOutputRedirected);
    using var world = new World(new WorldOptions(options.DataFolder)
    {
        Seed = Environment.TickCount,
        SaveRefusal = folder.Refusal,
        SavingStopped = Console.Error.WriteLine,
    });

    Task headStart = HeadStart.Begin(SaveBoxLoader.Load().levelIndex);
    try
    {
        using var window = new WindowHost(world);
        GameContent.Register();
        Scenes.Load(options.Showcase ? GameContent.Showcase : GameContent.Main);
        window.Play(signals.Token);
        return 0;
    }
    catch (DisplayException failure)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
    finally
    {
        // Its threads may still be in native code, which the process must not end under. What it fails at, it leaves to be
        // failed at again where it is needed, so this waits without throwing.
        Task.WaitAny(headStart);
    }
}
