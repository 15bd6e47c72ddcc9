/*
 * Runs the command line with Launcher.Play as the game.
 */
using Marrowick.Desktop;
using Veltrin.Engine.Sdl.Hosting;

return CommandLine.Run(args, options => Launcher.Play(options, SystemMessageBox.ShowError));
