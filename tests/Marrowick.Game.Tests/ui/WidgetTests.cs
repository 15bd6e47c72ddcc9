/*
 * Checks single widgets and layout helpers placed straight on the popup canvas, with no window
 * around them. Each test builds its widget from Theme or from bare nodes, changes it through code
 * or Game.Driver, and compares what is shown, where it lies or which events were raised.
 */
namespace Marrowick.Tests.UITests;

public sealed class WidgetTests : GameTests
{
    private static RectNode Canvas => PopupManager.Instance.ScreenCanvas;

    /// <summary>
    /// The price is 500 and the second number is the energy it costs as well. A balance of 499 is
    /// one short and turns the text red; too little energy only greys the image and stops the
    /// button. A lock stops the button without greying it, and a free price ignores both shortages.
    /// </summary>
    [Theory]
    [InlineData(499, 0, false, false, "red grey off")]
    [InlineData(500, 0, false, false, "")]
    [InlineData(500, 99999, false, false, "grey off")]
    [InlineData(500, 0, false, true, "off")]
    [InlineData(0, 99999, true, false, "")]
    public void APriceButtonShowsWhetherItCanBePaid(float balance, float energy, bool isFree, bool isLocked, string expected)
    {
        Canvas.Add(Theme.PriceButton(out var price));
        (price.IsFree, price.IsLocked) = (isFree, isLocked);
        price.Set(CurrencyType.Soft, 500, energy);

        // Hourly income is untracked, and must wake the button all the same.
        Get.Service<CurrencySystem>().SetCurrencyUntracked(CurrencyType.Soft, balance);

        string?[] look =
        [
            price.PriceText.Color == price.RedColor ? "red" : null,
            price.Image.IsGrey ? "grey" : null,
            price.Button.IsUsable ? null : "off",
        ];
        // OfType drops the nulls, so an empty string means a button with its normal look.
        Assert.Equal(expected, string.Join(' ', look.OfType<string>()));
    }

    [Fact]
    public void APriceThatWasFreeIsNotFreeAgainAfterAChangeOfLanguage()
    {
        Canvas.Add(Theme.PriceButton(out var price));
        price.Set(CurrencyType.Hard, 0, 0, "FREE");
        Assert.Equal("Free", price.PriceText.Text);

        // The free text is ignored once the price is above zero, and 1250.9 is cut to 1,250, not
        // rounded up. Refreshing the language must not bring the old text back.
        price.Set(CurrencyType.Hard, 1250.9f, 0, "anything else");
        Get.LocalizationUtils.UpdateElements();
        Assert.Equal("<sprite=3> 1,250", price.PriceText.Text);
    }

    [Fact]
    public void ExactlyOneTabIsOn()
    {
        var changes = 0;
        var group = new GroupedToggleGroup { UOnUniqueToggle = () => changes++ };
        string[] names = ["Beds", "Ale", "Staff"];
        RectNode[] pages = [.. names.Select(name => new RectNode(name))];
        var bar = Canvas.Add(Theme.Tabs(group, [.. pages.Select(page => Theme.Tab(group, page.Name, out _, page))]).Wide(900));
        // Single throws when no page or more than one is active, so each call also checks that
        // exactly one is on.
        string Shown() => pages.Single(page => page.ActiveSelf).Name;

        Game.Driver.Click("BedsTab");
        // Beds was on already, so clicking it is no change.
        Assert.Equal(("Beds", 0), (Shown(), changes));
        Game.Driver.Click("AleTab");
        Assert.Equal(("Ale", 1), (Shown(), changes));

        group.Toggles[2].UpdateLockState(true);
        Game.Driver.Click("StaffTab");
        Assert.Equal("Ale", Shown());
        // A lock stops clicks but not a switch made from code, and such a switch leaves the change
        // count alone.
        group.Toggles[2].SwitchState(true, instantly: true);
        Game.Run(0.5);
        Assert.Equal(("Staff", 1), (Shown(), changes));
        Assert.Same(group.Toggles[2].Node, Game.Driver.FindAll("Selected").Single().Parent);

        // Reactivating the bar returns to the first tab, again without raising the callback.
        bar.ReactivateSafe();
        Assert.Equal(("Beds", 1), (Shown(), changes));
    }

    [Fact]
    public void ChildrenShareWhatTheSpecialOnesLeave()
    {
        var group = new SharedRectVerticalGroup(new SharedRectVerticalGroup.SpecialElement(0, 100));
        RectNode[] rows = [new(), new(), new(), new()];
        Canvas.Add(new RectNode().Sized(500, 1000).With(group).Containing(rows));

        group.SetSpecialElement(0, 400);

        // Row 0 takes 400 of 1000 and the other three share 600, 200 each. Positions are row
        // centres measured from the parent's centre: the top is at 500, so row 0 lies at 500 - 200
        // = 300 and the next at 0.
        Assert.Equal([(400, 300), (200, 0), (200, -200), (200, -400)], rows.Select(row => (row.Height, row.LocalPosition.Y)));
        Assert.Equal((400, null), (group.GetSpecialElement(0), group.GetSpecialElement(1)));
    }

    /// <summary>
    /// Ten rows of 100 in a view of 400 leave 600 to scroll, and 1 is the top. Row 3 starts at 300,
    /// giving 1 - 300/600 = 0.5; centred, it needs only 150, giving 0.75. Row 9 would need 900 and
    /// is held at 0, and four rows fit exactly, giving 1.
    /// </summary>
    [Theory]
    [InlineData(10, 3, ScrollRectCentering.Top, 0.5f)]
    [InlineData(10, 3, ScrollRectCentering.Center, 0.75f)]
    [InlineData(10, 9, ScrollRectCentering.Top, 0)]
    [InlineData(4, 2, ScrollRectCentering.Top, 1)]
    public void AListFindsTheScrollPositionOfARow(int count, int row, ScrollRectCentering centering, float expected)
    {
        RectNode[] rows = [.. Enumerable.Range(0, count).Select(_ => new RectNode().Tall(100))];
        Canvas.Add(ScrollView.Around(Theme.Column(rows).Spaced(0), ScrollAxes.Vertical, out var list).Sized(500, 400));

        Assert.Equal(expected, ScrollRectUtils.GetRectNormalizedPosition(rows[row], list, list.RectNode, centering).Y, 0.001f);
    }

    [Fact]
    public void ADraggedItemMovesOnlyToAnEmptyHolder()
    {
        List<string> heard = [];
        DragHolder Slot(string name)
        {
            var slot = new RectNode(name).Sized(200).Add<DragHolder>();
            slot.OnSnap += _ => heard.Add("+" + name);
            slot.OnRemove += _ => heard.Add("-" + name);
            return slot;
        }

        DragHolder[] slots = [Slot("A"), Slot("B"), Slot("C")];
        Canvas.Add(Theme.Row([.. slots.Select(slot => slot.Node)]));
        slots[0].Snap(new RectNode("Mug").Sized(150).Add<Draggable>());
        slots[2].Snap(new RectNode("Loaf").Sized(150).Add<Draggable>());
        // Filling the slots raised snap events of its own, which must not count.
        heard.Clear();

        // C already holds the loaf and the next drop hits no holder. Both times the mug goes back
        // to A without any event.
        Game.Driver.Drag("Mug", "C");
        Game.Driver.Drag(Game.Driver.PointOn(Game.Driver.Find("Mug")), new Vector2(700, 700));
        Assert.Empty(heard);
        Game.Driver.Drag("Mug", "B");

        Assert.Equal(["-A", "+B"], heard);
        Assert.Equal(slots[1].RectNode.WorldRect.Center, Game.Driver.Find("Mug").WorldRect.Center);
    }

    /// <summary>
    /// 12.34 keeps one digit of its fraction and is padded to two, while -2.5 loses its fraction
    /// altogether.
    /// </summary>
    [Fact]
    public void StatsShowDecimalsOnlyForAPositiveFraction() =>
        Assert.Equal(["12.30", "7", "-2"], new[] { 12.34f, 7, -2.5f }.Select(UIFormattingUtil.FormatStatValue));
}
