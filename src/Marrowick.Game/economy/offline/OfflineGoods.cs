/*
 * Holds what an absence did to an event location's goods, in two steps, so that
 * OfflineIncomeSystem can value the hours before it settles the wages. Forecast picks a record by
 * the type of income model and stores the figures in it. Book later publishes them and overwrites
 * the stock. A null forecast counts as an amount of 0 and books nothing.
 */
namespace Marrowick.Economy;

/// <summary>What became of an event's resources in an absence: forecast first, booked once the staff are settled.</summary>
/// <param name="Amount">The beer sold or the weight of fish caught.</param>
internal abstract record OfflineGoods(int Amount)
{
    /// <summary>None at an inn, which has no resources.</summary>
    public static OfflineGoods? Forecast(IncomeModel model, float gameHours, int leftAt)
    {
        switch (model)
        {
            case BreweryIncomeModel brewery:
                var (sold, stock) = brewery.GetOfflineSellBear(gameHours);
                return new Beer(sold, stock);
            case FishingIncomeModel fishing:
                var forecast = fishing.CalculateIncomeFishing(gameHours, forBase: true);
                // The catch depends on when the absence began, so the Unix time of leaving is
                // turned into local time.
                var catches = forecast.CalculateCollection(Clock.ToLocal(DateTimeUtils.UnixTimeToDateTime(leftAt)));
                return new Fish(forecast.GetOfflineFishWeight(), forecast.GetBreadAfterOfflineIncome(), catches);
            default:
                return null;
        }
    }

    public abstract void Book(Service sender);

    private sealed record Beer(int Amount, int Stock) : OfflineGoods(Amount)
    {
        public override void Book(Service sender)
        {
            sender.Publish(new EventResourceSpendingProduced { ResourceType = ResourceType.Beer, Amount = Amount });
            // Sets the stock left by the forecast instead of subtracting the sale, so a stock
            // change made between Forecast and Book would be overwritten.
            Get.Service<ResourceSystem>().SetResources(ResourceType.Beer, Stock);
        }
    }

    private sealed record Fish(int Amount, int Bread, List<EventCollectibleObtain> Catches) : OfflineGoods(Amount)
    {
        public override void Book(Service sender)
        {
            Catches.ForEach(sender.PublishOnView);
            sender.PublishOnView(new EventResourceIncomeProduced { ResourceType = ResourceType.Fish, ResourceAmount = Amount });
            // The fish go out as an income event, while the bread is set outright to the
            // forecast's remainder.
            Get.Service<ResourceSystem>().SetResources(ResourceType.Bread, Bread);
        }
    }
}
