namespace Marrowick.UI;

/// <summary>Has the button on its node ask a popup's service to open it.</summary>
public sealed class UIShowPopupButtonRequester(PopupType popupTypeForOpenRequest) : Component
{
    private Button Button => Node.Get<Button>() ?? throw new InvalidOperationException($"{this} needs a button beside it.");

    public void OnButtonClicked() => ViewEventBus.Publish(new EventRequestShowPopup(popupTypeForOpenRequest));

    protected override void OnEnable() => Button.Clicked += OnButtonClicked;

    protected override void OnDisable() => Button.Clicked -= OnButtonClicked;
}
