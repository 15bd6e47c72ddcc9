/*
 * Shows the shop's daily boosts as sections of cards. A bar's SetData takes its offer from
 * ShopArgs, sets whether the group can be bought, writes the title and fills the cards, and only
 * then calls the base method, which listens to the group's remaining time. While the group is
 * unavailable, that time is written into the title. A press on a card publishes a purchase request
 * and changes nothing here; the result arrives with the next SetData. Release ends the listening.
 */
using System.Globalization;

namespace Marrowick.Shop;

/// <summary>A card of a daily boost: its picture, what it gives and its price in gems.</summary>
public sealed class BaseBoostContainer(Image icon, Label title, UIPurchaseButton purchaseButton)
{
    private DailyIncomeBoostEconomyData? _data;

    public UIPurchaseButton PurchaseButton => purchaseButton;

    public static RectNode Build(out BaseBoostContainer container)
    {
        var node = Theme.Column(
                Theme.Icon(out var icon, Theme.Sizes.IconLarge),
                Theme.Line(out var title),
                Theme.PriceButton(out var buy).Named("BuyBoostButton"))
            .With(Theme.Raised(Theme.Colors.Paper)).Padded(Theme.Space.Medium).Flexible();
        container = new BaseBoostContainer(icon, title, buy);
        buy.Button.Clicked += container.OnBuyPressed;
        return node;
    }

    public void SetData(DailyIncomeBoostEconomyData data)
    {
        _data = data;
        purchaseButton.Set(CurrencyType.Hard, data.Price);
        var icons = Get.Settings.IconSettings;
        if (data is DailyResourceBoostEconomyData resource)
        {
            // The hours are the Type of the first reward entry: a first entry of Type 4 looks up
            // the icon for 4. An empty or null list gives 0.
            var hours = data.RewardArray.ResourceInHRewards is [var first, ..] ? first.Type : 0;
            title.Localize(resource.ResourceType + "InH.Title", ESheet.InventoryItems);
            icon.Sprite = icons.ResourceInHIcons.Find(resource.ResourceType, hours);
        }
        else
        {
            var hours = data.RewardArray.SoftInHCurrency is [var first, ..] ? first.Type : 0;
            title.Localize("SoftCurrencyInH.Title", ESheet.InventoryItems, hours);
            icon.Sprite = icons.SoftCurrencyInHIcons.Find(hours);
        }
    }

    public void SetState(bool isAvailable)
    {
        purchaseButton.IsLocked = !isAvailable;
        icon.IsGrey = !isAvailable;
        purchaseButton.Image.IsGrey = !isAvailable;
        purchaseButton.UpdateButton();
    }

    public void OnBuyPressed()
    {
        // A card that SetData has not filled yet ignores the press.
        if (_data is not null)
            ViewEventBus.Publish(new EventRequestPurchaseDailyBoost { Data = Utils.CloneObjectSerializable(_data) });
    }
}

/// <summary>
/// A section of daily boosts: a card per boost of its group, and a title that says how long a bought group must wait.
/// </summary>
public abstract class BaseBoostBar(RectNode section, Label title, List<BaseBoostContainer> containers)
{
    /// <summary>
    /// Kept because BoostTimeLeft may point to another group by the next SetData, and the listener
    /// has to come off the value it was added to.
    /// </summary>
    private EventVariable<string>? _timeLeft;

    public bool CurrentState { get; private set; }

    /// <summary>What the bar shows and hides: the section of the page that holds it.</summary>
    public RectNode Section { get; set; } = section;

    protected Label Title => title;

    protected List<BaseBoostContainer> Containers => containers;

    /// <summary>
    /// Null when the shared dictionary has no entry for the group; the title then stays as SetData
    /// wrote it.
    /// </summary>
    protected abstract EventVariable<string>? BoostTimeLeft { get; }

    protected abstract string BoostDisabledKeyString { get; }

    public virtual void SetData(ShopArgs args)
    {
        // SetData can run many times on one bar, so the earlier listener goes first; otherwise
        // listeners would pile up, or an old group would go on writing the title.
        _timeLeft?.RemoveListener(UpdateTimer);
        _timeLeft = BoostTimeLeft;
        _timeLeft?.AddListener(UpdateTimer, execute: true);
    }

    public void Release() => _timeLeft?.RemoveListener(UpdateTimer);

    public void SetState(bool state)
    {
        CurrentState = state;
        foreach (var container in containers)
            container.SetState(state);
    }

    public void UpdateTimer(string timeLeft)
    {
        // An available group keeps its ordinary title, whatever the countdown reports.
        if (CurrentState)
            return;

        // SetData bound the label to a key, and that binding goes before plain text is written.
        // With a text such as "Back in {TIME}" and a time of "5 h", the title reads "Back in 5 h".
        Get.LocalizationUtils.RemoveLocalizeText(title);
        title.Text = Lang.Get(BoostDisabledKeyString, ESheet.Interface).Replace("{TIME}", timeLeft);
    }

    /// <summary>
    /// Adds each card to the row and to the list in the same order, so record i of an offer lands
    /// on card i. The list's length is fixed here, and SetData compares offers with it.
    /// </summary>
    protected static RectNode BuildSection(string name, out Label title, out List<BaseBoostContainer> containers, int cards)
    {
        containers = [];
        var row = new RectNode[cards];
        for (var i = 0; i < cards; i++)
        {
            row[i] = BaseBoostContainer.Build(out var container);
            containers.Add(container);
        }

        return Theme.Column(Theme.Line(out title), Theme.EvenRow(row)).Named(name).Spaced(Theme.Space.Small);
    }
}

/// <summary>The day's hours of income.</summary>
public sealed class DailyIncomeBoostBar(RectNode section, Label title, List<BaseBoostContainer> containers)
    : BaseBoostBar(section, title, containers)
{
    protected override EventVariable<string>? BoostTimeLeft =>
        Get.ViewVars.DailyBoostTimeLeftDictionary.GetValueOrDefault(DailyIncomeBoostService.GroupId);

    protected override string BoostDisabledKeyString => "Shop.IncomeBoost.Disable";

    public static DailyIncomeBoostBar Build(out RectNode section, int cards)
    {
        section = BuildSection("IncomeBoost", out var title, out var containers, cards);
        return new DailyIncomeBoostBar(section, title, containers);
    }

    public override void SetData(ShopArgs args)
    {
        var data = args.DataIncomeBoost;
        SetState(data.IsAvailable);
        // A count that does not fit ends here, with the cards already locked or unlocked but
        // title, contents and timer untouched: 3 records for 2 cards fill neither.
        if (data.Array.Count != Containers.Count)
            return;

        Title.Localize(data.IsAvailable ? "Shop.IncomeBoost.Enable" : BoostDisabledKeyString, ESheet.Interface);
        for (var i = 0; i < Containers.Count; i++)
            Containers[i].SetData(data.Array[i]);

        // Comes last because UpdateTimer reads CurrentState and replaces the title set above.
        base.SetData(args);
    }
}

/// <summary>The day's hours of production of this kind of location; hidden where nothing is offered.</summary>
public sealed class ResourceBoostBar(RectNode section, Label title, List<BaseBoostContainer> containers)
    : BaseBoostBar(section, title, containers)
{
    /// <summary>
    /// Taken from the offer in SetData before the base call, since BoostTimeLeft uses it to find
    /// the countdown.
    /// </summary>
    private string _groupId = "";

    protected override EventVariable<string>? BoostTimeLeft => Get.ViewVars.DailyBoostTimeLeftDictionary.GetValueOrDefault(_groupId);

    protected override string BoostDisabledKeyString => "Shop.ResourceBoost.Disable";

    public static ResourceBoostBar Build(out RectNode section, int cards)
    {
        section = BuildSection("ResourceBoost", out var title, out var containers, cards);
        return new ResourceBoostBar(section, title, containers);
    }

    public override void SetData(ShopArgs args)
    {
        var here = Get.ViewVars.CurrentLocationType.Value;
        // Picks the first group whose records are all for this location type. TrueForAll also
        // holds for an empty group, which the record count below then hides.
        var entry = args.DataResourceBoostDictionary.Values.FirstOrDefault(group => group.Array.TrueForAll(record => record.LocationType == here));
        var records = entry?.Array ?? [];
        // Set in both directions, so a section hidden at one location type returns at another that
        // has an offer.
        Section.SetActive(records.Count > 0);
        if (entry is null || records.Count == 0)
            return;

        _groupId = records[0].GroupID;
        SetState(entry.IsAvailable);
        // The enabled title depends on the resource, so a type named Wood would use
        // "Shop.WoodBoost.Enable"; the disabled one is shared by all.
        Title.Localize(entry.IsAvailable ? "Shop." + records[0].ResourceType + "Boost.Enable" : BoostDisabledKeyString, ESheet.Interface);
        if (records.Count != Containers.Count)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Resources count for location {0} is {1}. ", here, records.Count)
                + string.Format(CultureInfo.InvariantCulture, "It should fit to {0} containers.", Containers.Count));
            // The section stays visible with its new title and locks, but the cards keep their
            // earlier contents and the timer is not switched to this group.
            return;
        }

        for (var i = 0; i < Containers.Count; i++)
            Containers[i].SetData(records[i]);

        base.SetData(args);
    }
}
