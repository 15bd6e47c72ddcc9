namespace Marrowick.UI;

/// <summary>The question that the confirm window asks. Its texts are already localised.</summary>
public sealed class ConfirmWindowArgs
{
    public string Title { get; set; } = "";

    public string Description { get; set; } = "";

    public string YesButtonText { get; set; } = "";

    public string NoButtonText { get; set; } = "";

    public Action? ConfirmAction { get; set; }

    public Action? CancelAction { get; set; }

    /// <summary>False hides the cancel button; the back key still cancels.</summary>
    public bool CanCanceled { get; set; } = true;

    public bool IsUseCat { get; set; }
}
