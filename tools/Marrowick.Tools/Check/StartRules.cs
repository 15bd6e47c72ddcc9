using System.Text.RegularExpressions;

namespace Marrowick.Tools.Check;

/// <summary>What the start needs of the scenes and the texts: one of each scene singleton, and the texts of every clock.</summary>
public sealed class StartRules : IContentRule
{
    private const string Scenes = "src/Marrowick.Scenes/SceneCatalog.cs";

    private static readonly string[] TimerKeys = ["Timer.DayHour", "Timer.HourMinute", "Timer.MinuteSecond", "Timer.Second"];

    public void Check(ContentReport report)
    {
        // The boot service starts the game when the scene with this index has loaded, whatever its name.
        var core = Stage.Scenes.FirstOrDefault(scene => scene.BuildIndex == 1);
        report.Require(core?.Name == GameBootService.CoreSceneName, Scenes, "Core", "the second scene must be the core scene");

        RequireOne<ServiceTicker>(report);
        RequireOne<PopupManager>(report);
        RequireOne<CommonLocalPool>(report);
        RequireOne<AudioHandler>(report);
        RequireOne<GameCamera>(report);
        RequireOne<GlobalLight>(report);

        foreach (var key in TimerKeys)
            report.RequireText(key, ESheet.Interface);

        foreach (var language in Lang.LanguageFilter.Where(HasTexts))
            CheckPluralForms(report, language);

        foreach (var info in Get.Service<LocationsCacheSystem>().CachedLocations)
        {
            if (AssetCatalog.Load<Template<LocationView>>($"Locations/{info.ViewTemplateName}") is { } template)
                CheckEffectSwitches(report, $"Locations/{info.ViewTemplateName}", template.Build().Node);
        }
    }

    private static bool HasTexts(LanguageCode language) => ContentFile.NamesIn($"texts/{language}").Any();

    private static void RequireOne<T>(ContentReport report)
        where T : SceneSingleton<T>
    {
        var count = Stage.FindAll<T>().Count;
        report.Require(count == 1, Scenes, typeof(T).Name, $"the loaded scenes hold {count}, where one is needed");
    }

    // Nothing pluralises yet, so the forms are optional; but once there, a language switch compiles them.
    private static void CheckPluralForms(ContentReport report, LanguageCode language)
    {
        var title = Lang.Settings.PredefSheetTitle;
        var sheet = AssetCatalog.Load<LanguageAsset>(LanguageAsset.PathOf(language, title));
        if (sheet?.GetValueOrDefault("plural_forms") is not { } forms)
            return;

        foreach (var form in forms.Split(';'))
        {
            try
            {
                _ = new Regex(form);
            }
            catch (ArgumentException exception)
            {
                report.Fault($"texts/{language}/{title}.yaml", "plural_forms", $"'{form}' is no expression: {exception.Message}");
            }
        }
    }

    // An effect that the switch does not know of is started by it and never stopped.
    private static void CheckEffectSwitches(ContentReport report, string file, Node scene)
    {
        var switches = scene.SelfAndDescendants().SelectMany(node => node.Components).OfType<ActiveSceneObjectPSAssociator>();
        foreach (var effects in switches)
        {
            var strays = effects.Pairs.Values.Where(effect => !effects.AllPS.Contains(effect)).Count();
            report.Require(strays == 0, file, effects.Node.Name, $"{strays} of its effects are missing from AllPS");
        }
    }
}
