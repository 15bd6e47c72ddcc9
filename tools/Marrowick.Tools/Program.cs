/*
 * Builds one root command from the tools' subcommands, lets it parse the command line, and returns
 * the invoked command's result as the exit code.
 */
using System.CommandLine;
using Marrowick.Tools.Bench;
using Marrowick.Tools.Check;
using Marrowick.Tools.Fuzz;
using Marrowick.Tools.Kills;
using Marrowick.Tools.Play;
using Marrowick.Tools.Shots;
using Marrowick.Tools.Soak;

var tools = new RootCommand("Tools for those who make Marrowick.")
{
    CheckCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    PlayCommand.Create(),
    SoakCommand.Create(),
    FuzzCommand.Create(),
    KillsCommand.Create(),
};
return tools.Parse(args).Invoke();
