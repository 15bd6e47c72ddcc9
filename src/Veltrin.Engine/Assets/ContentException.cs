namespace Veltrin.Engine.Assets;

/// <summary>A fault in a content file: where it is, and what was expected there.</summary>
public sealed class ContentException(string file, long line, string key, string reason)
    : Exception($"{file}:{line}: {(key.Length > 0 ? key + ": " : "")}{reason}")
{
    public string File { get; } = file;

    /// <summary>The way from the file's root to the value, such as Buildings[2].Price.</summary>
    public string Key { get; } = key;

    public string Reason { get; } = reason;
}
