using System.CommandLine;
using Marrowick.Tools.Check;

var tools = new RootCommand("Tools for those who make Marrowick.")
{
    CheckCommand.Create(),
};
return tools.Parse(args).Invoke();
