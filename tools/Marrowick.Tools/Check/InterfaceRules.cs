namespace Marrowick.Tools.Check;

/// <summary>The windows, the top HUD, the sounds and the picture tables hold what the interface looks up in them.</summary>
public sealed class InterfaceRules : IContentRule
{
    private const string Icons = "settings/Icons.yaml";
    private const string Events = "settings/Events.yaml";
    private const string BuildingIconsFile = "locations/IconsData/BuildingIcons.yaml";
    private const string UpgradeIconsFile = "locations/IconsData/BuildingUpgradeIcons.yaml";

    /// <summary>Windows that must stay up until they are done: the back key would leave the game without them.</summary>
    private static readonly PopupType[] WithoutBack =
    [
        PopupType.IngameHud, PopupType.RewardClaimEffectsOverlay, PopupType.LoadingScreenWindow,
        PopupType.GenericLoadingPopup, PopupType.NewVersionWindow, PopupType.ChooseSaveWindow,

        // The recount of stars closes every window that the back key may close right after it asks for this one.
        PopupType.NewStarWindow,
    ];

    /// <summary>Windows opened over others, which would otherwise open beneath them.</summary>
    private static readonly PopupType[] OnTop =
        [PopupType.ErrorWindow, PopupType.NewVersionWindow, PopupType.InventoryItemWindow];

    /// <summary>The sizes of income pack that the cheats grant, whether or not any reward does.</summary>
    private static readonly int[] IncomePackHours = [1, 2, 4, 8, 12, 24];

    public void Check(ContentReport report)
    {
        CheckPopups(report);
        CheckBadges(report);
        CheckHud(report);
        CheckSounds(report);
        CheckIcons(report, Get.Settings.IconSettings, Get.GlobalEconomy);
        CheckBuildingIcons(report);
    }

    /// <summary>The menus show every building and every upgrade line of every location by its icon id.</summary>
    private static void CheckBuildingIcons(ContentReport report)
    {
        var buildings = AssetCatalog.Load<BuildingIconSettings>(IconService.BuildingIconsPath)?.Icons ?? [];
        var lines = AssetCatalog.Load<BuildingIconSettings>(IconService.BuildingUpgradeIconsPath)?.Icons ?? [];
        foreach (var info in Get.Service<LocationsCacheSystem>().CachedLocations)
        {
            if (LocationInfoUtil.LoadEconomy(info, ABGroup.GroupA) is not { } economy)
                continue;

            // A scene draws its pictures as it is built, and so far only the loaded location's has been.
            AssetCatalog.Load<Template<LocationView>>($"Locations/{info.ViewTemplateName}")?.Build();
            foreach (var building in economy.OpenBuildingInfo)
                report.RequireIcon(buildings.Find(building.IconId), BuildingIconsFile, $"{info.Id}.{building.Name}");

            // A tap opens the menu of the building's kind.
            foreach (var record in economy.BuildingRecords)
            {
                var menu = BuildingSelectionService.GetBuildingMenuType(ViewTypeOf(record));
                report.Require(PopupCatalog.TemplateOf(menu) is not null,
                    $"economies/GroupA/{info.Economy}.yaml", record.Id, $"there is no menu {menu} for this kind of building");
            }

            foreach (var line in economy.BuildingRecords.SelectMany(record => record.Upgrades))
                report.RequireIcon(lines.Find(line.IconId), UpgradeIconsFile, $"{info.Id}.{line.Id}");
        }
    }

    private static BuildingViewType ViewTypeOf(BaseBuildingEconomy record) => record switch
    {
        RoomBuildingEconomy => BuildingViewType.Room,
        EnergyBuildingEconomy => BuildingViewType.Energy,
        ParkingBuildingEconomy => BuildingViewType.Parking,
        ProductionBuildingEconomy => BuildingViewType.Production,
        StorageBuildingEconomy => BuildingViewType.Storage,
        _ => BuildingViewType.Service,
    };

    private static void CheckPopups(ContentReport report)
    {
        foreach (var type in Enum.GetValues<PopupType>())
        {
            var file = PopupCatalog.PathOf(type);
            if (PopupCatalog.TemplateOf(type) is null)
                continue;

            var popup = PopupManager.Instance.GetPopupByType<AbstractPopupBase>(type)!;
            if (WithoutBack.Contains(type))
            {
                report.Require(
                    !popup.IsBackButtonAvailable, file, nameof(popup.IsBackButtonAvailable), "the back key must not close it");
            }

            if (OnTop.Contains(type))
                report.Require(popup.IsTopMost, file, nameof(popup.IsTopMost), "it opens over other windows");
        }
    }

    /// <summary>
    /// Every kind of badge lights some button: in the scene, in a window (all are loaded by now) or in the top HUD of
    /// some kind of location.
    /// </summary>
    private static void CheckBadges(ContentReport report)
    {
        var topHuds = Get.Settings.EventSettings.TopHudDictionary.Values.Select(template => template.Build().Node).ToList();
        var shown = topHuds.Prepend(Stage.Root)
            .SelectMany(root => root.GetAllInChildren<UINotificationBar>(includeInactive: true))
            .SelectMany(bar => bar.Types)
            .ToHashSet();
        topHuds.ForEach(topHud => topHud.Destroy());

        foreach (var type in Enum.GetValues<UINotificationType>())
            report.Require(shown.Contains(type), "Popups", $"UINotificationType.{type}", "no button shows this badge");
    }

    private static void CheckHud(ContentReport report)
    {
        var templates = Get.Settings.EventSettings.TopHudDictionary;
        foreach (var type in (LocationType[])[LocationType.Regular, LocationType.BreweryEvent, LocationType.FishingEvent])
        {
            var key = $"TopHudDictionary.{type}";
            if (!report.Require(templates.ContainsKey(type), Events, key, "this kind of location has no top HUD"))
                continue;

            var topHud = templates[type].Build();
            report.Require(topHud.LocationType == type, Events, key, $"the top HUD is made for {topHud.LocationType}");

            // Nothing opens these at a normal launch.
            report.Require(topHud.GameTimeWidgetRoot.OpenedInitially && topHud.ControlButtonsRoot.OpenedInitially,
                Events, key, "the clock and the control buttons must be open from the start");
            topHud.Node.Destroy();
        }

        // Such an element would close the HUD's panels, and so load the HUD again, while the HUD itself loads.
        foreach (var element in IngameHud.Current.Node.GetAllInChildren<UIElement>(includeInactive: true))
        {
            report.Require(
                !element.BlocksHudPanels, PopupCatalog.PathOf(PopupType.IngameHud), element.Node.Name, "nothing inside the HUD may block its panels");
        }
    }

    private static void CheckSounds(ContentReport report)
    {
        foreach (var shell in AssetCatalog.LoadAll<AudioClipShell>(AudioClipShell.Folder))
        {
            var file = AudioClipShell.Folder + shell.Name;
            report.Require(shell.Clip is not null, file, nameof(shell.Clip), "the sound has no clip");
            report.Require(
                shell.Group != AudioGroup.Undefined, file, nameof(shell.Group), "a sound without a group cannot be muted");
        }
    }

    private static void CheckIcons(ContentReport report, IconSettings icons, GlobalEconomy economy)
    {
        report.RequireIcon(icons.RandomGuestReward, Icons, nameof(icons.RandomGuestReward));
        foreach (var currency in (CurrencyType[])[CurrencyType.Soft, CurrencyType.Hard])
            report.RequireIcon(icons.CurrencyIcons.Find(currency), Icons, $"CurrencyIcons.{currency}");

        foreach (var hours in IncomePackHours)
            report.RequireIcon(icons.SoftCurrencyInHIcons.Find(hours), Icons, $"SoftCurrencyInHIcons.{hours}");

        var backgrounds = icons.RewardRarityBackgrounds;
        report.Require(backgrounds.Count > 0, Icons, "RewardRarityBackgrounds", "the first is everyone's default");
        report.RequireIcon(backgrounds.Find(RewardDataEntity.HourRewardBackground), Icons, "RewardRarityBackgrounds.4");
        foreach (var chest in economy.CardChests)
        {
            report.RequireIcon(icons.PetChestIcons.Find(chest.RarityType), Icons, $"PetChestIcons.{chest.RarityType}");
            var rarity = (int)chest.RarityType;
            report.RequireIcon(backgrounds.Find(rarity), Icons, $"RewardRarityBackgrounds.{rarity}");
        }

        foreach (var card in economy.GetCardTypes())
            report.RequireIcon(icons.PetIcons.Find(card), Icons, $"PetIcons.{card}");

        // The shop and the offline windows show a manager by the name of his offer.
        foreach (var manager in economy.ManagerLocationsMapping)
        {
            var name = manager.ManagerOfferType.ToString();
            report.RequireIcon(icons.ShopIcons.Find(name), Icons, $"ShopIcons.{name}");
        }
    }
}
