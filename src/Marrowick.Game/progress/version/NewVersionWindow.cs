namespace Marrowick.Progress;

/// <summary>The version to update to, and whether the game refuses to go on without it.</summary>
public readonly record struct NewVersionArgs(string Version, bool IsHard);

/// <summary>Asks the player to update. It takes no notice of the back key, which would be a way past a required update.</summary>
public sealed partial class NewVersionWindow : AbstractPopupBase
{
    private Label _description = null!;
    private Button _storeButton = null!;
    private Button _laterButton = null!;

    // At the start it has to be seen above the loading screen.
    public override bool IsTopMost => true;

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        var (version, isHard) = (NewVersionArgs)args!;
        _description.Localize(isHard ? "NewVersion.DescriptionHardBlock" : "NewVersion.Description", ESheet.Interface, version);
        _laterButton.Node.SetActive(!isHard);
    }

    protected override void MapButtonClickCallbacks()
    {
        MapButton(_storeButton, OpenStorePage);
        MapButton(_laterButton, HandleCloseButton);
    }

    private static void OpenStorePage()
    {
        if (!Get.Platform.Links.Open(Get.Platform.Settings.StorePage))
        {
            PopupManager.Instance.ShowPopup(PopupType.ErrorWindow,
                (string[])[Lang.Get("NewVersion.Title", ESheet.Interface), Lang.Get("NewVersion.NoStorePage", ESheet.Interface)]);
        }
    }
}
