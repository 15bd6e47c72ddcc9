namespace Veltrin.Engine.Sdl;

/// <summary>The game cannot run on this machine as it is. The message is one sentence, meant for the player.</summary>
public sealed class HostException(string message, Exception? cause = null) : Exception(message, cause);
