/*
 * Drives the interface as a player would and checks which controls respond. Input goes in either
 * through InputQueue, which Step then works off frame by frame, or through Driver, which finds
 * nodes by name and acts on them. Handlers write what they hear to a shared list, and the tests
 * compare that list with the expected names or values. Other tests look at hit testing, scrolling
 * and touches directly.
 */
namespace Veltrin.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    /// <summary>
    /// The centre of a 1080 by 1920 screen, where a box without a pin is placed.
    /// </summary>
    private static readonly Vector2 Middle = new(540, 960);

    /// <summary>
    /// The test framework makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void ClicksShorterThanAFrameAreAllDeliveredWithPressAndReleaseApart()
    {
        Show(ButtonBox("Buy"));
        // Four events are queued before any frame runs. One is delivered per frame, so even frames
        // see the press and odd ones the release, and neither click is lost.
        for (var click = 0; click < 2; click++)
        {
            InputQueue.PressPointer(Middle);
            InputQueue.ReleasePointer(Middle);
        }

        for (var frame = 0; frame < 4; frame++)
        {
            Step();
            Assert.Equal((frame % 2 == 0, frame % 2 == 1), (Pointer.WentDown, Pointer.WentUp));
        }

        Assert.Equal(["Buy", "Buy"], _heard);
    }

    [Fact]
    public void AClickThatClosesAWindowStillCountsAsOverTheInterface()
    {
        var window = Show(ButtonBox("Close"));
        window.Get<Button>()!.Clicked += window.Destroy;

        // The click destroys the window during the release frame. The pointer must still count as
        // over the interface for that frame, or game code reading the same release would take it
        // as a click on the world.
        Driver.Click("Close");
        Assert.True(Pointer.WentUp && Pointer.IsOverInterface);

        Step();
        Assert.False(Pointer.IsOverInterface);
    }

    [Fact]
    public void AButtonIsNotClickedWhenLeftOrOff()
    {
        var node = Show(ButtonBox("Buy"));
        // The button reaches 100 to either side of Middle, so a release 400 to the right is
        // outside it.
        Driver.Drag(Middle, Middle + new Vector2(400, 0));

        node.Get<Button>()!.Interactable = false;
        Driver.Click("Buy");

        // The button is switched on again so that the group on the root is the one thing left to
        // stop the click.
        node.Get<Button>()!.Interactable = true;
        Root.Add(new CanvasGroup { Interactable = false });
        Driver.Click("Buy");

        Assert.Empty(_heard);
    }

    [Fact]
    public void AMaskLeavesInSightOnlyWhatLiesWithinIt()
    {
        // Inside the 200 wide mask, half spans 150 to 250 and shows 50 of its 100, while beyond
        // starts at 300 and shows nothing. No mask applies to Root, so there the rectangle comes
        // back unchanged.
        var (half, beyond) = (Box(100, 100, "Half"), Box(100, 100, "Beyond"));
        Show(Box(200, 200).Masked().Containing(half.Pinned(Anchor.TopLeft, x: 150), beyond.Pinned(Anchor.TopLeft, x: 300)));
        var whole = HitTest.ScreenRect(half);

        var seen = HitTest.InSight(half, whole);
        Assert.Equal((whole.X, whole.Width / 2, whole.Height), (seen.X, seen.Width, seen.Height));
        Assert.Equal(0, HitTest.InSight(beyond, HitTest.ScreenRect(beyond)).Width);
        Assert.Equal(whole, HitTest.InSight(Root, whole));
    }

    [Fact]
    public void TheFrontMostVisibleNodeTakesThePointerAndTheDriverSaysWhich()
    {
        Show(ButtonBox("Buy"));
        // The 900 wide slab is cut down to a 10 wide strip around x = 90. That is still over the
        // button but misses its centre, so the slab must not appear among the hits at Middle.
        Show(Box(10, 10).Masked().Pinned(Anchor.Center, x: 90).Containing(Box(900, 900).With(new Slab())));
        Show(Box(900, 900).With(new Label("Just words")));
        var cover = Show(Box(900, 900, "Cover").With(new Slab()));

        Assert.Contains("covered by 'Stage/Canvas/Cover'", Assert.Throws<DriverException>(() => Driver.Click("Buy")).Message);
        // Hits are listed from front to back. The label is in front of the button and covers it,
        // yet is absent because plain text does not take the pointer.
        Assert.Equal(["Cover", "Buy"], HitTest.All(Middle).Select(hit => hit.Name));

        cover.Add(new CanvasGroup { BlocksPointer = false });
        Driver.Click("Canvas/Buy");
        Assert.Equal(["Buy"], _heard);

        Root.SetActive(false);
        Assert.Contains("not active", Assert.Throws<DriverException>(() => Driver.Click("Buy")).Message);
    }

    [Fact]
    public void AListFollowsADragGlidesOnAndDoesNotClickItsRows()
    {
        Show(List(30, out var view).Sized(600, 600));
        Button.AnyClicked += button => _heard.Add(button.Node.Name);

        Driver.Drag(Middle, Middle + new Vector2(0, 160));
        var released = view.Offset.Y;
        Play(3);

        // The offset follows the 160 of the drag, with up to 40 more by the time of release. It
        // then glides at least 100 further without passing the end of the range.
        Assert.InRange(released, 160, 200);
        Assert.InRange(view.Offset.Y, released + 100, view.Range.Y);
        Assert.Empty(_heard);

        // The test does no scrolling of its own here; the driver brings the row into sight before
        // it clicks.
        Driver.Click("Row29");
        Assert.Equal(["Row29"], _heard);
        Assert.Equal(0, view.NormalizedPosition.Y);
    }

    [Fact]
    public void TheWheelScrollsWithinTheContentEvenWhenThatShrinks()
    {
        Show(List(10, out var view).Sized(600, 600));
        // With the time factor at zero the wheel must still work, so scrolling cannot depend on
        // scaled time.
        Time.Factor = 0;

        Driver.Scroll(Middle, -50);
        Play(1);
        // Ten rows make 1000 units in a 600 high view, so a far larger scroll stops at 400.
        // Without one row the limit is 300, and the offset is pulled back to it.
        Assert.Equal(400, view.Offset.Y);

        view.Content.Children[0].Destroy();
        Step();
        Assert.Equal(300, view.Offset.Y);
    }

    [Fact]
    public void TheFirstFingerPointsAndTheSecondOnlyTouches()
    {
        Show(ButtonBox("Buy"));
        InputQueue.Touch(7, TouchPhase.Began, Middle);
        InputQueue.Touch(8, TouchPhase.Began, Vector2.Zero);
        InputQueue.Touch(8, TouchPhase.Moved, new Vector2(5, 0));
        // The second finger's start and move take a frame each, so after two steps its delta is
        // the move of 5 while the first finger rests.
        Step(2);
        Assert.Equal([Vector2.Zero, new Vector2(5, 0)], Touchscreen.Touches.Select(touch => touch.Delta));

        // Lifting the first finger completes the click, although the second is still down
        // elsewhere.
        InputQueue.Touch(7, TouchPhase.Ended, Middle);
        Step();
        Assert.Equal(["Buy"], _heard);
    }

    [Fact]
    public void AWidgetInTheWorldIsWhereTheCameraSeesItAndOnlyItsControlsTakeThePointer()
    {
        var camera = Live().Add(new Camera { OrthographicSize = 10 });
        var sign = Box(600, 600).With(new Slab()).Containing(ButtonBox("Collect"));
        Stage.Root.Add(CanvasRoot.InWorld("World").Containing(CanvasRoot.InWorld("Signs").Containing(sign)));
        sign.Position = new Vector3(2, 3, 5);
        Step();

        var seenAt = camera.WorldToScreen(sign.Position);
        Driver.ClickAt(seenAt);

        Assert.Equal(["Collect"], _heard);
        // On a screen canvas a slab takes the pointer, as Cover does. In a world canvas it lets
        // the pointer through, so nothing is found 250 pixels beside the button's centre.
        Assert.Null(HitTest.Front(seenAt + new Vector2(250, 0)));
    }

    [Fact]
    public void ATextFieldIsEditedAtItsCaret()
    {
        Show(Box(400, 80, "Amount").With(new Label(), out var label)
            .With(new TextInput(label) { IsNumeric = true }, out var input));
        input.Submitted += _heard.Add;

        Driver.Click("Amount");
        // The numeric field drops the x and holds 129. Left puts the caret before the 9, Backspace
        // removes the 2, and the 5 goes in there, giving 159. The click elsewhere then submits the
        // text and ends typing.
        InputQueue.TypeText("1x29");
        Driver.PressKey(Key.Left);
        Driver.PressKey(Key.Backspace);
        InputQueue.TypeText("5");
        Driver.ClickAt(Vector2.Zero);

        Assert.Equal(["159"], _heard);
        Assert.Equal(("159", false), (label.Text, Keyboard.WantsText));
    }

    [Fact]
    public void ValueControlsNotifyForThePlayerButNotWhenSetSilently()
    {
        Show(Box(100, 100, "Music").Pinned(Anchor.Top).With(new Toggle(), out var toggle));
        Show(Box(400, 50, "Volume").With(new Slider(new Slab()), out var slider));
        Show(Box(400, 80, "Size").Pinned(Anchor.Bottom).With(new Label(), out var caption)
            .With(new Dropdown(caption, Options), out var list));
        list.Options = ["Small", "Large"];
        toggle.Changed += isOn => _heard.Add($"music {isOn}");
        slider.Changed += value => _heard.Add($"volume {value * 100:0}");
        list.Changed += index => _heard.Add($"size {index}");
        // Silent changes come after the handlers are attached, so a stray notice would appear in
        // the list. They also leave each control in a state that the player's action will change.
        toggle.SetWithoutNotify(true);
        slider.SetWithoutNotify(1);
        list.SetWithoutNotify(1);

        Driver.Click("Music");
        // The slider spans 340 to 740, so x = 440 is a quarter of the way along.
        Driver.ClickAt(Middle - new Vector2(100, 0));
        Driver.Click("Size");
        Driver.Click("Small");

        Assert.Equal(["music False", "volume 25", "size 0"], _heard);
        Assert.Equal(("Small", false), (caption.Text, list.IsOpen));

        // Builds the open list with a row for the first option alone, named after it so that the
        // driver can find it. The options are read when this is called and must hold at least one
        // entry by then.
        static RectNode Options(Dropdown dropdown)
        {
            var first = Box(400, 80, dropdown.Options[0]).With(new Button(), out var button);
            button.Clicked += () => dropdown.Choose(0);
            return Group(new ColumnLayout(), first);
        }
    }

    /// <summary>
    /// The name serves both to find the node and as the entry written on a click. The node is not
    /// on the canvas until the caller shows it.
    /// </summary>
    private RectNode ButtonBox(string name)
    {
        var node = Box(200, 100, name).With(new Button(), out var button);
        button.Clicked += () => _heard.Add(name);
        return node;
    }
}
