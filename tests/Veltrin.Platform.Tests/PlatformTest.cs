using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Veltrin.Platform.Tests;

/// <summary>A running engine with a data folder of its own, a clock that stands still, and the log's complaints.</summary>
public abstract class PlatformTest : IDisposable
{
    /// <summary>Long enough never to run out on a busy machine.</summary>
    protected static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>For servers that never answer.</summary>
    protected static readonly TimeSpan Impatience = TimeSpan.FromMilliseconds(100);

    protected PlatformTest()
    {
        Log.Written += Record;
        Runtime.Start(new RuntimeOptions { DataFolder = Folder, Clock = DeviceClock });
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("platform-").FullName;

    protected FakeTimeProvider DeviceClock { get; } = new(new DateTimeOffset(2030, 1, 7, 12, 0, 0, TimeSpan.Zero));

    protected ConcurrentQueue<string> Complaints { get; } = [];

    public void Dispose()
    {
        Runtime.Shutdown();
        Log.Written -= Record;
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string WriteFile(string name, string text)
    {
        var path = Path.Combine(Folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Complaints.Enqueue(entry.Message);
    }
}
