namespace Marrowick.Shop;

/// <summary>View bus: open the shop. The label says from where; a mere refresh has none.</summary>
public sealed class EventOpenShop : EventBase
{
    public string? OpensFrom { get; set; }
}
