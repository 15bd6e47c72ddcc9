namespace Marrowick.Economy;

/// <summary>Decides who leaves when the money of an absence does not cover the wages.</summary>
public sealed class OfflineEmployeeResignService : Service
{
    /// <summary>How many left in the last settlement.</summary>
    public int TotalResignCount { get; private set; }

    /// <summary>Pays a day's wages from <paramref name="money"/>, latest closing time first, and lets the unpaid go.</summary>
    /// <returns>How many left each service.</returns>
    public OrderedDictionary<BuildingServiceType, int> TryResign(float money)
    {
        var resigned = new OrderedDictionary<BuildingServiceType, int>();
        // A service not yet bought pays nobody, so it neither takes from the money nor loses its least staff.
        var services = Get.Service<ServiceBuildingsSystem>().ServiceBuildings.Where(service => service.IsOpen);
        foreach (var service in services.OrderByDescending(service => service.BuildingEconomy.WorkingHours.Time2.TotalMinutes))
        {
            var wages = service.TotalSalary;
            var count = service.TryResignEmployees(money);
            money -= wages;
            if (count > 0)
                resigned.Accumulate(service.ServiceType, count);
        }

        TotalResignCount = resigned.Values.Sum();
        return resigned;
    }
}
