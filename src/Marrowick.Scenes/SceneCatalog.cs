using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Characters;
using Marrowick.Scenes.Effects;
using Marrowick.Scenes.Locations;
using Marrowick.Scenes.Sounds;

namespace Marrowick.Scenes;

/// <summary>Makes the scenes and every template known to the engine. Nothing is built until it is asked for.</summary>
internal static class SceneCatalog
{
    public const string FirstSceneName = "Start";

    public static void Register()
    {
        // The boot service knows the core scene by its place in this list.
        Stage.AddScene(new Template<Node>(FirstSceneName, BuildFirstScene));
        Stage.AddScene(new Template<Node>(GameBootService.CoreSceneName, BuildCoreScene));
        SoundCatalog.Register();
        PopupCatalog.Register();
        BundleTemplates.Register();
        EffectCatalog.Register(Get.Settings.Templates.Visual);
        StaffSigns.Register(Get.Settings.Templates.Visual);
        SelectSign.Register(Get.Settings.Templates.Visual);
        Mentors.Register(Get.Settings.Templates.Visual);
        LocationCatalog.Register();
        TreatCatalog.Register(Get.Settings.Templates);
        PiggyBankRoom.Register();
        CharacterCatalog.Register(Get.Settings.Templates);
    }

    // This wakes before any service exists.
    private static Node BuildFirstScene()
    {
        var scene = new Node();
        scene.Add(CanvasRoot.OnScreen(nameof(SplashScreen)).Containing(LoadingScreenWindow.BuildTitleCard())).Add<SplashScreen>();
        scene.Add(PopupManager.Build());
        scene.Add(GDPRWindow.Build());
        return scene;
    }

    private static Node BuildCoreScene()
    {
        var scene = new Node();
        scene.Add(new Node(nameof(ServiceTicker))).Add<ServiceTicker>();
        scene.Add(new Node(nameof(CommonLocalPool))).Add<CommonLocalPool>();
        scene.Add(new Node(nameof(GameCamera))).Add<GameCamera>();
        scene.Add(BuildGlobalLight());
        scene.Add(new Node(nameof(AttributionSdkStarter))).Add<AttributionSdkStarter>();
        scene.Add(SoundCatalog.BuildAudio());
        scene.Add(WorldIncomeAnimationsContainer.Build());
        scene.Add(CharacterWorldWidgetsContainer.Build());
        scene.Add(new Node(nameof(VisualEffectsHandler)))
            .Add(new VisualEffectsHandler(new(nameof(FishCatchEffect), WorldEffects.FishCatch)));
        scene.Add(DebugTools.BuildScene());
        return scene;
    }

    // The shading takes the sun's direction from this node's facing: the light falls the way it looks.
    private static Node BuildGlobalLight()
    {
        var light = new Node(nameof(GlobalLight)) { Rotation = Rotations.Look(-Sun.Direction) };
        light.Add<GlobalLight>();
        light.Add<ToonLightDirection>();
        return light;
    }
}
