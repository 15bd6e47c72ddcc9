using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Veltrin.Platform.Analytics;

/// <summary>
/// The desktop's stand-in for every reporting service: JSON lines in files of the data folder, one file a service,
/// written off the frame. Nothing is recorded until the player has agreed, and nothing is sent anywhere.
/// </summary>
public sealed class Journals(string folder, long maxBytes = 512 * 1024) : IDisposable
{
    private const int MaxWaitingLines = 10_000;

    private static readonly JsonSerializerOptions Json = new()
    {
        Converters = { new JsonStringEnumConverter() },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly ConcurrentQueue<(string Journal, object Line)> _waiting = [];
    private readonly Lock _writing = new();
    private int _isWriterDue;
    private bool _hasComplained;

    public bool HasConsent { get; set; }

    public string PathOf(string journal) => Path.Combine(folder, journal + ".jsonl");

    /// <summary>Adds a line saying what was called, and when. The details must not change afterwards.</summary>
    public void Record(string journal, string call, object? details = null)
    {
        if (!HasConsent || _waiting.Count >= MaxWaitingLines)
            return;

        _waiting.Enqueue((journal, new { at = Clock.UtcNow, call, details }));
        if (Interlocked.Exchange(ref _isWriterDue, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static journals => journals.Flush(), this, preferLocal: false);
    }

    /// <summary>Writes what is waiting. Lines that the disk will not take are dropped, with one warning a run.</summary>
    public void Flush()
    {
        lock (_writing)
        {
            Volatile.Write(ref _isWriterDue, 0);
            while (_waiting.TryDequeue(out var entry))
            {
                try
                {
                    Append(PathOf(entry.Journal), JsonSerializer.Serialize(entry.Line, Json));
                }
                catch (Exception exception) when (exception is NotSupportedException || AtomicFile.IsDiskFailure(exception))
                {
                    if (!_hasComplained)
                        Log.Warning($"Could not write to {PathOf(entry.Journal)}: {exception.Message}");

                    _hasComplained = true;
                }
            }
        }
    }

    public void Dispose() => Flush();

    // A full file makes way for a new one, and only the one before is kept.
    private void Append(string path, string line)
    {
        Directory.CreateDirectory(folder);
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= maxBytes)
            file.MoveTo(Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);

        File.AppendAllText(path, line + "\n");
    }
}
