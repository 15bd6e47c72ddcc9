/*
 * Fills the game's collections with items and then photographs the windows and scenery that show
 * them. The private helpers prepare the state, such as cards, fish, inventory, piggy bank or egg,
 * and must run before the window is opened. Windows are reached by a click through the driver, by
 * a popup call or by an event, often with a short run so that the next input meets an open window.
 * TreatIn does the same for a bonus feature out in a later location, with the camera moved to it.
 */
namespace Marrowick.Tools.Shots;

/// <summary>The cards, the chests and the bonus features, each filled with real items.</summary>
public sealed class CollectionShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("PetsCollectionWindow", game =>
        {
            // Cards are given before the click, so the window opens on a filled collection.
            GiveCards();
            game.Driver.Click("PetsButton");
        }),
        new("PetCardWindow", _ =>
        {
            GiveCards();
            PopupManager.Instance.ShowPopup(PopupType.PetCardWindow, Card(CardType.Fox).GetPetViewOrigin());
        }),
        new("PetCardWindowVisitor", _ =>
        {
            GiveCards();
            // The knight is not among the cards that GiveCards deals, so its shards are added
            // separately. They come afterwards and so escape the clearing of steps and new marks
            // there.
            Get.Service<CardService>().AddCardShards(CardType.RareVisitor_M_Knight, 3);
            PopupManager.Instance.ShowPopup(PopupType.PetCardWindow, Card(CardType.RareVisitor_M_Knight).GetPetViewOrigin());
        }),
        new("PetChestWindow", _ => PopupManager.Instance.ShowPopup(PopupType.PetChestWindow, Chest(RarityType.Rare))),
        new("PetsRewardWindow", game =>
        {
            Get.Service<CardService>().AddCardShards(CardType.Owl, 2);
            Get.Service<CardChestService>().OpenChestByRarity(RarityType.Epic, 1);
        })
        {
            SettleSeconds = 3,
        },
        new("PetsRewardWindowTopLevel", _ =>
        {
            // The 40 shards are on the card before the claim is published, so the pack of 6 meets
            // a unicorn that is already owned in part.
            Get.Service<CardService>().AddCardShards(CardType.Unicorn, 40);
            new ServiceEventBus().Publish(new EventCardChestClaim
            {
                ShardPacks = [new CardShardPackEconomy { CardType = CardType.Unicorn, RarityType = RarityType.Legendary, ShardsCount = 6 }],
            });
        })
        {
            SettleSeconds = 4,
        },
        new("GuestSkinsRewardWindow", _ => PopupManager.Instance.ShowPopup(PopupType.GuestSkinsRewardWindow, new GuestSkinsRewardWindowArgs
        {
            SkinType = GuestCharacterSkinType.RareVisitor_F_TowerGirl,
            IsNewSkin = true,
            Icon = CharacterPictures.Guest(GuestCharacterSkinType.RareVisitor_F_TowerGirl),
        }))
        {
            SettleSeconds = 2,
        },
        new("GuestSkinsRewardWindowKnown", _ => PopupManager.Instance.ShowPopup(PopupType.GuestSkinsRewardWindow, new GuestSkinsRewardWindowArgs
        {
            SkinType = GuestCharacterSkinType.RareVisitor_M_Dwarf,
            GemsCompensationAmount = 12,
            Icon = CharacterPictures.Guest(GuestCharacterSkinType.RareVisitor_M_Dwarf),
        }))
        {
            SettleSeconds = 2,
        },
        new("EggWindow", game =>
        {
            LayEgg(game);
            game.Driver.Click("EggButton");
            game.Run(seconds: 0.6);
            // Press holds the egg without letting go, and the 1.2 seconds that follow show the
            // hold in progress. The cracking shot uses Click instead, which is a complete tap.
            game.Driver.Press("Egg");
            game.Run(seconds: 1.2);
        }),
        new("EggWindowIncubating", game =>
        {
            WarmEgg(game, TimeSpan.FromMinutes(11));
            game.Driver.Click("EggButton");
        }),
        new("EggWindowCracking", game =>
        {
            // An hour on the device clock takes the egg well past the 11 minutes of the incubating
            // shot, and a tap on it then starts the cracking.
            WarmEgg(game, TimeSpan.FromHours(1));
            game.Driver.Click("EggButton");
            game.Run(seconds: 0.6);
            game.Driver.Click("Egg");
        }),
        new("Location1EggIncubating", game =>
        {
            WarmEgg(game, TimeSpan.FromMinutes(3));
            // Popups are closed before the camera moves, because this picture is of the egg in the
            // world and not of its window.
            PopupManager.Instance.CloseAllEscapables();
            GameCamera.Instance.MoveToPosition(Get.ViewVars.EggView.Value!.Node.Position, instantly: true, ignoreOffset: true);
            game.Run(seconds: 1);
        }),
        new("InventoryWindow", game =>
        {
            FillInventory();
            game.Driver.Click("InventoryButton");
        }),
        new("InventoryWindowDragging", game =>
        {
            FillInventory();
            game.Driver.Click("InventoryButton");
            game.Run(seconds: 0.6);
            var slots = game.Driver.FindAll("InventorySlot");
            // The drag runs from the first item to the centre of the last slot but one, so the
            // inventory must show at least two slots.
            var (from, to) = (game.Driver.PointOn(game.Driver.Find("InventoryDraggableItem")), HitTest.ScreenRect(slots[^2]).Center);
            game.Driver.PressAt(from);
            // The pointer moves in six steps of an eighth, so it stops at 6/8, three quarters of
            // the way. It is never released, which keeps the item in the air for the picture.
            for (var step = 1; step <= 6; step++)
                game.Driver.MoveTo(Vector2.Lerp(from, to, step / 8f));
        }),
        new("InventoryItemWindow", game =>
        {
            FillInventory();
            game.Driver.Click("InventoryButton");
            game.Run(seconds: 0.6);
            game.Driver.Click("InventoryDraggableItem");
        }),
        new("StampCardWindow", _ =>
        {
            Get.Service<ProgressStorageService>().ProgressData.LastStampCard = 5;
            // The card number was written straight into the saved progress, so the loaded event is
            // published again to let listeners take it up before the window opens.
            Get.Service<GameBootService>().PublishProgressLoaded();
            PopupManager.Instance.ShowPopup(PopupType.StampCardWindow);
        }),
        new("PiggyBankWindow", game =>
        {
            FillPiggyBank(0.7f);
            game.Driver.Click("PiggyBankButton");
        }),
        new("PiggyBankWindowFull", game =>
        {
            FillPiggyBank(1);
            // The window is asked for by event here, with the source that stands for the player
            // opening it, and not by a click on the button as in the part-filled shot.
            ViewEventBus.Publish(new EventShowPiggyBank { OpenSource = PiggyBankOpenSource.openByUser });
            game.Run(seconds: 1.2);
        }),
        new("PiggyBankWindowBroken", game =>
        {
            FillPiggyBank(1);
            ViewEventBus.Publish(new EventShowPiggyBank { OpenSource = PiggyBankOpenSource.openByUser });
            game.Run(seconds: 0.6);
            // The reward is announced only after 0.6 seconds, when the full bank is on screen to
            // react to it. The 2.5 seconds after it let the breaking play out.
            new ServiceEventBus().Publish(new EventPiggyBankRewarded());
            game.Run(seconds: 2.5);
        }),
        new("CollectiblesWindow", game =>
        {
            CatchFish();
            ViewEventBus.Publish(new EventRequestShowPopup(PopupType.CollectiblesWindow));
        }),
        new("CollectiblesWindowPool", game =>
        {
            CatchFish();
            ViewEventBus.Publish(new EventRequestShowPopup(PopupType.CollectiblesWindow));
            game.Run(seconds: 0.6);
            // The window opens on another tab, so it is given 0.6 seconds before the fishpool's
            // title is clicked.
            game.Driver.Click("Title_FishpoolTab");
        }),
        new("Location1Treats", game =>
        {
            // These three are unlocked before the long run below, so that they have its whole
            // length to appear. The egg is unlocked by LayEgg, which also waits for it.
            foreach (var feature in (FeatureType[])[FeatureType.Pinata, FeatureType.ExtraCoins, FeatureType.EpicService])
                Get.Service<FeatureService>().SetFeatureStatusByProgress(feature, FeatureStatusType.Unlocked);

            LayEgg(game);
            // One full reward interval is played, so that what comes periodically has had its
            // turn. Anything it opened is closed next.
            game.Run(Get.Settings.Gameplay.PeriodicRewardIntervalSeconds);
            PopupManager.Instance.CloseAllEscapables();
            PinataButton.Focus();
            game.Run(seconds: 2);
        }),
        TreatIn("Location2", FeatureType.Pinata, _ => Get.ViewVars.PinataView.Value!.CameraTarget.Position),
        TreatIn("Location3", FeatureType.Egg, game =>
        {
            // The egg's view appears some time after the unlocking, so the position can be read
            // only once the view exists.
            game.RunUntil(() => Get.ViewVars.EggView.Value is not null, seconds: 90);
            return Get.ViewVars.EggView.Value!.Node.Position;
        }),
        TreatIn("Location4", FeatureType.ExtraCoins, game =>
        {
            // The clock is set to one minute before noon and play goes on until there is a chest,
            // with 120 seconds allowed. Only then is there a first chest to point at.
            Get.Service<GameTimeService>().SetTime(new GameDayTime(11, 59));
            game.RunUntil(() => Get.Service<ExtraCoinsService>().Chests.Count > 0, seconds: 120);
            return Get.Service<ExtraCoinsService>().Chests.Values.First().Node.Position;
        }),
        new("Location4ExtraCoinsDigging", game =>
        {
            Get.Service<LocationLoadService>().LoadLocation("Location4", null);
            LocationShots.Develop(1);
            LocationShots.Dismiss(game);
            Get.Service<FeatureService>().SetFeatureStatusByProgress(FeatureType.ExtraCoins, FeatureStatusType.Unlocked);
            Get.Service<GameTimeService>().SetTime(new GameDayTime(11, 59));
            game.RunUntil(() => Get.Service<ExtraCoinsService>().Chests.Count > 0, seconds: 120);
            // The chest is kept in a variable, so the one framed is also the one claimed. That is
            // why this shot repeats TreatIn's steps and does not call it.
            var chest = Get.Service<ExtraCoinsService>().Chests.Values.First();
            GameCamera.Instance.MoveToPosition(chest.Node.Position, instantly: true, ignoreOffset: true);
            game.Run(seconds: 1);
            chest.Claim();
            // Just 0.8 seconds pass after the claim, so the picture falls during the digging.
            game.Run(seconds: 0.8);
        }),
        TreatIn("Location5", FeatureType.EpicService, _ => Get.Service<EpicServiceSystem>().MarkedPlaces.First().Position),
    ];

    /// <summary>A later inn, complete, with the treat that its landmark opens, and the camera on it.</summary>
    private static Shot TreatIn(string location, FeatureType feature, Func<GameSession, Vector3> find) => new($"{location}{feature}", game =>
    {
        // The location is loaded, developed and cleared before the feature is unlocked, so that
        // the treat belongs to this inn.
        Get.Service<LocationLoadService>().LoadLocation(location, null);
        LocationShots.Develop(1);
        LocationShots.Dismiss(game);
        Get.Service<FeatureService>().SetFeatureStatusByProgress(feature, FeatureStatusType.Unlocked);
        game.Run(seconds: 1);
        // The finder is called here, after the unlocking and a second of play, and may itself play
        // on until its target exists. The camera then jumps there at once, without its usual
        // offset.
        GameCamera.Instance.MoveToPosition(find(game), instantly: true, ignoreOffset: true);
        game.Run(seconds: 2);
    });

    /// <summary>
    /// Fills the bank by spending, as play does. With a maximum of 100 and a share of 0.7, 700
    /// coins are added and the same 700 spent. Adding them first makes sure that the purse can
    /// cover the spending and leaves the balance where it was.
    /// </summary>
    private static void FillPiggyBank(float share)
    {
        var currencies = Get.Service<CurrencySystem>();
        var coins = Get.Service<PiggyBankService>().Origin.MaxAmount.Value * share * 10;
        currencies.ModifyCurrencyUntracked(CurrencyType.Soft, coins);
        currencies.TryWasteCurrency(CurrencyType.Soft, coins, "Upgrade");
    }

    private static void CatchFish()
    {
        foreach (var (fish, count) in ((string, int)[])[("Perch", 7), ("Carp", 3), ("Trout", 2), ("Chillfish", 2), ("Creepfish", 1),
            ("Riverhorse", 1), ("Greedfish", 1), ("Springfin", 1)])
        {
            // Each kind is reported as one event with its count, 18 fish of eight kinds in all,
            // through the same event that a catch in play would use.
            ViewEventBus.Publish(new EventCollectibleObtain { CollectibleId = fish, Count = count });
        }
    }

    private static void FillInventory()
    {
        var inventory = Get.Service<InventoryService>();
        foreach (var reward in (RewardDataEntity[])[
            new SoftCurrencyRewardEntity(12_500), new PetChestRewardEntity { RarityType = RarityType.Rare, Amount = 2 },
            new SoftCurrencyInHRewardEntity { Type = 4, Amount = 3 }, new PetChestRewardEntity { RarityType = RarityType.Common, Amount = 1 },
            new SoftCurrencyInHRewardEntity { Type = 24, Amount = 1 }])
        {
            // The effect is turned off so that no flying rewards are left over the window, which
            // is opened straight afterwards.
            inventory.AddItem(reward, showEffect: false);
        }
    }

    /// <summary>
    /// Returns once the egg is in the world, so callers may read its view or click its button. The
    /// wait is allowed 90 seconds.
    /// </summary>
    private static void LayEgg(GameSession game)
    {
        Get.Service<FeatureService>().SetFeatureStatusByProgress(FeatureType.Egg, FeatureStatusType.Unlocked);
        game.RunUntil(() => Get.ViewVars.EggView.Value is not null, seconds: 90);
    }

    // An egg held until it began to warm, and left to warm for a while since.
    private static void WarmEgg(GameSession game, TimeSpan since)
    {
        LayEgg(game);
        // The reported hold equals the full hold time from the economy, which is enough to start
        // the warming without the window or a pressed pointer.
        ViewEventBus.Publish(new EventEggPopupParams { HoldTime = Get.GlobalEconomy.EggData.EggHoldTime });
        // The device clock jumps without any play, so minutes or an hour of warming cost no
        // frames. The second of play after it lets the game notice the new time.
        game.DeviceClock.Advance(since);
        game.Run(seconds: 1);
    }

    /// <summary>
    /// Finds the card in the service's own list, so the window gets the live card with its shards.
    /// First throws if the type is not there.
    /// </summary>
    private static Card Card(CardType type) => Get.Service<CardService>().Cards.First(card => card.CardType == type);

    private static CardChestData Chest(RarityType rarity) => Get.GlobalEconomy.CardChests.First(chest => chest.RarityType == rarity);

    // Some cards of every group and rarity, at several levels, one of them new.
    private static void GiveCards()
    {
        var cards = Get.Service<CardService>();
        foreach (var (type, shards) in ((CardType, int)[])[
            (CardType.Cat, 30), (CardType.Dog, 6), (CardType.Fox, 25), (CardType.Unicorn, 2), (CardType.Ghost, 8),
            (CardType.RareVisitor_M_Dwarf, 4), (CardType.CleanSoap, 14), (CardType.AgedReserves, 3), (CardType.Horse, 2)])
        {
            // The different shard counts, from 2 to 30, are what spread the cards over several
            // levels.
            cards.AddCardShards(type, shards);
        }

        foreach (var card in cards.Cards)
        {
            // Adding shards leaves steps and new marks behind, so both are wiped for all cards
            // once the dealing is done. In the other order they would come back.
            card.StepsData.Clear();
            card.IsNewPet = false;
        }

        // Only the horse stays in the session's list of new pets, which makes it the one new card.
        Get.Service<GameStatisticService>().SessionStatistic.NewPets.RemoveAll(origin => origin.CardType != CardType.Horse);
    }
}
