/*
 * Publishes EventTryChangeSignInStatus when the player accepts, leaving the switching itself to
 * CloudStorageService, and closes on either answer without keeping any state.
 */
namespace Marrowick.Progress;

/// <summary>Invites the player to switch cloud save on.</summary>
public sealed partial class NotUseCloudSaveWindow : AbstractPopupBase
{
    private Button _enableButton = null!;
    private Button _cancelButton = null!;

    protected override void MapButtonClickCallbacks()
    {
        MapButton(_enableButton, Enable);
        MapButton(_cancelButton, Hide);
    }

    private void Enable()
    {
        ViewEventBus.Publish(new EventTryChangeSignInStatus());
        Hide();
    }
}
