/*
 * Arranges pictures of the HUD, its short effects, the debug tools and the general popups. Most
 * shots either publish a view event or ask the popup manager for a window, and the simplest go
 * through the Window helper. Texts are looked up inside the shots' actions, so they come from the
 * running session's language. Short effects carry their own SettleSeconds, which fixes the moment
 * at which they are seen.
 */
namespace Marrowick.Tools.Shots;

/// <summary>The HUD, its effects and the windows that every feature shares.</summary>
public sealed class InterfaceShots : IShotList
{
    // The question that turning cloud save off asks, so that the picture is in the language it is taken in.
    private static ConfirmWindowArgs Question => new()
    {
        Title = Lang.Get("CloudSaveAccountSyncPopup.Title", ESheet.Interface),
        Description = Lang.Get("CloudSaveDeviceSync.DisableDescription", ESheet.Interface),
        YesButtonText = Lang.Get("Bundle.Yes", ESheet.Interface),
        NoButtonText = Lang.Get("Bundle.No", ESheet.Interface),
    };

    public IEnumerable<Shot> Shots =>
    [
        new("IngameHud", game =>
        {
            BuildingMenuShots.Develop(game, 0.45f);
            Get.Service<CurrencySystem>().SetCurrencyUntracked(CurrencyType.Soft, 12_480);
            UINotificationService.SetNotificationStatus(UINotificationType.NewDailyGems, true);
            game.Run(seconds: 2);
            // Popups are cleared before the last two events, so that the HUD is in full view. The
            // income animation is asked for last, so that the two seconds of running above take
            // nothing from its duration.
            PopupManager.Instance.CloseAllEscapables();
            ViewEventBus.Publish(new EventUpdateViewStars());
            ViewEventBus.Publish(new EventRequestIncomeWorldAnimation { Amount = 24, Duration = 5 });
        }),
        new("RewardClaimEffectsOverlay", _ =>
            ViewEventBus.Publish(new EventViewRewardClaimEffect { RewardDataEntity = new SoftCurrencyRewardEntity(1500) }))
        {
            SettleSeconds = 0.6f,
        },
        new("NewStarEffect", _ =>
        {
            // Only the number that the view shows is set, ahead of the event; the saved progress
            // is not given a star here.
            Get.ViewVars.CurrentLocationStarsAmount.Value = 1;
            ViewEventBus.Publish(new EventNewStarBonusClaimed());
        })
        {
            SettleSeconds = 0.95f,
        },
        new("DebugMenu", game => game.Driver.Click("DebugButton")) { Setup = options => options with { IsDebug = true } },
        new("DebugBars", _ =>
        {
            // Both bars are taken as present, and a missing one would throw here. The shot's Setup
            // turns debug mode on for the session before this runs.
            DebugLanguageBar.Current!.SwitchState();
            DebugVideoBar.Current!.SwitchState();
            ViewEventBus.Publish(new EventRequestShowLogViewer());
        })
        {
            Setup = options => options with { IsDebug = true },
        },
        new(nameof(PopupType.ConfirmWindow), _ => PopupManager.Instance.ShowPopup(PopupType.ConfirmWindow, Question)),
        new(nameof(PopupType.ErrorWindow), _ => PopupManager.Instance.ShowPopup(PopupType.ErrorWindow,
            (string[])[Lang.Get("NewVersion.Title", ESheet.Interface), Lang.Get("NewVersion.NoStorePage", ESheet.Interface)])),
        Window(PopupType.LoadingScreenWindow),
        Window(PopupType.GenericLoadingPopup),
        new("InfoWindow", _ =>
        {
            // This window is filled and shown by hand instead of through ShowPopup. It is given
            // text keys, where the error window above is given finished texts, and its data must
            // be set before it is shown.
            var window = PopupManager.Instance.GetPopupByType<InfoWindow>(PopupType.InfoWindow)!;
            window.SetData("NewVersion.Title", "NewVersion.NoStorePage");
            window.Show();
        }),
        new("TooltipWindow", game => ViewEventBus.Publish(new EventRequestShowTooltip
        {
            Tooltip = new FixedTooltip(Lang.Format("Tooltip_Catch_Always", ESheet.Collectibles, "12.5%")),
            HolderTransform = game.Driver.Find("QuestsButton"),
        })),
    ];

    /// <summary>
    /// The enum member's name serves as the shot's name, so renaming a popup type renames its
    /// picture.
    /// </summary>
    private static Shot Window(PopupType type, object? args = null) =>
        new(type.ToString(), _ => PopupManager.Instance.ShowPopup(type, args));

    private sealed record FixedTooltip(string Message) : ITooltipContainer
    {
        public string GetTooltipMessage(out bool needUpdate)
        {
            // The message is formatted once, when the tooltip is requested, and cannot change
            // afterwards, so the caller is told that it needs no refreshing.
            needUpdate = false;
            return Message;
        }
    }
}
