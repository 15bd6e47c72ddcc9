namespace Marrowick.UI;

/// <summary>A popup that waits for its turn. With a callback, that is run in place of showing it.</summary>
public sealed record PopupQueueRequestData(PopupType PopupType, object? PopupArgs, Action? ShowCallback, int Priority);

/// <summary>Holds back the popups that the game offers by itself until the player has no window open.</summary>
public sealed class PopupQueueService : Service
{
    // Highest priority first; equals stand in the order in which they came.
    private readonly List<PopupQueueRequestData> _popupQueue = [];

    public bool CanShowNewPopup => _popupQueue.Count == 0 && !IsScreenBusy;

    /// <summary>Whether a popup waits for its turn.</summary>
    public bool HasWaiting => _popupQueue.Count > 0;

    private static bool IsScreenBusy => PopupManager.Instance.IsAnyPopupShowed(PopupManager.PermanentPopups);

    public override void Init()
    {
        Get.Service<GameTimeService>().OnGameTimeMinute += _ => TryShowNext();
        Subscribe<EventLocationLoaded>(_ => PopupManager.Instance.OnClosePopup += TryShowNext);
        Subscribe<EventLocationUnloaded>(_ => PopupManager.Instance.OnClosePopup -= TryShowNext);
    }

    /// <summary>Queues a popup, unless one of its type already waits, and tries to show the first in line.</summary>
    public void RequestPopupShow(PopupType type, object? args = null, Action? callback = null, int priority = 0)
    {
        if (_popupQueue.Exists(request => request.PopupType == type))
            return;

        var place = _popupQueue.FindLastIndex(request => request.Priority >= priority) + 1;
        _popupQueue.Insert(place, new PopupQueueRequestData(type, args, callback, priority));
        TryShowNext();
    }

    private void TryShowNext()
    {
        if (_popupQueue is not [var request, ..] || IsScreenBusy)
            return;

        _popupQueue.RemoveAt(0);
        if (request.ShowCallback is { } callback)
            callback();
        else
            PopupManager.Instance.ShowPopup(request.PopupType, request.PopupArgs);
    }
}
