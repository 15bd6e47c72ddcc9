namespace Marrowick.Tools.Shots;

/// <summary>The tutorial, the mentors, the quest book and the hinting hand.</summary>
public sealed class ProgressionShots : IShotList
{
    private static SessionOptions Newcomer(SessionOptions options) =>
        options with { IsNewcomer = true, Prepare = () => Preferences.SetInt(GDPRService.AcceptKey, 1) };

    public IEnumerable<Shot> Shots =>
    [
        new("TutorialWindow", game => PlayTutorialUntil(game, () => PopupManager.Instance.IsPopupShowed(PopupType.TutorialWindow)))
        {
            Setup = Newcomer,
            SettleSeconds = 1.5f,
        },
        // At night the line stands above the notice that everyone sleeps.
        new("TutorialWindowAtNight", game =>
        {
            PlayTutorialUntil(game, () => PopupManager.Instance.IsPopupShowed(PopupType.TutorialWindow));
            Get.Service<GameTimeService>().SetTime(new GameDayTime(0, 30));
        })
        {
            Setup = Newcomer,
            SettleSeconds = 1.5f,
        },
        new("TutorialPointer", game => PlayTutorialUntil(game, () =>
            PopupManager.Instance.GetPopupByType<TutorialDialogueWindow>(PopupType.TutorialWindow)?.Args?.PointerData is not null))
        {
            Setup = Newcomer,
            SettleSeconds = 1.5f,
        },
        new("BuildingSelectSign", game => PlayTutorialUntil(game, () => Get.Service<BuildingSelectionService>().PermittedBuildingId is not null))
        {
            Setup = Newcomer,
        },
        new("TutorialAskClickWindow", game => PlayTutorialUntil(game, () => PopupManager.Instance.IsPopupShowed(PopupType.TutorialAskClickWindow)))
        {
            Setup = Newcomer,
        },
        // The mentor speaks of the new room with the office's list open under the line.
        new("TutorialNewRoom", game => PlayTutorialUntil(game, () => PopupManager.Instance.IsPopupShowed(PopupType.ManagementWindow)
            && PopupManager.Instance.IsPopupShowed(PopupType.TutorialWindow)))
        {
            Setup = Newcomer,
            SettleSeconds = 1.5f,
        },
        // The close button stands by the edge, where the hand must turn round to stay on screen.
        new("TutorialPointerAtEdge", game => PlayTutorialUntil(game, () =>
            PopupManager.Instance.GetPopupByType<TutorialAskClickWindow>(PopupType.TutorialAskClickWindow)?.Element?.ElementType
                == TutorialElementType.AskClickClose))
        {
            Setup = Newcomer,
        },
        // The office's cross stands right under the counters, which the hand must leave clear.
        new("TutorialPointerUnderCounters", game => PlayTutorialUntil(game, () =>
            PopupManager.Instance.GetPopupByType<TutorialAskClickWindow>(PopupType.TutorialAskClickWindow)?.Element?.ElementType
                == TutorialElementType.AskClickClose && PopupManager.Instance.IsPopupShowed(PopupType.ManagementWindow)))
        {
            Setup = Newcomer,
        },
        // Five stars at the first inn, and the way on to the lodge.
        new("TutorialTravel", game =>
        {
            Get.Service<ProgressStorageService>().ProgressData.CompletedTutorModules.Remove("Tutorial_Travel");
            LocationShots.Develop(1);
            var popups = PopupManager.Instance;
            for (var turn = 0; turn < 60 && Get.Service<TutorialSystem>().CurrentModuleId.Length == 0; turn++)
            {
                // What the stars bring is put away first, and the tutorial waits for that.
                if (popups.IsAnyPopupShowed(PopupManager.PermanentPopups))
                    popups.CloseLastOpenedPopup();

                game.Run(0.5);
            }

            PlayTutorialUntil(game, () => PopupManager.Instance.GetPopupByType<TutorialDialogueWindow>(PopupType.TutorialWindow)?.Args
                ?.PointerData?.TutorElement?.ElementType == TutorialElementType.AskClickTravelLocation2);
        })
        {
            SettleSeconds = 1.5f,
        },
        // The first double room, just bought while the player was looking at the single rooms, is in sight while the
        // mentor speaks of it.
        new("TutorialDoubleRoom", game =>
        {
            Get.Service<ProgressStorageService>().ProgressData.CompletedTutorModules.Remove("Tutorial_DoubleRoom");
            var single = Get.ViewVars.BuildingViews["Room_1_2"];
            GameCamera.Instance.MoveToPosition(single.Node.Position, instantly: true, ignoreOffset: false);
            Get.Service<CurrencySystem>().SetCurrencyUntracked(CurrencyType.Soft, 50_000);
            PlayTutorialUntil(game, () => PopupManager.Instance.GetPopupByType<TutorialDialogueWindow>(PopupType.TutorialWindow)
                is { IsShowed: true, Args.DialogueData.Name: "DoubleRoom_Built" });
        })
        {
            SettleSeconds = 1.5f,
        },
        // Each event's welcome, as its mentor points at what the event makes or keeps.
        Welcome("TutorialBrewery", "LocationLE1", "Tutorial_Brewery", day: 13, TutorialElementType.PointToResourceProduction),
        Welcome("TutorialBay", "LocationLE2", "Tutorial_Bay", day: 10, TutorialElementType.PointToResourceAmount),
        new("SpeedUpWindow", _ => PopupManager.Instance.ShowPopup(PopupType.SpeedUpWindow)),
        new("MentorWindow", OpenQuestLog) { SettleSeconds = 1.5f },
        new("QuestLogWindow", game =>
        {
            OpenQuestLog(game);
            game.Run(1.5);
            while (PopupManager.Instance.IsPopupShowed(PopupType.MentorWindow))
            {
                game.Driver.Click("ContinueButton");
                game.Run(1.5);
            }
        }),
        new("QuestLogWindowInvitation", game =>
        {
            var saved = Get.Service<ProgressSurfingService>().GetOrCreateLocation("Location1").QuestBookModel;
            saved.LastCompletedQuestBook = Get.Service<LocationLoadService>().CurrentLocationEconomy.QuestBooks[^1].QuestBookId;
            Get.Service<LocationLoadService>().LoadLocation("Location1", Get.Service<ProgressSurfingService>().GetOrCreateLocation("Location1"));
            game.Run(1);
            OpenQuestLog(game);
        }),
        new("HintClickWindow", game =>
        {
            game.Run(1);
            ViewEventBus.Publish(new EventRequestShowHintOnBuildingUpgrade
            {
                BuildingId = "Room_1_1",
                HintElementType = HintClickElementType.BuyUpgrade,
                HintElementPostfix = "Room",
            });
        }),
        // Rooms that need more magic than is free, each saying so under its grey button.
        new("ManagementWindow-magic", game =>
        {
            SpendMagic(game);
            PopupManager.Instance.ShowPopup(PopupType.ManagementWindow, "");
        })
        {
            SettleSeconds = 1,
        },
        // A level that needs more magic than is free: the hand points up at the magic, whose press leads to the tower.
        new("HintClickWindow-magic", game =>
        {
            var (building, line) = SpendMagic(game);
            ViewEventBus.Publish(new EventBuildingViewSelection { View = Get.ViewVars.BuildingViews[building], ForceCamera = true });
            game.Run(1);
            var menu = PopupManager.Instance.GetPopupByType<BaseBuildingMenu>(
                BuildingSelectionService.GetBuildingMenuType(Get.Service<BuildingsSystem>().GetBuildingById(building)!.GetViewOrigin().BuildingViewType))!;
            menu.SelectUpgrade(line);
        })
        {
            SettleSeconds = 0.5f,
        },
        // The first time all the magic is in use, the tower is shown.
        new("TutorialMagic", game =>
        {
            Get.Service<ProgressStorageService>().ProgressData.CompletedTutorModules.Remove("Tutorial_Magic");
            SpendMagic(game);
            game.Run(5);
            PlayTutorialUntil(game, () => Get.Service<TutorialSystem>().CurrentModuleId == "Tutorial_Magic"
                && PopupManager.Instance.GetPopupByType<TutorialDialogueWindow>(PopupType.TutorialWindow)?.Args?.PointerData is not null);
        })
        {
            SettleSeconds = 1.5f,
        },
    ];

    private static (string Building, string Line) SpendMagic(GameSession game)
    {
        game.Run(1);
        return MagicWall.Reach();
    }

    private static Shot Welcome(string name, string location, string module, int day, TutorialElementType stock) => new(name, game =>
    {
        var completed = Get.Service<ProgressStorageService>().ProgressData.CompletedTutorModules;
        game.RunUntil(() => Get.Service<GameStatisticService>().SessionStatistic.NeedUpdateAB);
        LocationShots.Develop(0.3f);
        completed.Remove(module);
        Get.Service<ProgressStorageService>().SaveProgress(highPriority: true);
        game.Run(1);

        // The fetched schedule opens the event at the next start.
        game.Restart();
        completed = Get.Service<ProgressStorageService>().ProgressData.CompletedTutorModules;
        completed.Remove(module);
        ViewEventBus.Publish(new EventRequestLocationTravel { LocationId = location });
        game.Run(1);
        Get.Service<CurrencySystem>().SetCurrencyUntracked(CurrencyType.Soft, 100_000);
        var popups = PopupManager.Instance;
        for (var turn = 0; turn < 60 && Get.Service<TutorialSystem>().CurrentModuleId != module; turn++)
        {
            if (popups.IsAnyPopupShowed(PopupManager.PermanentPopups))
                popups.CloseLastOpenedPopup();

            game.Run(0.5);
        }

        PlayTutorialUntil(game, () =>
            popups.GetPopupByType<TutorialDialogueWindow>(PopupType.TutorialWindow)?.Args?.PointerData?.TutorElement?.ElementType == stock);
    })
    {
        Setup = options => options with { Now = new DateTimeOffset(2027, 3, day, 10, 0, 0, TimeSpan.Zero) },
        SettleSeconds = 1.5f,
    };

    private static void OpenQuestLog(GameSession game) => ViewEventBus.Publish(new EventRequestShowPopup(PopupType.QuestLogWindow));

    private static void PlayTutorialUntil(GameSession game, Func<bool> reached)
    {
        var hands = new TutorialHands(game);
        for (var turns = 0; turns < 400 && !reached(); turns++)
        {
            hands.TakeTurn();
            game.Run(0.3);
        }
    }
}
