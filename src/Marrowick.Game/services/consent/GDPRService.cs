namespace Marrowick.Services;

/// <summary>Holds the whole game back until the player has accepted the terms, once on this device.</summary>
public sealed class GDPRService : Service
{
    public const string AcceptKey = "GDPR_Accept";

    private readonly Dictionary<string, Action> _links = [];
    private EventVariable<int>? _heldLock;

    public static bool IsAccepted => Preferences.GetInt(AcceptKey) == 1;

    public bool IsAnalyticsEnabled { get; private set; }

    public override void PreInit(EventVariable<int> lockInteger)
    {
        Get.Platform.Journals.HasConsent = IsAccepted;
        SetAnalyticsEnabled(IsAccepted);
        if (IsAccepted)
            return;

        _heldLock = lockInteger;
        _heldLock.Value++;
        _links["terms"] = () => ExternalLinks.Open(Get.Platform.Settings.PrivacyPolicy);
    }

    /// <summary>Lets the game start: every service's <see cref="Service.Init"/> runs inside this call.</summary>
    public void Accept()
    {
        Preferences.SetInt(AcceptKey, 1);
        Get.Platform.Journals.HasConsent = true;
        var held = _heldLock;
        _heldLock = null;
        if (held is not null)
            held.Value--;

        SetAnalyticsEnabled(true);
    }

    /// <summary>Follows the link of the terms text that lies under a screen point, when one does.</summary>
    public void PointClick(Label text, Vector2 screenPoint)
    {
        if (text.LinkAt(screenPoint) is { } id && _links.TryGetValue(id, out var follow))
            follow();
    }

    private void SetAnalyticsEnabled(bool isEnabled)
    {
        IsAnalyticsEnabled = isEnabled;
        if (Get.Platform.Social.IsInitialized)
            Get.Platform.Social.LogsAppEventsAutomatically = isEnabled;
    }
}
