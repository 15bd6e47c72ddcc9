/*
 * Loads the tutorial modules and puts a fault in a ContentReport for each rule that one of them
 * breaks. Check gathers the modules into a dictionary by id, tests the start module against it,
 * then hands each module to CheckModule together with that dictionary, so that links between
 * modules can be looked up. CheckModule goes on to the module's trigger and to the actions of its
 * steps. CheckTrigger is public and needs only a report, a file name and a trigger. Settings and
 * locations come through Get, which must be able to serve them before a check runs.
 */
namespace Marrowick.Tools.Check;

/// <summary>The tutorial's modules: where they start, that each step can end, and that every line has its text.</summary>
public sealed class TutorialRules : IContentRule
{
    /// <summary>
    /// Only names the file in a fault; loading goes by TutorialSystem.ModulesFolder.
    /// </summary>
    private const string Folder = "tutorials/";

    public void Check(ContentReport report)
    {
        // The id is what follows the folder in the path, and NextModuleId and StartModule must
        // match it exactly. A module that loads as null is left out, so a link to it counts as a
        // link to no module.
        var modules = AssetCatalog.PathsIn(TutorialSystem.ModulesFolder)
            .Select(path => (Id: path[TutorialSystem.ModulesFolder.Length..], Data: AssetCatalog.Load<TutorialModuleData>(path)))
            .Where(module => module.Data is not null)
            .ToDictionary(module => module.Id, module => module.Data!);

        // Only a chain's last module is recorded, and saving to the cloud waits for the start module to be recorded.
        var start = Get.Settings.TutorialSettings.StartModule;
        report.Require(modules.ContainsKey(start), "settings/SettingsLinker.yaml", "TutorialSettings.StartModule", $"no module '{start}'");
        report.Require(
            ProgressSurfingService.StartTutorialModuleId == start, "locations/GlobalLocationData.yaml", "StartTutorialModuleId",
            $"expected the start module '{start}'");
        // Skipped when the start module is missing, which has been reported above.
        if (modules.GetValueOrDefault(start) is { } first)
            report.Require(first.NextModuleId.Length == 0, Folder + start, "NextModuleId", "the start module must end its chain");

        foreach (var (id, module) in modules)
            CheckModule(report, id, module, modules);
    }

    private static void CheckModule(ContentReport report, string id, TutorialModuleData module, Dictionary<string, TutorialModuleData> modules)
    {
        var file = Folder + id;
        report.Require(module.NextModuleId.Length == 0 || modules.ContainsKey(module.NextModuleId), file, "NextModuleId", "no such module");
        if (module.TriggerData is not null)
            report.Require(module.NextModuleId.Length == 0, file, "NextModuleId", "a triggered module would replay its first module");
        CheckTrigger(report, file, module.TriggerData);

        // Nothing else switches saving on again.
        var saving = module.Steps.SelectMany(step => step.Actions).OfType<TutorialActionData_ToggleSaving>().ToList();
        // Only the last toggle in step order decides: off then on passes, on then off is a fault,
        // and a module without toggles passes.
        report.Require(saving.Count == 0 || !saving[^1].SavingDisabled, file, "Steps", "saving is switched off and never on again");

        foreach (var (index, step) in module.Steps.Index())
        {
            report.Require(step.Actions.Count > 0, file, $"Steps[{index}]", "a step without actions never ends");
            foreach (var action in step.Actions)
                CheckAction(report, file, index, action);
        }
    }

    /// <summary>A trigger that names a place the game does not have would wait for good, and its lesson never comes.</summary>
    public static void CheckTrigger(ContentReport report, string file, TutorialTriggerData? trigger)
    {
        var locations = Get.Service<LocationsCacheSystem>();
        // No trigger at all, or one of another kind, matches no case and passes without a fault.
        switch (trigger)
        {
            case TutorialTriggerData_BuildingPurchase purchase:
                // An unknown location gives a null economy, just as a location without one does.
                // Either ends the check here, since the building cannot be looked up without it.
                var economy = locations.GetData(purchase.LocationId) is { } info ? LocationInfoUtil.GetLocationEconomy<LocationEconomy>(info) : null;
                if (!report.Require(economy is not null, file, "TriggerData.LocationId", $"no location '{purchase.LocationId}'"))
                    return;

                // The scene's name of the building: its economy id would never be bought.
                report.Require(
                    economy!.BuildingIds.Contains(purchase.BuildingId), file, "TriggerData.BuildingId",
                    $"'{purchase.LocationId}' has no building '{purchase.BuildingId}'");
                break;
            case TutorialTriggerData_LocationTravel travel:
                report.Require(locations.GetData(travel.LocationId) is not null, file, "TriggerData.LocationId", $"no location '{travel.LocationId}'");
                // The bound is inclusive: a requirement equal to MaxLocationStars passes, one star
                // more is a fault.
                report.Require(
                    travel.StarsRequirement <= Get.Settings.Gameplay.MaxLocationStars, file,
                    "TriggerData.StarsRequirement", "must be a number of stars the location can reach");
                break;
        }
    }

    private static void CheckAction(ContentReport report, string file, int step, TutorialActionData action)
    {
        switch (action)
        {
            case TutorialActionData_ShowDialogue dialogue:
                report.Require(dialogue.Name.Length > 0, file, $"Steps[{step}]", "a dialogue needs a Name, the key of its text");
                report.RequireText(dialogue.DialogueKey, ESheet.Tutorials);
                break;
            case TutorialActionData_AskClickInWindow ask:
                report.Require(ask.PopupType != PopupType.None, file, $"Steps[{step}]", "an ask-click needs its window");
                break;
        }
    }
}
