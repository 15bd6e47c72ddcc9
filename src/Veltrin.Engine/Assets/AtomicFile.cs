namespace Veltrin.Engine.Assets;

/// <summary>Writes files so that a crash or a full disk leaves the previous file whole.</summary>
public static class AtomicFile
{
    /// <summary>Writes a temporary file (by default the path plus "_temp"), flushes it to disk and moves it over the old one.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? temporaryPath = null)
    {
        temporaryPath ??= path + "_temp";
        using (var stream = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporaryPath, path, overwrite: true);
    }

    /// <summary>Whether an exception is the disk's doing rather than the program's.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
