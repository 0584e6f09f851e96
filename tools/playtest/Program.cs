/*
 * Parses the command line, runs the chosen subcommand and returns its exit code.
 */
using System.CommandLine;
using Playtest;

var commands = new RootCommand("Plays the real game through the pointer.")
{
    PlayCommand.Create(), MonkeyCommand.Create(), BenchCommand.Create(),
};
return commands.Parse(args).Invoke();
