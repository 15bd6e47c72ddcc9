namespace Marrowick.Tests.ProgressionTests;

public sealed class HintClickTests
{
    private static HintClickService Hints => Get.Service<HintClickService>();

    private static HintClickWindow Window => PopupManager.Instance.GetPopupByType<HintClickWindow>(PopupType.HintClickWindow)!;

    private static HintClickElement Button(HintClickElementType type, bool registerSelf = false)
    {
        var element = new HintClickElement(type, registerSelf);
        PopupManager.Instance.ScreenCanvas.AddChild(new RectNode("Hinted").Sized(100).With(element));
        return element;
    }

    [Fact]
    public void The_first_button_keeps_its_id_and_a_destroyed_one_is_forgotten()
    {
        using var game = TestGame.Boot();
        var first = Button(HintClickElementType.BuyRoom);
        var second = Button(HintClickElementType.BuyRoom);
        first.SetAndRegisterId("Room_1");
        second.SetAndRegisterId("Room_1");

        Hints.ShowClickHint("BuyRoom_Room_1");
        Assert.Same(first, Window.Element);

        Window.Hide();
        first.Node.Destroy();
        game.Step();
        Hints.ShowClickHint("BuyRoom_Room_1");
        Assert.False(Window.IsShowed);
        Assert.False(Hints.IsRegistered("BuyRoom_Room_1"));
    }

    [Fact]
    public void The_magic_hint_goes_after_two_seconds_unless_a_click_hint_follows()
    {
        using var game = TestGame.Boot();
        Button(HintClickElementType.NotEnoughMagic, registerSelf: true);
        var upgrade = Button(HintClickElementType.BuyUpgrade);
        upgrade.SetAndRegisterId("Room");
        game.Step();

        ViewEventBus.Publish(new EventRequestShowHintOnMagicPanel());
        Assert.True(Window.IsShowed);
        game.Run(2.2);
        Assert.False(Window.IsShowed);

        ViewEventBus.Publish(new EventRequestShowHintOnMagicPanel());
        Hints.ShowClickHint("BuyUpgrade_Room");
        game.Run(3);
        Assert.True(Window.IsShowed);
        Assert.Same(upgrade, Window.Element);
    }
}
