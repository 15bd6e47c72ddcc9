/*
 * Fills, offers and pays out the piggy bank. Upgrade spending raises Origin.CurrentAmount, which
 * the window watches, and the amount is mirrored into Bank, the saved record;
 * CheckPurchaseAvailable then decides whether the bank can be bought. A claim from the window just
 * requests the store purchase, and EventPiggyBankRewarded starts PayOut, which grants and saves
 * before the Reward routine plays the show. During the show the two states differ: the record is
 * already emptied, while Origin keeps the sold amount until the routine's finally block, and
 * _isPayingOut blocks filling and a second pay-out.
 */
namespace Marrowick.Collections;

/// <summary>
/// Drops a share of what the player spends on upgrades into a piggy bank, up to a capacity set by the stars. Filled far
/// enough, the bank can be bought: it breaks, its coins go to the inventory and a card comes with them.
/// </summary>
public sealed class PiggyBankService : Service
{
    public const string StoreId = "piggy_bank";
    public const string ShowTimeKey = "PiggyBankShowUser";
    public const string AvailableKey = "PiggyBankAvailable";
    public const string SceneName = "PiggyBank";
    /// <summary>
    /// Seconds for each of the two longer waits of the show; with the opening half second the show
    /// lasts 0.5 + 1.5 + 1.5 = 3.5 seconds.
    /// </summary>
    private const float Phase = 1.5f;

    private PiggyBankEconomyData _economy = null!;
    private ProgressStorageService _storage = null!;
    /// <summary>
    /// Multiplied directly with the coins spent, so a value of 0.1 banks 100 of 1,000. It stays 0,
    /// and nothing is banked, until a location has loaded.
    /// </summary>
    private float _cashBack;
    /// <summary>
    /// Where the window was last opened from; PayOut reports it with the purchase.
    /// </summary>
    private PiggyBankOpenSource _source;
    /// <summary>
    /// Set once the ready badge has been raised for this bank and cleared only in PayOut, so a
    /// badge that Open has taken down is not raised again for the same bank.
    /// </summary>
    private bool _isReadyNoticed;
    private bool _isPayingOut;
    /// <summary>
    /// Present only while the window has its scene registered, hence the null checks in the show.
    /// </summary>
    private PiggyBankSceneView? _scene;

    /// <summary>What every view of the bank reads.</summary>
    public PiggyBankViewOrigin Origin { get; } = new();

    private PiggyBankModel Bank => _storage.ProgressData.PiggyBankModel;

    private static PiggyBankWindow Window => PopupManager.Instance.GetPopupByType<PiggyBankWindow>(PopupType.PiggyBankWindow)!;

    public override void Init()
    {
        _economy = EconomyUtils.GetEconomy<PiggyBankEconomyData>()
            ?? throw new InvalidOperationException("The economy has no piggy bank.");
        _storage = Get.Service<ProgressStorageService>();
        Origin.EconomyData = _economy;
        Subscribe<EventProgressLoaded>(_ => OnProgressLoaded());
        Subscribe<EventLocationLoaded>(OnLocationLoaded);
        Subscribe<EventCurrencyChanged>(OnCurrencyChanged);
        Subscribe<EventPiggyBankRewarded>(_ => PayOut());
        SubscribeOnView<EventShowPiggyBank>(show => Open(show.OpenSource));
        SubscribeOnView<EventHidePiggyBank>(hide => Close(hide.NeedOpenInventory));
        SubscribeOnView<EventRegisterPiggyBankScene>(registration =>
        {
            _scene = registration.IsRegistering ? registration.SceneView : null;
            _scene?.InitScene(Origin);
        });
        SubscribeOnView<EventRequestClaimPiggyBankReward>(_ =>
            PublishOnView(new EventRequestPurchaseIapItem { ItemId = StoreId }));
        Get.ViewVars.IapItems.AddListener(items => Origin.IapInfo = items.Find(item => item.StoreId == StoreId), true);
    }

    private void OnProgressLoaded()
    {
        // A capacity under 0.5 counts as not yet set. One that is set is kept, so stars earned
        // while a bank is filling change the capacity only at the next pay-out.
        if (Bank.BankCapacity < 0.5f)
            UpdatePiggyBankCapacity();

        Origin.CurrentAmount.Value = Bank.BankValue;
        Origin.MaxAmount.Value = Bank.BankCapacity;
        CheckPurchaseAvailable();
        CheckForceShowToUser();
    }

    private void UpdatePiggyBankCapacity()
    {
        var regular = Get.Service<LocationsCacheSystem>().CachedLocations
            .Where(info => info.LocationType == LocationType.Regular).Select(info => info.Id).ToHashSet();
        // Stars count for purchased regular locations alone: two of them with 3 and 5 stars give
        // 8.
        var stars = _storage.ProgressData.Locations.Values
            .Where(location => location.IsPurchased && regular.Contains(location.Id)).Sum(location => location.Stars);
        // The star sum must match a row exactly; any other sum falls back to the first row, so the
        // table needs at least one. Only the record changes here, and the callers bring
        // Origin.MaxAmount into line when the views may see it.
        var rows = _economy.PiggyBankStarRelatedData;
        Bank.BankCapacity = (rows.Find(row => row.StarAmount == stars) ?? rows[0]).PiggyBankCap;
    }

    private void OnLocationLoaded(EventLocationLoaded loaded)
    {
        var rows = _economy.LocationCashBacks;
        // A location without a row of its own gets the lowest percentage in the table.
        _cashBack = rows.Find(row => row.LocationId == loaded.Id)?.CashBackPercent ?? rows.Min(row => row.CashBackPercent);
    }

    private void OnCurrencyChanged(EventCurrencyChanged change)
    {
        // Until the pay-out is done, the bank still shows the coins it sold; they must not be filled up or sold again.
        if (_isPayingOut || change.Type != CurrencyType.Soft || change.ResourceEventType != ResourceMechanicsNaming.Type_Upgrade
            || Origin.CurrentAmount.Value >= Origin.MaxAmount.Value)
        {
            return;
        }

        // The drop in currency is the price paid. With 950 of 1,000 banked, spending 1,000 at 0.1
        // would give 1,050 and is capped at 1,000.
        Origin.CurrentAmount.Value = Math.Min(Origin.MaxAmount.Value,
            Origin.CurrentAmount.Value + ((change.PreviousValue - change.Value) * _cashBack));
        var isFull = Origin.CurrentAmount.Value >= Origin.MaxAmount.Value;
        // During the tutorial the coins are still banked, but the views are not told to play the
        // filling.
        if (!Get.TutorialVars.IsTutorialActive.Value)
            PublishOnView(new EventPiggyBankFillIn { IsFilledToMax = isFull });

        // Reached once per bank, because the guard above returns as soon as the bank is full.
        if (isFull)
        {
            Get.Service<PopupQueueService>().RequestPopupShow(PopupType.PiggyBankWindow,
                callback: () => Open(PiggyBankOpenSource.onMaxFill));
        }

        CheckPurchaseAvailable();
        Bank.BankValue = Origin.CurrentAmount.Value;
    }

    private void CheckPurchaseAvailable()
    {
        // The capacity is tested before FillAmount, which divides by it. The pay-out flag matters
        // because Origin still holds the sold coins during the show and would otherwise look
        // purchasable.
        var isAvailable = !_isPayingOut && Origin.MaxAmount.Value > 0 && Origin.FillAmount >= _economy.FillPercentAllowPurchase;
        Origin.IsPurchaseAvailable.Value = isAvailable;
        Origin.PurchaseMessage = isAvailable
            ? Lang.Get("PiggyBankWindow.PurchaseAvailableMsg", ESheet.Interface)
            : Lang.Format("PiggyBankWindow.PurchaseUnavailableMsg", ESheet.Interface, (int)(_economy.FillPercentAllowPurchase * 100));
        if (isAvailable != _isReadyNoticed)
        {
            UINotificationService.SetNotificationStatus(UINotificationType.PiggyBankReadyForPurchase, isAvailable);
            // The flag can only be raised here; a bank that is unavailable does not lower it.
            _isReadyNoticed |= isAvailable;
        }

        var statistics = Get.Service<GameStatisticService>();
        // The last reported state is saved with the statistics, so the analytics event goes out on
        // a change to available and not again after a restart.
        if (statistics.GeneralStatistic.AvailableData.GetValueOrDefault(AvailableKey) == isAvailable)
            return;

        if (isAvailable)
            Get.Analytics.PiggyBankAvailable(Bank.PurchasesCount + 1, Get.ViewVars.GlobalLocationStars.Value);

        statistics.GeneralStatistic.AvailableData[AvailableKey] = isAvailable;
        statistics.Save();
    }

    // At most once a UTC day, at a start when the bank is filled enough.
    private void CheckForceShowToUser()
    {
        if (Origin.MaxAmount.Value <= 0 || Origin.FillAmount < _economy.FillPercentForceShowToUser)
            return;

        // A stamp from Monday 15:00 blocks the popup up to and including Tuesday 00:00.
        var shown = _storage.ProgressData.ActionEventUnixTime.GetValueOrDefault(ShowTimeKey);
        if (shown != 0 && DateTimeUtils.GetCurrentDateTime() <= DateTimeUtils.UnixTimeToDateTime(shown).Date.AddDays(1))
            return;

        Get.Service<PopupQueueService>().RequestPopupShow(PopupType.PiggyBankWindow, callback: () =>
        {
            Open(PiggyBankOpenSource.onAppStart);
            // Stamped when the queue runs the callback, so a request still waiting does not use up
            // the day.
            _storage.ProgressData.ActionEventUnixTime[ShowTimeKey] = DateTimeUtils.GetCurrentTime();
        });
    }

    private void Open(PiggyBankOpenSource source)
    {
        _source = source;
        // Opening the window counts as having seen the offer. CheckPurchaseAvailable below leaves
        // the badge down, since the flag stays set.
        if (_isReadyNoticed)
            UINotificationService.SetNotificationStatus(UINotificationType.PiggyBankReadyForPurchase, false);

        PopupManager.Instance.ShowPopup(PopupType.PiggyBankWindow, Origin);
        PopupManager.Instance.HidePopupByType(PopupType.IngameHud);
        CheckPurchaseAvailable();
    }

    private void Close(bool openInventory)
    {
        PopupManager.Instance.ShowPopup(PopupType.IngameHud);
        PopupManager.Instance.HidePopupByType(PopupType.PiggyBankWindow);
        if (openInventory)
        {
            // The inventory goes through the popup queue instead of being opened directly over the
            // closing window.
            Get.Service<PopupQueueService>().RequestPopupShow(PopupType.InventoryWindow,
                callback: () => PublishOnView(new EventRequestShowPopup(PopupType.InventoryWindow)));
        }
    }

    // Everything that the bank pays goes into the record in the frame of the purchase, with the emptied bank, and is
    // written as one: a crash during the show can neither lose the card nor leave coins in a bank that was paid out.
    private void PayOut()
    {
        if (_isPayingOut)
        {
            Log.Error("A piggy bank was paid for while the last one was still being paid out, and was refused.");
            return;
        }

        // Reported before anything is reset, since fill, amount and source describe the bank being
        // sold.
        Get.Analytics.PiggyBankPurchased((int)(Origin.FillAmount * 100), _source.ToString(), Origin.CurrentAmount.Value);
        // Fractions are dropped: 1,234.9 banked coins pay 1,234. The inventory effect is held back
        // here because Reward publishes it in the middle of the show.
        var coins = new SoftCurrencyRewardEntity((int)Origin.CurrentAmount.Value);
        Get.Service<InventoryService>().AddItem(coins, showEffect: false);

        // Its card is shown once the coins have been, at the end of the show.
        Get.Service<CardsRewardService>().HoldWalk();
        if (_economy.AdditionalReward.GetArray().FirstOrDefault() is { } additional)
            Get.Service<RewardArrayApplierService>().ApplyReward(additional.Clone());

        // From here Origin is left alone until Reward ends, and the lines below change the record.
        // The new capacity is computed from the current stars, and the save comes last so that it
        // holds the grants, the emptied bank and the raised count together.
        _isPayingOut = true;
        _isReadyNoticed = false;
        UpdatePiggyBankCapacity();
        Bank.BankValue = 0;
        Bank.PurchasesCount++;
        _storage.SaveProgress(highPriority: true);
        StartRoutine(Reward(coins));
    }

    // What the show hands over is granted already; the bank is freed and the card shown even if the window failed.
    private IEnumerator<Wait> Reward(SoftCurrencyRewardEntity coins)
    {
        try
        {
            // Turns the buy button off for the length of the show.
            Origin.IsPurchaseAvailable.Value = false;
            var window = Window;
            _scene?.PlayBreakAnimation();
            _scene?.ToggleGoldPile(true);
            // The bar drains for 1 second, so it reaches zero half a second after the coins start
            // to rain.
            window.AnimateSuccess(Phase - 0.5f);
            yield return Wait.RealSeconds(0.5f);

            window.RainCoins(true);
            yield return Wait.RealSeconds(Phase);

            window.ShowSuccessfulPurchaseContent(true, coins.Amount);
            Publish(new EventAddedToInventoryEffect { RewardDataEntity = coins });
            yield return Wait.RealSeconds(Phase);

            window.ShowInventoryButton(true);
            window.RainCoins(false);
        }
        finally
        {
            // The hold taken in PayOut must be given back on every way out, and the flag must fall
            // before CheckPurchaseAvailable, which reads it. Origin now catches up with the
            // record: zero coins and the capacity computed in PayOut.
            Get.Service<CardsRewardService>().ReleaseWalk();
            _isPayingOut = false;
            Origin.CurrentAmount.Value = 0;
            Origin.MaxAmount.Value = Bank.BankCapacity;
            CheckPurchaseAvailable();
        }
    }
}
