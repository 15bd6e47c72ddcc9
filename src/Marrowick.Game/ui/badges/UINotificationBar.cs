/*
 * Listens to the shared table of notification flags from OnAwake until OnDestroy and shows the
 * icon when a watched kind is true; a kind missing from the table counts as false.
 */
namespace Marrowick.UI;

/// <summary>Shows a button's badge while any of the kinds that it watches is raised.</summary>
public class UINotificationBar(Node notificationIcon, params UINotificationType[] types) : Component
{
    public IReadOnlyList<UINotificationType> Types => types;

    public void Check(Dictionary<UINotificationType, bool> table) => SetState(Array.Exists(types, table.GetValueOrDefault));

    public void RestartAnimation() => notificationIcon.Get<TweenPlayer>()?.Restart();

    protected override void OnAwake()
    {
        // TryAdd keeps a status that was set before this bar woke.
        foreach (var type in types)
            Get.ViewVars.UINotifications.Value.TryAdd(type, false);

        Get.ViewVars.UINotifications.AddListener(Check, execute: true);
    }

    protected override void OnDestroy() => Get.ViewVars.UINotifications.RemoveListener(Check);

    protected virtual void SetState(bool value) => notificationIcon.SetActive(value);
}
