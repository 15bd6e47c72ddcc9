namespace Marrowick.Tests.WorldViewTests;

public sealed class SceneryAnimatorTests : IDisposable
{
    private readonly TestGame _game = TestGame.Boot();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_bridge_closes_on_time_even_when_disabled_and_a_second_opening_closes_again_later()
    {
        var graph = new AnimatorGraph().WithParameter("IsOpen", ParameterKind.Bool);
        graph.State("Idle", MotionClip.Loop(1, (_, _) => { }));
        var node = Stage.Root.Add(new Node("Bridge"));
        var animator = node.Add(new Animator(graph));
        var bridge = node.Add(new BridgeAnimatorController(animator));

        bridge.OpenPassage();
        _game.Run(2);
        bridge.OpenPassage();
        node.SetActive(false);
        _game.Run(1.1);
        Assert.False(animator.GetBool("IsOpen"));

        animator.SetBool("IsOpen", true);
        _game.Run(2);
        Assert.False(animator.GetBool("IsOpen"));
    }

    [Fact]
    public void A_fishing_place_shows_its_bait_and_catch_in_turn_and_forgets_steps_once_it_is_gone()
    {
        var place = Stage.Root.Add(new Node("Place"));
        var bread = place.Add(new Node("Bread"));
        var fish = place.Add(new Node("Fish"));
        var logic = place.Add(new FishingPlaceCustomLogic { BreadObjects = { bread }, FishObjects = { fish } });
        logic.SetFishActive(false);

        logic.ShowBreadDelayed(1);
        logic.ToggleBreadToFishDelayed(2);
        _game.Run(1.5);
        Assert.Equal((true, false), (bread.ActiveSelf, fish.ActiveSelf));
        _game.Run(1);
        Assert.Equal((false, true), (bread.ActiveSelf, fish.ActiveSelf));

        logic.HideAdditionalObjects(1);
        place.Destroy();
        _game.Run(2);
        Assert.Empty(_game.Errors);
    }
}
