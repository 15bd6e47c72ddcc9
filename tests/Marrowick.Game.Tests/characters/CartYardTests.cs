using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.CharacterTests;

/// <summary>The brewery's carters: each comes with a handcart of his own, which fills at the yard a barrel at a time.</summary>
public sealed class CartYardTests : IDisposable
{
    private readonly TestGame _game = TestGame.Boot();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_carter_comes_with_an_empty_cart_loads_it_barrel_by_barrel_and_takes_it_away_full()
    {
        Loader.LoadLocation("LocationLE1", null);
        var yard = Find<ServiceBuilding>("Carts");
        yard.Open();
        yard.SetTargetEmployeesCount(1, fireEvents: true);
        SetTime(10);
        Get.Service<GuestCharactersSpawnSystem>().SpawnGuestsGroup(InteractableObjectActorType.BreweryCart, 1, 0);
        _game.Step(2);

        var carter = Assert.Single(Get.Service<GuestCharactersSystem>().GuestCharacters, guest =>
            guest.GetAI().InteractableObjectActorType == InteractableObjectActorType.BreweryCart);
        var view = Assert.IsType<BreweryCartView>(carter.CurrentView);
        var barrels = Enumerable.Range(0, 4).Select(i => view.Node.Find($"Barrel{i}")!).ToList();
        Assert.All(barrels, barrel => Assert.False(barrel.ActiveSelf));

        _game.RunUntil(() => carter.GetAI().CurrentInteractTarget.Value?.View.OriginBuildingView?.BuildingId == "Carts" && carter.GetAI().State == GuestCharacterState.Interacting, seconds: 600);
        _game.Run(seconds: 3);
        Assert.Equal(1, barrels.Count(barrel => barrel.ActiveSelf));
        _game.Run(seconds: 8);
        Assert.All(barrels, barrel => Assert.True(barrel.ActiveSelf));

        // Loaded, the cart is drawn back out of its bay facing the ramp, its shafts lifted, and levels out as it turns.
        var cart = view.Node.Find("Handcart")!;
        _game.RunUntil(() => view.Animator.GetBool(CharacterParameters.IsBackward), seconds: 120);
        _game.Run(seconds: 0.3f);
        Assert.True(Quaternion.Dot(cart.LocalRotation, Quaternion.Identity) < 0.999f);
        _game.RunUntil(() => !view.Animator.GetBool(CharacterParameters.IsBackward), seconds: 30);
        _game.Run(seconds: 1);
        Assert.True(Quaternion.Dot(cart.LocalRotation, Quaternion.Identity) > 0.9999f);

        _game.RunUntil(() => carter.GetAI().IsLeaving, seconds: 120);
        Assert.All(barrels, barrel => Assert.True(barrel.ActiveSelf));
    }
}
