namespace Veltrin.Notifications;

/// <summary>The game's side of the device's notifications: it schedules, cancels, and looks at what has become of them.</summary>
public sealed class NotificationCenterHandler : IDisposable
{
    private const float CheckDelaySeconds = 0.6f;

    private readonly DeviceNotificationWrapper _wrapper;

    public NotificationCenterHandler(DeviceNotificationWrapper wrapper)
    {
        _wrapper = wrapper;
        wrapper.Initialize();
        wrapper.ReceivedCallback += OnNotificationReceived;
        wrapper.CheckStatusAll();
    }

    public void SendNotification(NotificationData data)
    {
        Log.Info(FormattableString.Invariant($"SendNotification: {data.Id} {data.Title} {data.Text} {data.Time}").SetColorTag("magenta"));
        _wrapper.SendNotification(data);
    }

    public void CancelNotification(int id) => _wrapper.CancelNotification(id);

    /// <summary>Looks at the notifications once the device has had a moment to settle after a change of focus.</summary>
    public void DelayedCheck() => RoutineRunner.AfterRealTime(CheckDelaySeconds, _wrapper.CheckStatusAll);

    public void Dispose() => _wrapper.Dispose();

    // A player who is looking at the game needs no reminding.
    private void OnNotificationReceived(NotificationSave save)
    {
        if (Application.HasFocus)
            CancelNotification(save.Id);
    }
}
