using System.CommandLine;
using Marrowick.Tools.Check;
using Marrowick.Tools.Shots;

var tools = new RootCommand("Tools for those who make Marrowick.")
{
    CheckCommand.Create(),
    ShotsCommand.Create(),
};
return tools.Parse(args).Invoke();
