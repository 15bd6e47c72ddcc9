using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.CharacterTests;

/// <summary>The brewery's carters: each comes with a handcart of his own, which fills at the yard a barrel at a time.</summary>
public sealed class CartYardTests : GameTests
{
    [Fact]
    public void A_carter_comes_with_an_empty_cart_loads_it_barrel_by_barrel_and_takes_it_away_full()
    {
        Loader.LoadLocation("LocationLE1", null);
        var yard = Find<ServiceBuilding>("Carts");
        yard.Open();
        yard.SetTargetEmployeesCount(1, fireEvents: true);
        SetTime(10);
        Get.Service<GuestCharactersSpawnSystem>().SpawnGuestsGroup(InteractableObjectActorType.BreweryCart, 1, 0);
        Game.Step(2);

        var carter = Assert.Single(Get.Service<GuestCharactersSystem>().GuestCharacters, guest =>
            guest.GetAI().InteractableObjectActorType == InteractableObjectActorType.BreweryCart);
        var view = Assert.IsType<BreweryCartView>(carter.CurrentView);
        var barrels = Enumerable.Range(0, 4).Select(i => view.Node.Find($"Barrel{i}")!).ToList();
        Assert.All(barrels, barrel => Assert.False(barrel.ActiveSelf));

        Game.RunUntil(() => carter.GetAI().CurrentInteractTarget.Value?.View.OriginBuildingView?.BuildingId == "Carts" && carter.GetAI().State == GuestCharacterState.Interacting, seconds: 600);
        Game.Run(seconds: 3);
        Assert.Equal(1, barrels.Count(barrel => barrel.ActiveSelf));
        Game.Run(seconds: 8);
        Assert.All(barrels, barrel => Assert.True(barrel.ActiveSelf));

        // Loaded, the cart is drawn back out of its bay facing the ramp, its shafts lifted, and levels out as it turns.
        var cart = view.Node.Find("Handcart")!;
        Game.RunUntil(() => view.Animator.GetBool(CharacterParameters.IsBackward), seconds: 120);
        Game.Run(seconds: 0.3f);
        Assert.True(Quaternion.Dot(cart.LocalRotation, Quaternion.Identity) < 0.999f);
        Game.RunUntil(() => !view.Animator.GetBool(CharacterParameters.IsBackward), seconds: 30);
        Game.Run(seconds: 1);
        Assert.True(Quaternion.Dot(cart.LocalRotation, Quaternion.Identity) > 0.9999f);

        Game.RunUntil(() => carter.GetAI().IsLeaving, seconds: 120);
        Assert.All(barrels, barrel => Assert.True(barrel.ActiveSelf));
    }
}
