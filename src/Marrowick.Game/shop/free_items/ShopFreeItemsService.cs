/*
 * Takes each gift from request to payment through a state saved in the progress record: CanClaim
 * once the player has earned it, IsClaimed after the thank-you window closes. The social gift
 * becomes claimable when a login is reported, the chat gift when its link is opened or a join is
 * reported. CheckShowReward then finds a claimable gift after a load or when the app comes back to
 * the front. The window applies the reward itself, and this service records the claim on its
 * closing.
 */
namespace Marrowick.Shop;

/// <summary>
/// Two one-time gifts of gems: for joining the game's group on the social network, and for joining the players' chat.
/// Each is paid by a thank-you window, once in the life of the progress record.
/// </summary>
[ServiceInfo(Priority = -200)]
public sealed class ShopFreeItemsService : Service
{
    public const string JoinSocialRewardKey = "JoinFacebookReward";
    public const string JoinDiscordRewardKey = "JoinDiscordReward";

    private static readonly Dictionary<string, string> AnalyticEventNames = new()
    {
        [JoinSocialRewardKey] = "FB_login",
        [JoinDiscordRewardKey] = "Discord_login",
    };

    /// <summary>
    /// Rebuilt on every progress load, since IsClaimed is copied from the record at creation.
    /// </summary>
    private readonly OrderedDictionary<string, ShopFreeItemInfo> _ecoLookup = [];
    /// <summary>
    /// Links ShowRewardPopup to OnRewardPopupClosed, which is told the popup's type but not which
    /// gift it showed.
    /// </summary>
    private string _claimedItemKey = "";

    private static SocialService Social => Get.Service<SocialService>();

    private static PopupManager Popups => PopupManager.Instance;

    private static ThankYouRewardWindow RewardPopup =>
        Popups.GetPopupByType<ThankYouRewardWindow>(PopupType.ThankYouRewardWindow)!;

    private static bool IsPopupShowing => Popups.IsPopupShowed(PopupType.ThankYouRewardWindow);

    public override void Init()
    {
        Subscribe<EventProgressLoaded>(_ => OnEventProgressLoaded());
        SubscribeOnView<EventRequestClaimShopFreeItem>(OnFreeItemClaimRequest);
        Social.LoginStatusChanged += OnLoginStatusChanged;
        Get.Service<AppRatingService>().DiscordJoined += OnDiscordJoined;
        OnEventProgressLoaded();
    }

    public override void OnAppFocus(bool hasFocus)
    {
        if (hasFocus)
            CheckShowReward();
    }

    public override void OnAppPause(bool isPaused)
    {
        if (!isPaused)
            CheckShowReward();
    }

    /// <summary>
    /// The key has to be in AnalyticEventNames, or the lookup throws; an amount that can't be
    /// parsed becomes 0 gems.
    /// </summary>
    public static ShopFreeItemInfo CreateItemWithKey(string key) => new()
    {
        StoreId = key,
        AnalyticEventName = AnalyticEventNames[key],
        Reward = new RewardArray(new HardCurrencyRewardEntity(
            int.TryParse(Get.GlobalEconomy.GetGameConstantValue(key), out var gems) ? gems : 0)),
        Icon = Get.Settings.IconSettings.ShopIcons.Find(key),
        IsClaimed = State(key) == RewardItemState.IsClaimed,
    };

    public void UpdateViewVars()
    {
        Get.ViewVars.FreeShopItems.Value = [.. _ecoLookup.Values];
        Get.ViewVars.FreeShopItems.ForceEvent();
    }

    /// <summary>
    /// Starts one gift at most. If both are claimable the social one goes first, and the chat's
    /// waits for a later focus, resume or load.
    /// </summary>
    public void CheckShowReward()
    {
        // The social gift is claimable only once the login has been seen, so that a gift that shows nothing
        // does not stand in the way of the chat's.
        if (_ecoLookup.GetValueOrDefault(JoinSocialRewardKey) is { } social && Social.IsLoggedIn
            && State(JoinSocialRewardKey) == RewardItemState.CanClaim)
        {
            WaitForOfflineReward(social);
        }
        else if (_ecoLookup.GetValueOrDefault(JoinDiscordRewardKey) is { } chat && State(JoinDiscordRewardKey) == RewardItemState.CanClaim)
        {
            WaitForOfflineReward(chat);
        }
    }

    public static void SaveNewState(string key, RewardItemState state)
    {
        Get.Service<ProgressStorageService>().ProgressData.ShopFreeItems[key] = state;
        Get.Service<ProgressStorageService>().SaveProgress();
    }

    private static RewardItemState State(string key) => Get.Service<ProgressSurfingService>().GetShopFreeItemState(key);

    private void OnEventProgressLoaded()
    {
        _ecoLookup.Clear();
        _ecoLookup.Add(JoinSocialRewardKey, CreateItemWithKey(JoinSocialRewardKey));
        _ecoLookup.Add(JoinDiscordRewardKey, CreateItemWithKey(JoinDiscordRewardKey));
        UpdateViewVars();
        CheckShowReward();
    }

    private void OnFreeItemClaimRequest(EventRequestClaimShopFreeItem request)
    {
        var key = request.StoreId;
        if (!_ecoLookup.ContainsKey(key))
            return;

        if (State(key) == RewardItemState.IsClaimed)
        {
            Log.Error("Trying to claim " + key + " reward again");
            return;
        }

        _claimedItemKey = key;
        if (key == JoinSocialRewardKey)
        {
            // Nothing is saved yet: OnLoginStatusChanged marks the gift claimable once the login
            // is there.
            if (!Social.IsLoggedIn)
                Social.LoginToSocialNetwork();

            return;
        }

        // Saved before the player is sent off to the chat, so the gift is found by CheckShowReward
        // on return, even after a restart.
        SaveNewState(key, RewardItemState.CanClaim);
        Get.Service<AppRatingService>().JoinDiscord(false);
    }

    /// <summary>
    /// Holds the gift back while the offline income window is open and shows it when that closes.
    /// </summary>
    private void WaitForOfflineReward(ShopFreeItemInfo item)
    {
        if (Popups.IsPopupShowed(PopupType.OfflineIncomeWindow)
            && Popups.GetPopupByType<AbstractPopupBase>(PopupType.OfflineIncomeWindow) is { } offline)
        {
            void AfterOffline(PopupType type)
            {
                // Removes itself so that it runs for one closing, as the window may be shown
                // again.
                offline.OnClosePopup -= AfterOffline;
                ShowRewardPopup(item);
            }

            offline.OnClosePopup += AfterOffline;
            return;
        }

        if (!IsPopupShowing)
            ShowRewardPopup(item);
    }

    private void ShowRewardPopup(ShopFreeItemInfo item)
    {
        // Checked here again because time may have passed: each call made during the offline
        // window adds its own handler, and the gift may already be showing or claimed when the
        // later ones run.
        if (IsPopupShowing || State(item.StoreId) != RewardItemState.CanClaim || item.Reward.GetArray() is not [var gift, ..])
            return;

        _claimedItemKey = item.StoreId;
        RewardPopup.OnClosePopup += OnRewardPopupClosed;
        Popups.ShowPopup(
            PopupType.ThankYouRewardWindow, new ThankYouRewardData(Lang.Get(item.StoreId + ".Description", ESheet.Interface), gift));
    }

    private void OnRewardPopupClosed(PopupType type)
    {
        RewardPopup.OnClosePopup -= OnRewardPopupClosed;
        // Looked up by key rather than kept as an object, as a progress load may have replaced the
        // items while the window was open.
        if (_ecoLookup.GetValueOrDefault(_claimedItemKey) is not { } item)
            return;

        // Saved before the view and the listeners hear of it, so they find the gift already
        // claimed.
        SaveNewState(item.StoreId, RewardItemState.IsClaimed);
        item.IsClaimed = true;
        UpdateViewVars();
        Publish(new EventClaimSocialReward { ShopFreeItemInfo = item });
        _claimedItemKey = "";
    }

    private void OnLoginStatusChanged()
    {
        // The event also comes for a logout, and a claimed gift must not be made claimable again.
        if (_ecoLookup.GetValueOrDefault(JoinSocialRewardKey) is not { } social || State(JoinSocialRewardKey) == RewardItemState.IsClaimed
            || !Social.IsLoggedIn)
        {
            return;
        }

        SaveNewState(JoinSocialRewardKey, RewardItemState.CanClaim);
        ShowRewardPopup(social);
    }

    /// <summary>
    /// Records the state without opening the window; the next CheckShowReward does that.
    /// </summary>
    private void OnDiscordJoined()
    {
        if (_ecoLookup.ContainsKey(JoinDiscordRewardKey) && State(JoinDiscordRewardKey) != RewardItemState.IsClaimed)
            SaveNewState(JoinDiscordRewardKey, RewardItemState.CanClaim);
    }
}
