using System.Text.Json;

namespace Veltrin.Platform.Notifications;

/// <summary>
/// Keeps the schedule in a file and shows what comes due while the game runs or is minimised. What came due while it was
/// closed counts as delivered: the player is back, which is all that a reminder wanted.
/// </summary>
/// <param name="dataFolder">Where the schedule is kept.</param>
/// <param name="show">Puts a notification on the desktop; called off the main thread.</param>
public sealed class DesktopNotifications(string dataFolder, Action<LocalNotification> show) : ILocalNotifications, IDisposable
{
    public const string FileName = "notifications.json";

    private static readonly TimeSpan LookInterval = TimeSpan.FromSeconds(20);

    private readonly string _path = Path.Combine(dataFolder, FileName);
    private readonly Lock _gate = new();
    private readonly HashSet<int> _delivered = [];
    private List<LocalNotification> _scheduled = [];
    private NotificationChannel? _channel;
    private ITimer? _timer;
    private bool _isFileStale;

    public event Action<int>? Received;

    /// <summary>A desktop's notifier cannot start the game.</summary>
    public int? OpenedBy => null;

    public NotificationChannel? GetChannel(string id) => _channel?.Id == id ? _channel : null;

    public void RegisterChannel(NotificationChannel channel)
    {
        _channel = channel;
        if (_timer is not null)
            return;

        _scheduled = Read();
        TakeDue();

        // Frames stop while the game is minimised, which is just when a reminder is wanted; so a timer looks, not a frame.
        _timer = Clock.Provider.CreateTimer(context => DeliverDue((SynchronizationContext)context!), MainThread.Context, LookInterval, LookInterval);
    }

    public void Send(LocalNotification notification)
    {
        lock (_gate)
        {
            Cancel(notification.Id);
            _scheduled.Add(notification);
            _isFileStale = true;
        }
    }

    public NotificationStatus GetStatus(int id)
    {
        lock (_gate)
        {
            return _scheduled.Exists(notification => notification.Id == id) ? NotificationStatus.Scheduled
                : _delivered.Contains(id) ? NotificationStatus.Delivered
                : NotificationStatus.Unknown;
        }
    }

    public void Cancel(int id)
    {
        lock (_gate)
        {
            CancelScheduled(id);
            _delivered.Remove(id);
        }
    }

    public void CancelScheduled(int id)
    {
        lock (_gate)
            _isFileStale |= _scheduled.RemoveAll(notification => notification.Id == id) > 0;
    }

    public void Dispose()
    {
        _timer?.Dispose();
        WriteIfStale();
    }

    private void DeliverDue(SynchronizationContext mainThread)
    {
        foreach (var notification in TakeDue())
        {
            show(notification);
            mainThread.Post(_ => Received?.Invoke(notification.Id), null);
        }

        WriteIfStale();
    }

    private List<LocalNotification> TakeDue()
    {
        lock (_gate)
        {
            var now = Clock.LocalNow;
            var due = _scheduled.FindAll(notification => notification.FireTime <= now);
            _isFileStale |= _scheduled.RemoveAll(due.Contains) > 0;
            _delivered.UnionWith(due.Select(notification => notification.Id));
            return due;
        }
    }

    private List<LocalNotification> Read()
    {
        try
        {
            var stored = File.Exists(_path) ? JsonSerializer.Deserialize<List<LocalNotification?>>(File.ReadAllBytes(_path)) : null;
            return [.. stored?.OfType<LocalNotification>() ?? []];
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning($"{FileName} could not be read, so the reminders are scheduled afresh: {exception.Message}");
            return [];
        }
    }

    private void WriteIfStale()
    {
        lock (_gate)
        {
            try
            {
                if (_isFileStale)
                    AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_scheduled));
            }
            catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
            {
                Log.Warning($"The reminders could not be saved: {exception.Message}");
            }

            _isFileStale = false;
        }
    }
}
