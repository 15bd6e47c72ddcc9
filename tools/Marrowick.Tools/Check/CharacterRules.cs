/*
 * Checks that guests can run their behaviour and that the vehicles they ride exist and move. Check
 * gathers the actor types from the location economies and passes each once to CheckModule, then
 * compares the transport items with the models, and the locations' transports with the transport
 * items. CheckModule sorts actions into two sorts through IsArrival, and the two lists of a module
 * must not mix them.
 */
namespace Marrowick.Tools.Check;

/// <summary>
/// The behaviour of every kind of guest that arrives somewhere, and the vehicles they ride: each step stands in the list
/// that can run it, each state has one chain, and every vehicle named has its data and its model.
/// </summary>
public sealed class CharacterRules : IContentRule
{
    public void Check(ContentReport report)
    {
        // Locations whose economy is missing or of another type drop out at OfType. The four actor
        // types added by hand are checked even if no spawn group names them, and Distinct keeps a
        // shared type from being checked repeatedly.
        var locations = Get.Service<LocationsCacheSystem>().CachedLocations;
        var actors = locations.Select(LocationInfoUtil.GetLocationEconomy<LocationEconomy>).OfType<LocationEconomy>()
            .SelectMany(economy => economy.GuestSpawnData.Select(group => group.ActorType))
            .Concat([InteractableObjectActorType.Guest, InteractableObjectActorType.BreweryGuest, InteractableObjectActorType.BreweryCart,
                InteractableObjectActorType.FishingGuest])
            .Distinct();
        foreach (var actor in actors)
            CheckModule(report, actor);

        var kinds = Get.GlobalEconomy.TransportItems;
        report.RequireUnique(kinds.Select(kind => kind.Name), "economies/GlobalEconomy", "TransportItems");
        // Vehicles and models are joined by name alone, so renaming one without the other is
        // reported as a missing model.
        var models = AssetCatalog.LoadAll<Template<TransportView>>(TransportViewSpawnService.Folder).Select(model => model.Name).ToHashSet();
        foreach (var kind in kinds)
        {
            report.Require(models.Contains(kind.Name), "economies/GlobalEconomy", kind.Name, "the vehicle has no model");
            report.Require(kind.MovementSpeed > 0, "economies/GlobalEconomy", kind.Name, "the vehicle must move");
        }

        foreach (var info in locations)
        {
            foreach (var transport in info.GuestSettings.GuestTransports)
                report.Require(kinds.Exists(kind => kind.Name == transport), "locations/GlobalLocationData", $"{info.Id}.GuestTransports", $"{transport} is no vehicle");
        }
    }

    private static void CheckModule(ContentReport report, InteractableObjectActorType actor)
    {
        var file = AssetCatalog.FileOf(AIBehaviourModule.PathOf(actor));
        var module = AssetCatalog.Load<AIBehaviourModule>(AIBehaviourModule.PathOf(actor));
        // Both action lists are read from the module, so nothing further can be checked without
        // it.
        if (!report.Require(module is not null, file, actor.ToString(), "the behaviour is missing"))
            return;

        foreach (var action in module!.InitActionList)
            report.Require(IsArrival(action), file, "InitActionList", $"{action.GetType().Name} runs only in a chain of a state");

        report.RequireUnique(module.OnGameTimeMinuteActionsModules.Select(entry => entry.State), file, "OnGameTimeMinuteActionsModules");
        foreach (var entry in module.OnGameTimeMinuteActionsModules)
        {
            // The mirror of the check on InitActionList: an action that overrides TryExecute is
            // accepted there and refused in a chain.
            foreach (var action in entry.ChainOfAction)
                report.Require(!IsArrival(action), file, entry.State.ToString(), $"{action.GetType().Name} runs only on arrival");
        }
    }

    /// <summary>
    /// An action counts as one for arrival if its class, or a class between it and the base,
    /// overrides TryExecute; reflection then names that class as the declaring type. GetMethod
    /// looks up public methods by name only, so an overload of TryExecute would make it throw as
    /// ambiguous.
    /// </summary>
    private static bool IsArrival(BehaviourActionBase action) =>
        action.GetType().GetMethod(nameof(BehaviourActionBase.TryExecute))!.DeclaringType != typeof(BehaviourActionBase);
}
