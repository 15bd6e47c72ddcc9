namespace Veltrin.Engine.Sdl.Hosting;

/// <summary>Keeps a data folder to one copy of the game. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "running.lock";

    // What opening a file that another process holds fails with on Linux, macOS and Windows.
    private static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream _file;

    /// <summary>Creates the folder if need be.</summary>
    /// <exception cref="HostException">The folder cannot be written to, or another copy is using it.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Folder = Directory.CreateDirectory(folder).FullName;
            _file = new FileStream(Path.Combine(Folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException e) when (InUseCodes.Contains(e.HResult))
        {
            throw new HostException($"Another copy of the game is already using the data folder \"{folder}\".", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"The data folder \"{folder}\" cannot be written to; choose another with --data-dir.", e);
        }
    }

    /// <summary>The folder's full path.</summary>
    public string Folder { get; }

    public void Dispose() => _file.Dispose();
}
