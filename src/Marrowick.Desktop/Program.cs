using Marrowick.Desktop;

return CommandLine.Run(args, Launcher.Play);
