/*
 * Lends a pooled widget to a guest or employee announced by a spawn event, and takes it back when
 * that character is destroyed. Waking makes both pools before it subscribes, because the handler
 * draws on them.
 */
namespace Marrowick.Characters;

/// <summary>Gives every guest and every employee a widget that floats above them, for as long as they live.</summary>
public sealed class CharacterWorldWidgetsContainer : Component
{
    private UIPool<GuestCharacterWorldWidget> _guestWidgets = null!;
    private UIPool<EmployeeCharacterWorldWidget> _employeeWidgets = null!;
    private SubscriptionToken? _subscription;

    public static Node Build() =>
        CanvasRoot.InWorld("CharacterWidgets").Intangible().With(new CharacterWorldWidgetsContainer());

    protected override void OnAwake()
    {
        _guestWidgets = new UIPool<GuestCharacterWorldWidget>(Node, GuestCharacterWorldWidget.Build);
        _employeeWidgets = new UIPool<EmployeeCharacterWorldWidget>(Node, EmployeeCharacterWorldWidget.Build);
        _subscription = ServiceEventBus.Subscribe<EventCharacterSpawned>(OnCharacterSpawned);
    }

    protected override void OnDestroy() => ServiceEventBus.Unsubscribe(_subscription);

    private void OnCharacterSpawned(EventCharacterSpawned spawned)
    {
        // Character and view must both fit: a pair that matches neither case gets no widget.
        switch (spawned.Character, spawned.View)
        {
            case (GuestCharacter guest, GuestCharacterView view):
                var guestWidget = _guestWidgets.Get();
                // Set lets go of whatever a reused widget followed before it follows the new
                // view's origin.
                guestWidget.Set(view);
                // The closure holds this very widget, so the character gives back the one it was
                // lent.
                guest.OnNextDestroy += () => _guestWidgets.Put(guestWidget);
                break;
            case (EmployeeCharacter employee, EmployeeCharacterView view):
                var employeeWidget = _employeeWidgets.Get();
                employeeWidget.Set(view);
                employee.OnNextDestroy += () => _employeeWidgets.Put(employeeWidget);
                break;
        }
    }
}
