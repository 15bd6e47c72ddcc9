namespace Veltrin.Platform.RemoteConfig;

/// <summary>Named values that can be changed without a new build. Fetched values count only once activated.</summary>
public interface IRemoteConfiguration
{
    /// <summary>Sets the answers for keys that the active values lack.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Fetches the values unless the last fetch is younger than the cache time. Never waits for the source.</summary>
    Task FetchAsync(TimeSpan cacheTime);

    /// <summary>Puts the values last fetched, in this run or an earlier one, in force.</summary>
    void Activate();

    /// <summary>The active value, else the default, else an empty text.</summary>
    string GetString(string key);
}
