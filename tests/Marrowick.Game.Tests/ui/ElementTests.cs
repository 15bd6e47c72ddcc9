/*
 * Exercises the parts that windows are built from: elements that open and close, their pool, their
 * subscriptions and the tweens on them. Each test hangs its nodes on the running game's screen
 * canvas, moves time on with Game.Step or Game.Run and reads the result. Listeners write to
 * _heard, whose order and length tell which callbacks ran.
 */
namespace Marrowick.Tests.UITests;

public sealed class ElementTests : GameTests
{
    /// <summary>
    /// Starts empty for each test, since xUnit makes a new instance for each.
    /// </summary>
    private readonly List<string> _heard = [];

    private static RectNode Canvas => PopupManager.Instance.ScreenCanvas;

    [Fact]
    public void ATransitionThatIsTurnedRoundNeverEndsAndTheFadeReturnsToItsOwnOpacity()
    {
        Canvas.Add(new RectNode().With(new CanvasGroup { Alpha = 0.8f }, out var group).Fading()
            .AsElement(out var element, opened: false));
        element.ChildElements.Add(element.Node.AddChild(new RectNode()).Add<UIElement>());
        element.OnEndOpen += () => _heard.Add("opened");
        element.OnEndClose += () => _heard.Add("closed");
        Assert.Equal((false, 0), (element.Node.ActiveSelf, group.Alpha));

        element.Open(instantly: true);
        element.Close();
        Game.Step(3);
        // Three steps into the closing the fade must be under way but unfinished, or the opening
        // that follows would not turn it round.
        Assert.InRange(group.Alpha, 0.1f, 0.7f);
        element.Open();
        Game.Run(1);

        // The missing "closed" is the point: the interrupted closing never reports its end.
        Assert.Equal(["opened", "opened"], _heard);
        Assert.Equal(0.8f, group.Alpha, 0.001f);
        Assert.True(element.ChildElements[0].IsActive);
    }

    [Fact]
    public void OneShotListenersRunOnceAndAStartListenerMayCallTheOpenOffButNotBreakIt()
    {
        Canvas.Add(new RectNode().AsElement(out var element, opened: false));
        element.OnNextEndOpen += () => _heard.Add("once");
        element.UOnStartOpen = () => element.Close();
        element.Open();
        // The open that was called off must not use up the one-shot listener, which is then heard
        // at the next full opening.
        Assert.Equal((UIElementState.Closed, 0), (element.State, _heard.Count));

        element.UOnStartOpen = () => throw new InvalidOperationException("a careless listener");
        element.Open();
        Game.ExpectError("a careless listener");
        Assert.Equal(UIElementState.Opened, element.State);

        element.UOnStartOpen = null;
        element.Close();
        element.Open();
        Assert.Equal(["once"], _heard);
    }

    [Fact]
    public void ADelayedElementStaysHiddenUntilItsTurn()
    {
        Canvas.Add(new RectNode().Popping().AsElement(out var element, opened: false));
        element.AnimationContainer!.SetDelay(UITransitionTrigger.Open, 1);

        element.Open();
        // Stops at 0.9 of the one-second delay. The further 0.6 leaves half a second for the pop
        // itself.
        Game.Run(0.9);
        Assert.False(element.Node.ActiveSelf);
        Game.Run(0.6);
        Assert.Equal(
            (true, UIElementState.Opened, Vector3.One), (element.Node.ActiveSelf, element.State, element.Node.LocalScale));
    }

    [Fact]
    public void SubscriptionsEndWithTheCloseOrWithTheReturnToThePool()
    {
        var pool = new UIPool<UIElement>(Canvas, () => new RectNode().Add<UIElement>());
        var element = pool.Get();
        element.SubscribeOnView<EventOpenShop>(_ => _heard.Add("short"));
        element.SubscribeOnView<EventOpenShop>(_ => _heard.Add("long"), unsubOnDisable: false);

        Action[] changes = [() => element.Close(), () => pool.PutAll(), () => Assert.Same(element, pool.Get())];
        // The first event reaches both, closing drops "short", the second reaches "long" alone,
        // and returning to the pool drops that too, so the third is heard by nobody.
        foreach (var change in changes)
        {
            ViewEventBus.Publish(new EventOpenShop());
            change();
        }

        Assert.Equal(["short", "long", "long"], _heard);
    }

    [Fact]
    public void ATweenSetSwingsItsTargetAndLeavesItWhereItWas()
    {
        var set = new TweenSet { Rotation = new AxisCurveSet { Z = Curve.Through((0, 0), (0.5f, 15), (1, 0)) } };
        var node = Canvas.Add(new RectNode().With(new TweenSetAnimation(set) { PlayOnEnable = true }));

        // The curve peaks at 15 degrees half a second in, so switching off here happens at full
        // swing.
        Game.Run(0.5);
        Assert.Equal(15, node.LocalEulerAngles.Z, 0.5f);
        node.SetActive(false);
        Assert.True(node.LocalRotation.IsNear(Quaternion.Identity));
    }
}
