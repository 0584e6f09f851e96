namespace Gorvane;

/// <summary>The debug console's entry for picking a level. Choosing it has no effect in this game.</summary>
public sealed class LevelCheat
{
    /// <summary>Where the console lists it.</summary>
    public const string PATH = "Cheats/Level";

    public int _levelIndex;

    /// <summary>Sets up the object that opens and closes the console, to last for the whole run.</summary>
    public void InitDefaultValues()
    {
        var consoleSwitch = new SceneObject("Console Switch");
        consoleSwitch.Add<ConsoleHelper>();
        consoleSwitch.KeepAcrossLoads();
    }

    public void Execute()
    {
    }
}
