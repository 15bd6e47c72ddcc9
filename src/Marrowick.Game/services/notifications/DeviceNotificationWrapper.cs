using Veltrin.Platform.Notifications;

namespace Veltrin.Notifications;

/// <summary>Talks to the device's notifications and keeps the game's own list of them in step.</summary>
public sealed class DeviceNotificationWrapper(ILocalNotifications device) : IDisposable
{
    private const string IconName = "notify_icon_large";
    private const string IconSmall = "notify_icon_small";

    private readonly NotificationSaves _saves = NotificationSaves.Load();

    /// <summary>A notification came due while the game was running.</summary>
    public event Action<NotificationSave>? ReceivedCallback;

    public void Initialize()
    {
        var (id, product) = (Application.Identifier.Split('.')[^1], Application.ProductName);
        device.RegisterChannel(device.GetChannel(id) ?? new NotificationChannel(id, product + "Channel", product + " Notification"));
        device.Received += OnNotificationReceived;
    }

    public void Dispose() => device.Received -= OnNotificationReceived;

    public void SendNotification(NotificationData data)
    {
        Preferences.SetInt(NotificationSaves.LastIdKey, data.Id);
        device.Send(new LocalNotification(data.Id, data.Title, data.Text, data.Time, IconPath(IconName), IconPath(IconSmall)));

        // The device has just replaced any notification of this id, so an overdue entry for it would stay for ever.
        _saves.RemoveAll(save => save.Id == data.Id);
        _saves.Add(new NotificationSave { Id = data.Id, InternalId = data.Id, FireTime = data.Time });
        _saves.Store();
    }

    private static string IconPath(string name) => Path.Combine(Application.ContentFolder, "icons", "services", name + ".svg");

    /// <summary>Removes a notification that is still to come or is known to have been delivered.</summary>
    public void CancelNotification(int internalId)
    {
        var now = Clock.LocalNow;
        foreach (var save in _saves.FindAll(save => save.InternalId == internalId && (save.FireTime > now || save.DeliveryTime >= save.FireTime)))
        {
            device.Cancel(save.Id);
            _saves.Remove(save);
        }

        _saves.Store();
    }

    /// <summary>Notes which notifications have been delivered, and forgets the one that opened the game.</summary>
    public void CheckStatusAll()
    {
        foreach (var save in _saves.ToArray())
        {
            RefreshStatus(save);
            CheckClick(save);
        }

        _saves.Store();
    }

    private void RefreshStatus(NotificationSave save)
    {
        save.Delivered |= device.GetStatus(save.Id) == NotificationStatus.Delivered;
        if (save.Delivered)
            save.DeliveryTime = Clock.LocalNow;
    }

    private bool CheckClick(NotificationSave save)
    {
        if (device.OpenedBy != save.Id)
            return false;

        device.CancelScheduled(save.Id);
        return _saves.Remove(save);
    }

    private void OnNotificationReceived(int id)
    {
        if (_saves.Find(save => save.Id == id) is not { } save)
            return;

        RefreshStatus(save);
        var wasClicked = save.Delivered && CheckClick(save);
        _saves.Store();
        if (!wasClicked)
            ReceivedCallback?.Invoke(save);
    }
}
