/*
 * Turns the player's JSON file into settings in three steps: deserialize strictly, validate each
 * text that has a required form, and hand the result back. Both steps report trouble by throwing,
 * and Load catches it in one place. The file is taken whole or not at all, so one bad value brings
 * back the defaults for every setting.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Veltrin.Platform.TrustedTime;

namespace Veltrin.Platform.Configuration;

/// <summary>Reads the one optional configuration file of the data folder. The game never writes it.</summary>
public static class ConfigurationFile
{
    public const string Name = "configuration.json";

    /// <summary>
    /// Lenient about letter case, comments and trailing commas, which people editing by hand get
    /// wrong, but strict about content: an unknown key, or null for a setting that cannot be null,
    /// fails the load instead of being passed over.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The settings in the file; the defaults when it is missing or, after a log line, when it is damaged.</summary>
    public static PlatformSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Name);
        if (!File.Exists(path))
            return new PlatformSettings();

        try
        {
            // A file holding just the word null deserializes to null without an exception, so it
            // is turned into one here.
            var settings = JsonSerializer.Deserialize<PlatformSettings>(File.ReadAllText(path), Options)
                ?? throw new FormatException("Expected an object of settings.");
            Validate(settings);
            return settings;
        }
        catch (Exception e) when (e is JsonException or FormatException || AtomicFile.IsDiskFailure(e))
        {
            var line = e is JsonException { LineNumber: { } number } ? $", line {number + 1}" : "";
            Log.Error($"Ignoring {path}{line}, and playing with the default settings: {e.Message}");
            return new PlatformSettings();
        }
    }

    private static void Validate(PlatformSettings settings)
    {
        const string webAddress = "an http or https address";
        Expect(settings.CloudFolder, IsPath, nameof(settings.CloudFolder), "a folder");
        Expect(settings.CloudAccount, IsPlainName, nameof(settings.CloudAccount), "letters, digits, '-' and '_' only");
        Expect(settings.RemoteConfiguration, IsPath, nameof(settings.RemoteConfiguration), "a file or " + webAddress);
        Expect(settings.WorldClock, Web.IsAddress, nameof(settings.WorldClock), webAddress);
        Expect(settings.TimeServer, SntpClient.IsServer, nameof(settings.TimeServer), "\"host\" or \"host:port\"");
        Expect(settings.StorePage, Web.IsAddress, nameof(settings.StorePage), webAddress);
        Expect(settings.RatingPage, Web.IsAddress, nameof(settings.RatingPage), webAddress);
        Expect(settings.PrivacyPolicy, Web.IsAddress, nameof(settings.PrivacyPolicy), webAddress);
        Expect(settings.SupportPage, Web.IsAddress, nameof(settings.SupportPage), webAddress);
        Expect(settings.ChatGroup, Web.IsAddress, nameof(settings.ChatGroup), webAddress);
        Expect(settings.SocialPage, Web.IsAddress, nameof(settings.SocialPage), webAddress);
    }

    /// <summary>
    /// Null means the setting was left out and passes; an empty text is still checked. The first
    /// failure throws, so only one bad setting is reported at a time.
    /// </summary>
    private static void Expect(string? value, Func<string, bool> isValid, string key, string expected)
    {
        if (value is not null && !isValid(value))
            throw new FormatException($"{key} must be {expected}.");
    }

    /// <summary>
    /// Checks the form only, so a path that does not exist still passes, and so does a web address.
    /// </summary>
    private static bool IsPath(string text) =>
        !string.IsNullOrWhiteSpace(text) && text.IndexOfAny(Path.GetInvalidPathChars()) < 0;

    // The name becomes part of a file name.
    private static bool IsPlainName(string text) => text.Length > 0 && text.All(c => char.IsLetterOrDigit(c) || c is '-' or '_');
}
