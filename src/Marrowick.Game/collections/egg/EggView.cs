namespace Marrowick.Collections;

/// <summary>The egg lying in the inn: cold until it has been warmed, then warm. A tap opens its window.</summary>
public sealed class EggView(Node coldStage, Node warmStage) : Component
{
    /// <summary>Where the egg is found by the rules, under the location's spawn point.</summary>
    public const string TemplatePath = "Other/EggView";

    public void UpdateStage(EggOpeningStates state)
    {
        coldStage.SetActive(state == EggOpeningStates.TapAndHold);
        warmStage.SetActive(state != EggOpeningStates.TapAndHold);
    }

    public void OnClick() => ViewEventBus.Publish(new EventEggShowPopup());

    protected override void OnEnable() => Log.Info("EggView Spawned!".AddColorTag(Color.Hex(0xff00ff)));

    protected override void OnDisable() => Log.Info("EggView Return to pool!".AddColorTag(Color.Hex(0xff00ff)));
}

/// <summary>A thing in the world that answers a tap even while the world's input is locked: the egg, a buried chest.</summary>
public sealed class TreatHitbox(Action tapped) : Component
{
    public void Tap() => tapped();
}
