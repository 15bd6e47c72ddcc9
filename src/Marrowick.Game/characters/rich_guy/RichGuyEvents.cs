namespace Marrowick.Characters;

/// <summary>The VIP guest has arrived and makes his offer.</summary>
public sealed class EventRichGuyCharacterGotToTarget : EventBase;

/// <summary>No VIP guest is offering any more.</summary>
public sealed class EventRichGuyCharacterStoppedOffering : EventBase;

/// <summary>View bus: keep the VIP guest waiting, or let him go.</summary>
public sealed class EventRequestBlockRichGuyLeaving : EventBase
{
    public object BlockSource { get; set; } = null!;

    public bool IsBlocked { get; set; }
}
