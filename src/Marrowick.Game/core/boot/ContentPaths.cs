namespace Marrowick.Core;

/// <summary>Where in the content folder the assets that the game asks for by path are kept.</summary>
public static class ContentPaths
{
    public static void Mount()
    {
        AssetCatalog.Mount("SettingsLinker", "settings/SettingsLinker");
        AssetCatalog.Mount("Languages/", "texts/");
        AssetCatalog.Mount("GroupA/", "economies/GroupA/");
        AssetCatalog.Mount("GroupB/", "economies/GroupB/");
        AssetCatalog.Mount("Locations/", "locations/");
        AssetCatalog.Mount(TutorialSystem.ModulesFolder, "tutorials/");
        AssetCatalog.Mount(AIBehaviourModule.Folder, "behaviour/");

        foreach (var language in Lang.LanguageFilter)
            AssetCatalog.Mount(LanguageAsset.PathOf(language, ""), $"texts/{language}/");
    }
}
