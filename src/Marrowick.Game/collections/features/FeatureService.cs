/*
 * Decides whether a bonus feature may be used from two tables: a status per feature, filled from a
 * JSON file in Init, and a progress flag per feature, set from outside through
 * SetFeatureStatusByProgress. The flag counts only while the status is LockedByProgress. A flag
 * has a listener that forces the event of the matching status, so whoever listens to the status
 * hears of both. EventProgressLoaded lowers the flags.
 */
using System.Text.Json;

namespace Marrowick.Collections;

/// <summary>Tells whether a bonus feature is on: by its shipped status, or because a finished landmark has unlocked it.</summary>
public sealed class FeatureService : Service
{
    public const string StatusFileName = "FeatureStatus.json";

    private readonly Dictionary<FeatureType, EventVariable<FeatureStatusType>> _statuses = [];
    private readonly Dictionary<FeatureType, EventVariable<bool>> _progress = [];

    public override void Init()
    {
        LoadStatuses();
        Subscribe<EventProgressLoaded>(_ => ResetProgress());
    }

    /// <summary>
    /// A feature without a status entry is off, and so is one that is Locked or OnMaintenance,
    /// whatever its progress flag says.
    /// </summary>
    public bool IsFeatureEnable(FeatureType feature) => _statuses.GetValueOrDefault(feature)?.Value switch
    {
        FeatureStatusType.Unlocked => true,
        FeatureStatusType.LockedByProgress => _progress.GetValueOrDefault(feature)?.Value ?? false,
        _ => false,
    };

    /// <summary>Calls the listener now and whenever <see cref="IsFeatureEnable"/> may have changed its answer.</summary>
    public void SubscribeOnFeature(FeatureType feature, Action<FeatureStatusType> listener) =>
        StatusOf(feature).AddListener(listener, true);

    public void SetFeatureStatusByProgress(FeatureType feature, FeatureStatusType status)
    {
        if (!_progress.TryGetValue(feature, out var unlocked))
        {
            _progress[feature] = unlocked = new EventVariable<bool>(false);
            // Listeners receive the status, which a flag does not alter, so they have to ask
            // IsFeatureEnable for the actual answer.
            unlocked.AddListener(_ => _statuses.GetValueOrDefault(feature)?.ForceEvent(), false);
        }

        unlocked.Value = status == FeatureStatusType.Unlocked;
    }

    private EventVariable<FeatureStatusType> StatusOf(FeatureType feature)
    {
        if (!_statuses.TryGetValue(feature, out var status))
            _statuses[feature] = status = new EventVariable<FeatureStatusType>(FeatureStatusType.LockedByProgress);

        return status;
    }

    // The landmarks raise the flags again when the next location loads.
    private void ResetProgress()
    {
        // Lowering a flag runs listeners, and one that sets progress for a new feature adds to the
        // dictionary; the copied list keeps that from breaking the loop.
        foreach (var unlocked in _progress.Values.ToList())
            unlocked.Value = false;
    }

    private void LoadStatuses()
    {
        var path = Path.Combine(Application.ContentFolder, StatusFileName);
        Log.Info("FeatureService: Load");
        Log.Info($"FeatureService: {path}");
        foreach (var item in ReadItems(path))
        {
            Log.Info($"FeatureService: {item.Type} | {item.Status}");
            // When a feature is listed twice, the later entry wins.
            var status = StatusOf(item.Type);
            status.Value = item.Status;
            status.ForceEvent();
        }

        Log.Info("FeatureService: End Load");
    }

    private static List<FeatureStatusItem> ReadItems(string path)
    {
        try
        {
            // A file holding just null, or one without Items, gives an empty list, as does a
            // missing or malformed file through the catch below.
            return JsonSerializer.Deserialize<FeatureStatus>(File.ReadAllText(path))?.Items ?? [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"FeatureService: cannot read {path}: {exception.Message}");
            return [];
        }
    }
}
