namespace Marrowick.Economy;

/// <summary>Finds the economy files of the player's test group.</summary>
public static class EconomyUtils
{
    private static readonly Dictionary<Type, EconomyFile?> Cache = [];

    static EconomyUtils() => Runtime.ResetOnShutdown(Cache.Clear);

    /// <summary>The one file of a type. The first request of a run fixes the group.</summary>
    public static T? GetEconomy<T>()
        where T : EconomyFile
    {
        if (!Cache.TryGetValue(typeof(T), out var file))
            Cache[typeof(T)] = file = Load<T>(StoredGroupOf(typeof(T).Name), typeof(T).Name);

        return (T?)file;
    }

    /// <summary>A group's file, or group A's when that group has none of its own.</summary>
    private static T? Load<T>(ABGroup group, string name)
        where T : EconomyFile =>
        (group == ABGroup.GroupB ? AssetCatalog.Load<T>($"{group}/{name}") : null)
        ?? AssetCatalog.Load<T>($"{ABGroup.GroupA}/{name}");

    private static ABGroup StoredGroupOf(string key)
    {
        var stored = Get.Service<GameStatisticService>().GeneralStatistic.GameConfigs.GetValueOrDefault(key);
        return Enum.TryParse<ABGroup>(stored, out var group) ? group : ABGroup.GroupA;
    }
}
