namespace Marrowick.UI;

/// <summary>Asks a question that is answered with yes or no. It is shown with <see cref="ConfirmWindowArgs"/>.</summary>
public sealed partial class ConfirmWindow : AbstractPopupBase
{
    private Label _titleText = null!;
    private Label _descriptionText = null!;
    private Button _confirmButton = null!;
    private Button _cancelButton = null!;
    private ConfirmWindowArgs? _windowArgs;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    /// <summary>Every way out but the confirm button is a no.</summary>
    public override void HandleCloseButton()
    {
        // Closing may let the queue ask the next question in this same window.
        var cancel = _windowArgs?.CancelAction;
        Hide();
        cancel?.Invoke();
    }

    protected override void OnShow(object? args)
    {
        _windowArgs = args as ConfirmWindowArgs
            ?? throw new ArgumentException("The confirm window needs its question.", nameof(args));
        base.OnShow(args);
        _titleText.Text = _windowArgs.Title;
        _descriptionText.Text = _windowArgs.Description;
        _confirmButton.Caption.Text = _windowArgs.YesButtonText;
        _cancelButton.Caption.Text = _windowArgs.NoButtonText;
        _cancelButton.SetActiveSafe(_windowArgs.CanCanceled);
    }

    protected override void MapButtonClickCallbacks()
    {
        MapButton(_confirmButton, Confirm);
        MapButton(_cancelButton, HandleCloseButton);
    }

    private void Confirm()
    {
        _windowArgs?.ConfirmAction?.Invoke();
        Hide();
    }
}
