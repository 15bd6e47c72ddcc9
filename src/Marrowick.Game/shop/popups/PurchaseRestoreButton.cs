/*
 * While enabled, turns a press into a restore request on the view bus and lets
 * IsIapRestoreAvailable decide whether the button can be pressed.
 */
namespace Marrowick.Shop;

/// <summary>Asks the store to restore earlier purchases. It can be pressed only where the store restores.</summary>
public sealed class PurchaseRestoreButton : Component
{
    private Button? _button;
    private Action<bool>? _listener;

    protected override void OnEnable()
    {
        _button ??= Node.Get<Button>();
        if (_button is null)
            return;

        _button.Clicked += Request;
        // Kept in a field because OnDisable must hand RemoveListener the same delegate.
        _listener = available => _button.Interactable = available;
        Get.ViewVars.IsIapRestoreAvailable.AddListener(_listener, execute: true);
    }

    protected override void OnDisable()
    {
        if (_button is not null)
            _button.Clicked -= Request;

        if (_listener is not null)
            Get.ViewVars.IsIapRestoreAvailable.RemoveListener(_listener);
    }

    private static void Request() => ViewEventBus.Publish(new EventRequestRestorePurchases());
}
