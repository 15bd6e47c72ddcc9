/*
 * Fills the dialog from one payout and turns the player's clicks into requests. Set stores the
 * payout first, and the Show methods and click handlers then read it from the field. Offers are
 * not carried out here: the handlers publish events, or close the window. Buying the manager is
 * the exception with a follow-up, as OnManagerPurchased runs CompensateAfterIap with the stored
 * income and absence. That callback is dropped on hiding, so whoever shows the window must assign
 * it for each showing.
 */
using System.Globalization;

namespace Marrowick.Economy;

/// <summary>Shows the account of an absence, which is booked already, and the offers that would improve it.</summary>
public partial class OfflineIncomeWindow : AbstractPopupBase
{
    public const string OfferIapKey = "offer_extended_offline_income";

    /// <summary>
    /// These two lengths serve the window's texts only: the title and the promo's comparisons with
    /// the absence.
    /// </summary>
    private static readonly TimeSpan PlainCap = TimeSpan.FromHours(2);
    private static readonly TimeSpan ManagerCap = TimeSpan.FromHours(10);

    /// <summary>
    /// Null until Set runs; IsGain, the Show methods and the click handlers depend on it.
    /// </summary>
    private OfflinePayout _payout = null!;
    private Tween? _errorTween;

    /// <summary>Pays, given the income and the seconds away, for the time that a manager bought here covers.</summary>
    public Action<float, float>? CompensateAfterIap { get; set; }

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    /// <summary>
    /// A result of exactly 0 counts as a loss, so it gets the negative title and the ignore button.
    /// </summary>
    private bool IsGain => _payout.Result > 0;

    /// <summary>
    /// Location kinds other than the two events share the plain window.
    /// </summary>
    public static PopupType TypeFor(LocationType locationType) => locationType switch
    {
        LocationType.BreweryEvent => PopupType.BreweryOfflineIncomeWindow,
        LocationType.FishingEvent => PopupType.FishingOfflineIncomeWindow,
        _ => PopupType.OfflineIncomeWindow,
    };

    public virtual void Set(OfflinePayout payout)
    {
        // Must come first: IsGain and the Show methods below read this field, not the parameter.
        _payout = payout;
        Get.ViewVars.LastOfflineResult = payout.Result;
        Get.ViewVars.RemoveNegativeProfitAvailable.Value = !IsGain;

        ShowAccount();
        ShowButtons();
        _employeesPanel.Set(payout.Resigned);
        ShowManager();
    }

    /// <summary>Tells the player that a video could not be played.</summary>
    public void ShowError()
    {
        // Stops a message still on screen; otherwise the earlier sequence would go on scaling this
        // one and its last step would hide it too soon. A full run takes 0.5 + 1.2 + 0.2 = 1.9
        // seconds.
        _errorTween?.Kill();
        _errorMessage.LocalScale = Vector3.Zero;
        _errorMessage.SetActive(true);
        _errorTween = Tween.Sequence()
            .Then(_errorMessage.TweenScale(Vector3.One, 0.5f).Eased(Ease.OutBounce))
            .Wait(1.2f)
            .Then(_errorMessage.TweenScale(Vector3.Zero, 0.2f).Eased(Ease.Linear))
            .Call(() => _errorMessage.SetActive(false))
            .OwnedBy(this);
    }

    public override void HandleCloseButton()
    {
        // A click that arrives when the window is no longer active must not report the income or
        // play the claim effect again.
        if (!IsActive)
            return;

        Get.Analytics.CollectOfflineIncome("Normal_Income", _payout.Result, _payout.Resigned.Values.Sum());
        // Only feeds the visual effect; the coins themselves are already on the balance. The cast
        // drops the fraction, so 250.8 shows as 250.
        var coins = new SoftCurrencyRewardEntity((int)_payout.Result);
        if (IsGain)
            ViewEventBus.Publish(new EventViewRewardClaimEffect { RewardDataEntity = coins });

        base.HandleCloseButton();
    }

    /// <summary>
    /// Truncates towards zero before adding the commas: 1234.9 gives 1234 and -0.5 gives 0.
    /// </summary>
    protected static string Whole(float amount) => StringUtils.GetNumberWithCommas((long)amount);

    protected override void MapButtonClickCallbacks()
    {
        MapButton(_acceptButton, HandleCloseButton);
        MapButton(_doubleButton, () => ViewEventBus.Publish(new EventRequestDoubleOfflineIncomeOffer()));
        MapButton(_tripleButton.Button, OnTripleClicked);
        MapButton(_ignoreButton, OnIgnoreClicked);
        MapButton(_buyManagerButton, OnBuyManagerClicked);
    }

    protected override void OnHide()
    {
        base.OnHide();
        // Cleared so that a callback made for this absence cannot pay out in a later showing.
        CompensateAfterIap = null;
        ViewEventBus.Publish(new EventUnlockBundleViewService());
    }

    private static string Phrase(string name, TimeSpan duration) =>
        Lang.Format($"OfflineIncomeWindow.{name}", ESheet.Interface, TimeSpanUtils.TimeSpanToTextLocalized(duration));

    private static TimeSpan Shorter(TimeSpan first, TimeSpan second) => first < second ? first : second;

    private void ShowAccount()
    {
        _heading.Localize(IsGain ? "OfflineIncomeWindow.PositiveTitle" : "OfflineIncomeWindow.NegativeTitle", ESheet.Interface);
        _gainPicture.SetActive(IsGain);
        _lossPicture.SetActive(!IsGain);
        _incomeText.Text = $"+{Whole(_payout.Income)}";
        // Spending is stored as a positive amount, so it is negated here to show its minus sign;
        // the income gets its plus sign by hand.
        _spendingText.Text = Whole(-_payout.Spending);
        _resultText.Text = Whole(_payout.Result);
        _resultBackground.Color = Theme.ColorOf(IsGain ? Tone.Gold : Tone.Danger);
    }

    private void ShowButtons()
    {
        _positiveButtons.SetActive(IsGain);
        _ignoreButton.Node.SetActive(!IsGain);
        _acceptButton.Caption.Localize(
            IsGain ? "OfflineIncomeWindow.AcceptButton" : "OfflineIncomeWindow.AcceptLoss", ESheet.Interface);

        var price = HardOfferService_TripleOfflineIncome.Price;
        var label = new LocalizationPair(
            "OfflineIncomeWindow.TripleProfitPrice", SubArray: [price.ToString(CultureInfo.InvariantCulture)]);
        _tripleButton.Set(CurrencyType.Hard, price, 0, label);
    }

    private void ShowManager()
    {
        var isHired =
            PaidOfferService.IsManagerOfferActive(ManagerOfferBonusType.ExtendedOfflineIncome, Get.ViewVars.CurrentLocationType);
        // Set before the check for a missing offer, so the title is right even when the shop has
        // no such item.
        _titleText.Text = Phrase("ManagerTitle", isHired ? ManagerCap : PlainCap);
        _buyManagerButton.Node.SetActive(!isHired);
        _managerHiredNotice.SetActive(isHired);

        var offer = Get.ViewVars.IapItems.Value.Find(item => item.StoreId == OfferIapKey);
        // The manager is advertised only after a gain with no resignations, and only if the store
        // lists the item.
        _managerPanel.SetActive(offer is not null && IsGain && _payout.Resigned.Count == 0);
        // Price and promo need the offer; the panel is hidden by now, so their old texts do not
        // show.
        if (offer is null)
            return;

        _managerPriceText.Text = offer.LocalizePrice;
        _managerPromoText.Text = PromoText(isHired);
    }

    private string PromoText(bool isHired)
    {
        var away = TimeSpan.FromSeconds(_payout.SecondsAway);
        // With the manager, the named time stops at 10 hours: 14 hours away reads as 10. Without,
        // the whole absence is named, and more than 2 hours selects the other wording.
        var promo = isHired
            ? Phrase("BoughtPromo", Shorter(away, ManagerCap)).AddColorTag(Theme.Colors.Bright)
            : Phrase(away > PlainCap ? "ManagerPromoTextUp2" : "ManagerPromoText", away).AddColorTag(Theme.Colors.Selected);

        // The cards' time starts where the cap ends and is limited by the bonus. Without a
        // manager, 5 hours away and a bonus of 1.5 hours give min(5 - 2, 1.5) = 1.5 hours; 1 hour
        // away gives -1, so the phrase is left out.
        var petTime = Shorter(away - (isHired ? ManagerCap : PlainCap), TimeSpan.FromSeconds(Get.ViewVars.PetOfflineBonusTime));
        return petTime > TimeSpan.Zero ? $"{promo} {Phrase("PetBonusTime", petTime).AddColorTag(Theme.Colors.Bright)}" : promo;
    }

    private void OnTripleClicked()
    {
        if (Get.ViewVars.Currencies.GetValueOrDefault(CurrencyType.Hard) >= HardOfferService_TripleOfflineIncome.Price)
        {
            ViewEventBus.Publish(new EventRequestTripleOfflineIncomeOffer());
            // Hides directly instead of going through HandleCloseButton, which would report a
            // normal collection and play the effect for the single amount.
            Hide();
            return;
        }

        ViewEventBus.Publish(new EventOpenShop { OpensFrom = "OfflineIncome" });
        // Waits for the next update so that the shop can open first; if it is not found then, the
        // scroll is skipped. This window is not hidden on this path.
        RoutineRunner.NextUpdate(() => PopupManager.Instance.GetPopupByType<ShopWindow>(PopupType.ShopWindow)?.ScrollToGems());
    }

    private void OnIgnoreClicked() => ViewEventBus.Publish(
        new EventRequestRemoveNegativeProfit { Income = _payout.Income, Spending = _payout.Spending, Result = _payout.Result });

    private void OnBuyManagerClicked() =>
        ViewEventBus.Publish(new EventRequestPurchaseIapItem { ItemId = OfferIapKey, AdditionalAction = OnManagerPurchased });

    private void OnManagerPurchased()
    {
        // Has to precede the closing, since OnHide clears the callback.
        CompensateAfterIap?.Invoke(_payout.Income, _payout.SecondsAway);
        HandleCloseButton();
    }
}
