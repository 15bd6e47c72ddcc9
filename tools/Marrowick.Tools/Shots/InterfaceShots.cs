namespace Marrowick.Tools.Shots;

/// <summary>The HUD, its effects and the windows that every feature shares.</summary>
public sealed class InterfaceShots : IShotList
{
    private static readonly ConfirmWindowArgs Question = new()
    {
        Title = "Leave the inn?",
        Description = "The cat will mind the desk until you are back. It has not promised to mind it well.",
        YesButtonText = "Set off",
        NoButtonText = "Stay",
    };

    public IEnumerable<Shot> Shots =>
    [
        new("IngameHud", game =>
        {
            BuildingMenuShots.Develop(game, 0.45f);
            Get.Service<CurrencySystem>().SetCurrencyUntracked(CurrencyType.Soft, 12_480);
            UINotificationService.SetNotificationStatus(UINotificationType.NewDailyGems, true);
            game.Run(seconds: 2);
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
            Get.ViewVars.CurrentLocationStarsAmount.Value = 1;
            ViewEventBus.Publish(new EventNewStarBonusClaimed());
        })
        {
            SettleSeconds = 0.95f,
        },
        new("DebugMenu", game => game.Driver.Click("DebugButton")) { Setup = options => options with { IsDebug = true } },
        new("DebugBars", _ =>
        {
            DebugLanguageBar.Current!.SwitchState();
            DebugVideoBar.Current!.SwitchState();
            ViewEventBus.Publish(new EventRequestShowLogViewer());
        })
        {
            Setup = options => options with { IsDebug = true },
        },
        Window(PopupType.ConfirmWindow, Question),
        new(nameof(PopupType.ErrorWindow), _ => PopupManager.Instance.ShowPopup(PopupType.ErrorWindow,
            (string[])[Lang.Get("NewVersion.Title", ESheet.Interface), Lang.Get("NewVersion.NoStorePage", ESheet.Interface)])),
        Window(PopupType.LoadingScreenWindow),
        Window(PopupType.GenericLoadingPopup),
        new("InfoWindow", _ =>
        {
            var window = PopupManager.Instance.GetPopupByType<InfoWindow>(PopupType.InfoWindow)!;
            window.SetWithoutLocData("Stars", "Every upgrade brings the next star closer. Stars open new inns.");
            window.Show();
        }),
        new("TooltipWindow", game => ViewEventBus.Publish(new EventRequestShowTooltip
        {
            Tooltip = new FixedTooltip("Bites at dusk, in shallow water, and only when nobody is watching."),
            HolderTransform = game.Driver.Find("QuestsButton"),
        })),
    ];

    private static Shot Window(PopupType type, object? args = null) =>
        new(type.ToString(), _ => PopupManager.Instance.ShowPopup(type, args));

    private sealed record FixedTooltip(string Message) : ITooltipContainer
    {
        public string GetTooltipMessage(out bool needUpdate)
        {
            needUpdate = false;
            return Message;
        }
    }
}
