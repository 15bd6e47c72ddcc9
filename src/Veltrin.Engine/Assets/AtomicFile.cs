using System.Security.Cryptography;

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

    /// <summary>
    /// Copies the bytes of a file that could not be read beside it, named after their content, so that the next write
    /// over the file loses nothing and the same damage is kept only once. Returns the copy's path, or null when even
    /// the copy fails, which is logged.
    /// </summary>
    public static string? KeepDamaged(string path, byte[] bytes)
    {
        var hash = Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 4);
        var copy = Path.Combine(Path.GetDirectoryName(path) ?? "", $"{Path.GetFileNameWithoutExtension(path)}_damaged_{hash}{Path.GetExtension(path)}");
        try
        {
            Write(copy, bytes);
            Log.Warning($"The damaged file is kept as {copy}");
            return copy;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Error($"Could not keep the damaged file as {copy}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Whether an exception is the disk's doing rather than the program's.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
