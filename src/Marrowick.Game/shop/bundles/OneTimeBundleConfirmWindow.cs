/*
 * Asks for a yes or no and hands the answer to the listeners of Confirmed. Both buttons lead to
 * Result, where true comes from the Skip button and false from Keep. Hiding drops the listeners,
 * so whoever opens the window has to subscribe again for each showing.
 */
namespace Marrowick.Shop;

/// <summary>Asks before a one-time offer is turned down for good. Closing it answers nothing.</summary>
public sealed class OneTimeBundleConfirmWindow : AbstractPopupBase
{
    private Button _confirmButton = null!;
    private Button _cancelButton = null!;
    private Action<bool>? _confirmed;

    public event Action<bool>? Confirmed
    {
        add => _confirmed += value;
        remove => _confirmed -= value;
    }

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    public void Result(bool confirmed)
    {
        // Taken before Hide, because OnHide clears the field and the answer would then reach
        // nobody.
        var listeners = _confirmed;
        _confirmed = null;
        Hide();
        listeners?.Invoke(confirmed);
    }

    protected override void OnHide()
    {
        _confirmed = null;
        base.OnHide();
    }

    protected override void MapButtonClickCallbacks()
    {
        MapButton(_confirmButton, () => Result(true));
        MapButton(_cancelButton, () => Result(false));
    }

    protected override RectNode BuildPanel() =>
        Theme.Dialog(Text("OneTimeBundleConfirm.Title"),
            Theme.Paragraph(Text("OneTimeBundleConfirm.Text")),
            Theme.EvenRow(
                Theme.SecondaryButton(Text("OneTimeBundleConfirm.Keep"), out _cancelButton),
                Theme.DangerButton(Text("OneTimeBundleConfirm.Skip"), out _confirmButton)));
}
