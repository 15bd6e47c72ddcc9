using System.Globalization;
using System.Text;

namespace Veltrin.Engine.Sdl.Hosting;

/// <summary>Writes the log to a file. A full file makes way for a new one, and only the one before is kept.</summary>
public sealed class LogFile : IDisposable
{
    private readonly Lock _gate = new();
    private readonly string _path;
    private readonly long _maxBytes;
    private FileStream? _file;

    public LogFile(string path, long maxBytes = 1 << 20)
    {
        (_path, _maxBytes) = (path, maxBytes);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_gate)
            Close();
    }

    private void Write(LogEntry entry)
    {
        var line = Encoding.UTF8.GetBytes(string.Create(
            CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{entry.Level}] {entry.PlainMessage}\n"));
        lock (_gate)
        {
            try
            {
                WithRoomFor(line.Length).Write(line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A full disk must not end the game, and there is nowhere left to report it. The next line tries again.
                Close();
            }
        }
    }

    private FileStream WithRoomFor(int bytes)
    {
        _file ??= Open();
        if (_file.Position == 0 || _file.Position + bytes <= _maxBytes)
            return _file;

        Close();
        File.Move(_path, Path.ChangeExtension(_path, ".old.log"), overwrite: true);
        return _file = Open();
    }

    // Unbuffered, so that the last lines before a crash are there to read.
    private FileStream Open() => new(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    private void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}
