using System.Collections.Concurrent;
using System.Text.Json;

namespace Veltrin.Platform.Cloud;

/// <summary>
/// Keeps the cloud save as one file in a folder of the player's choosing. Without a folder it stays signed out.
/// </summary>
public sealed class FolderCloudStorage(string? folder, string account) : ICloudStorage, IDisposable
{
    private static readonly CloudCopy Nothing = new("", "0");
    private static readonly TimeSpan PatienceAtQuit = TimeSpan.FromSeconds(2);

    private readonly string _file = Path.Combine(folder ?? "", $"cloud-save-{account}.json");
    private readonly ConcurrentQueue<Action> _notifications = new();

    // The folder may be on a slow network drive, so its file is read and written off the frame, one job after another.
    private Task _jobs = Task.CompletedTask;
    private bool _isLoading;
    private int _savesStarted;
    private float _secondsSinceLoad;

    public event Action? Initialized;

    public event Action<bool>? SignedInChanged;

    public event Action<bool>? LoadCompleted;

    public event Action<bool>? SaveCompleted;

    public bool IsAvailable => folder is not null;

    public bool IsSignedIn { get; private set; }

    /// <summary>A folder asks no questions, so there is nothing to decline.</summary>
    public bool SignInCancelled => false;

    public string PlayerId => IsSignedIn ? account : "";

    public float AutoLoadInterval { get; set; }

    public string Progress { get; set; } = Nothing.Progress;

    public string AppVersion { get; set; } = Nothing.AppVersion;

    public void Initialize()
    {
        SignIn();
        _notifications.Enqueue(() => Initialized?.Invoke());
    }

    public void SignIn() => SetSignedIn(IsAvailable);

    public void SignOut() => SetSignedIn(false);

    public void Load()
    {
        _secondsSinceLoad = 0;
        if (!IsSignedIn)
        {
            _notifications.Enqueue(() => LoadCompleted?.Invoke(false));
        }
        else if (!_isLoading)
        {
            _isLoading = true;
            var savesBefore = _savesStarted;
            RunJob("read", ReadCopy, copy => FinishLoad(copy, savesBefore));
        }
    }

    public void Save()
    {
        if (!IsSignedIn)
        {
            _notifications.Enqueue(() => SaveCompleted?.Invoke(false));
            return;
        }

        _savesStarted++;
        var copy = new CloudCopy(Progress, AppVersion);
        RunJob("write", () => WriteCopy(copy), written => SaveCompleted?.Invoke(written is not null));
    }

    public void Poll(float realSeconds)
    {
        while (_notifications.TryDequeue(out var notify))
            notify();

        _secondsSinceLoad += realSeconds;
        if (IsSignedIn && AutoLoadInterval > 0 && _secondsSinceLoad >= AutoLoadInterval)
            Load();
    }

    /// <summary>Gives an upload that is under way a moment to finish.</summary>
    public void Dispose() => _jobs.Wait(PatienceAtQuit);

    private void SetSignedIn(bool isSignedIn)
    {
        if (IsSignedIn != isSignedIn)
        {
            IsSignedIn = isSignedIn;
            _notifications.Enqueue(() => SignedInChanged?.Invoke(isSignedIn));
        }
    }

    private void FinishLoad(CloudCopy? copy, int savesBefore)
    {
        _isLoading = false;

        // What was read before a later save is already out of date.
        if (copy is null || savesBefore != _savesStarted || !IsSignedIn)
        {
            LoadCompleted?.Invoke(false);
            return;
        }

        (Progress, AppVersion) = copy;
        LoadCompleted?.Invoke(true);
    }

    private void RunJob(string verb, Func<CloudCopy> job, Action<CloudCopy?> finish) =>
        _jobs = _jobs.ContinueWith(_ => _notifications.Enqueue(Attempt(verb, job, finish)), TaskScheduler.Default);

    private Action Attempt(string verb, Func<CloudCopy> job, Action<CloudCopy?> finish)
    {
        try
        {
            // A missing folder is a drive that is not there, not an empty cloud.
            var copy = Directory.Exists(folder) ? job() : throw new DirectoryNotFoundException("The folder does not exist.");
            return () => finish(copy);
        }
        catch (Exception e) when (e is JsonException || AtomicFile.IsDiskFailure(e))
        {
            return () =>
            {
                Log.Warning($"Could not {verb} the cloud save {_file}: {e.Message}");
                finish(null);
            };
        }
    }

    private CloudCopy ReadCopy() => File.Exists(_file)
        ? JsonSerializer.Deserialize<CloudCopy>(File.ReadAllText(_file), JsonSerializerOptions.Strict)
            ?? throw new JsonException("The file holds no save.")
        : Nothing;

    private CloudCopy WriteCopy(CloudCopy copy)
    {
        AtomicFile.Write(_file, JsonSerializer.SerializeToUtf8Bytes(copy));
        return copy;
    }

    private sealed record CloudCopy(string Progress, string AppVersion);
}
