namespace Marrowick.Economy;

/// <summary>Asks, on the view bus, for the energy building's menu at its cheapest upgrade.</summary>
public sealed class EventRequestShowEnergyBuilding : EventBase
{
    public bool NeedShowConfirmPopup { get; init; }
}
