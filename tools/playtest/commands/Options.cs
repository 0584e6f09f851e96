/*
 * Holds the options common to several commands, and turns them into a list of seeds or into
 * arguments for a child process. The limit on a number is a validator, so a bad value is reported
 * as a parsing error before the command's action runs.
 */
using System.CommandLine;

namespace Playtest;

/// <summary>The options that the commands share.</summary>
internal static class Options
{
    public static Option<int> Seed { get; } = new("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1 };

    public static Option<int> Runs { get; } = new Option<int>("--runs")
    {
        Description = "How many seeds to run, counting up from the first",
        DefaultValueFactory = _ => 1,
    }.AtLeast(1);

    public static Option<string?> Shots { get; } = new("--shots")
    {
        Description = "Play in the real window, and save a picture here every half second of game time",
        HelpName = "DIR",
    };

    public static Option<bool> Verbose { get; } = new("--verbose") { Description = "Trace the taps and the log on stderr" };

    /// <summary>
    /// Seed 5 with 3 runs gives 5, 6 and 7.
    /// </summary>
    public static int[] Seeds(ParseResult given) => [.. Enumerable.Range(given.GetValue(Seed), given.GetValue(Runs))];

    /// <summary>The shared options as they are passed on to a child process.</summary>
    public static string[] ForChild(ParseResult given, int seed) =>
    [
        $"--seed={seed}",
        $"--verbose={given.GetValue(Verbose)}",
        .. given.GetValue(Shots) is { } folder ? new[] { "--shots", folder } : [],
    ];

    /// <summary>
    /// Returns the option itself, so that it can be chained onto the initializer.
    /// </summary>
    public static Option<int> AtLeast(this Option<int> option, int least)
    {
        option.Validators.Add(result =>
        {
            // Only a single token that reads as a whole number is judged here. Text such as "abc"
            // passes this check and is left to the parser's own conversion.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out int value) && value < least)
            {
                result.AddError($"Option '{option.Name}' must be at least {least}.");
            }
        });
        return option;
    }
}
