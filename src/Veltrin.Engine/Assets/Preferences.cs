/*
 * Keeps texts by key in a dictionary that is read from a JSON file at first use and written back
 * whole when a value changes. Numbers are stored as text and go through the same methods. Disk
 * failures are logged and not thrown, so callers carry on with what is in memory.
 */
using System.Globalization;
using System.Text.Json;

namespace Veltrin.Engine.Assets;

/// <summary>A few named values kept on this device, in a small file that is rewritten at each change.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>
    /// Null means not read yet; once the shutdown action has cleared it, the next access reads the
    /// file again.
    /// </summary>
    private static Dictionary<string, string?>? _values;

    static Preferences() => Runtime.ResetOnShutdown(() => _values = null);

    private static string FilePath => Path.Combine(Application.DataFolder, FileName);

    private static Dictionary<string, string?> Values => _values ??= Read();

    /// <summary>
    /// True also for a key stored with null, for which GetString returns the fallback.
    /// </summary>
    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        // An unchanged value costs no write.
        if (Values.GetValueOrDefault(key) == value)
            return;

        // Memory changes first: if the write fails, the value still holds for this run and goes
        // out with the next change.
        Values[key] = value;
        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values));
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    private static Dictionary<string, string?> Read()
    {
        // Declared outside the try so that the handler can tell the cases apart: bytes are present
        // only if reading worked and the JSON was at fault, and then they are passed on to be
        // kept.
        byte[] bytes = [];
        try
        {
            if (!File.Exists(FilePath))
                return [];

            bytes = File.ReadAllBytes(FilePath);
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(bytes) ?? [];
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsDiskFailure(exception))
        {
            Log.Error($"{FileName} could not be read, so the preferences start afresh: {exception.Message}");
            if (bytes.Length > 0)
                AtomicFile.KeepDamaged(FilePath, bytes);

            return [];
        }
    }
}
