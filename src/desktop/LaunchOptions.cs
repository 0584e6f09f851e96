/*
 * Turns the command line into a LaunchOptions and passes it to the play function, whose result
 * becomes the exit code. Run checks for mistakes before it invokes the command, so play is not
 * called on bad usage.
 */
using System.CommandLine;

namespace Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, bool Showcase)
{
    public const int BadUsage = 2;

    /// <summary>
    /// DoNotVerify gives the path even where the system folder does not exist yet; without it the
    /// answer would be empty and the result a relative path.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tandrel");

    /// <summary>Plays with the options given, or answers --help, --version or a mistake. Returns the exit code.</summary>
    public static int Run(string[] arguments, TextWriter errors, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the save, the log and the analytics file",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        dataFolder.Validators.Add(given =>
        {
            // Catches a blank name, and a mistyped option such as --showcse that would be taken
            // for the folder. When the option is left out there is no token, and the default
            // passes.
            if (given.Tokens is [var token] && (string.IsNullOrWhiteSpace(token.Value) || token.Value.StartsWith("--")))
            {
                given.AddError("Option '--data-dir' needs the name of a folder.");
            }
        });
        var showcase = new Option<bool>("--showcase") { Description = "Open the model viewer instead of the game" };
        var command = new RootCommand("Tandrel: grab two things and slam them together.") { dataFolder, showcase };
        command.SetAction(parsed => play(new LaunchOptions(parsed.GetRequiredValue(dataFolder), parsed.GetValue(showcase))));

        ParseResult result = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors is [var mistake, ..])
        {
            errors.WriteLine($"{mistake.Message.TrimEnd('.')} (--help lists the options).");
            return BadUsage;
        }

        // A null timeout turns off the library's own handling of termination signals, which leaves
        // them to the play function.
        return result.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }
}
