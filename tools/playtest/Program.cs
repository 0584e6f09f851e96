using System.CommandLine;
using Playtest;

return new RootCommand("Plays the real game through the pointer.") { PlayCommand.Create() }.Parse(args).Invoke();
