namespace Marrowick.Core;

/// <summary>A save file that could not be read: whether its backup stood in, and the paths of the damaged bytes kept.</summary>
public sealed record SaveDamage(bool IsBackupLoaded, IReadOnlyList<string> KeptAs);
