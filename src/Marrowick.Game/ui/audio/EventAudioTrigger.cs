namespace Marrowick.UI;

/// <summary>View bus: play the purchase sound of a building's economy id or of an upgrade line.</summary>
public sealed class EventAudioTrigger : EventBase
{
    public string Key { get; set; } = "";

    public bool IsHardCurrency { get; set; }
}
