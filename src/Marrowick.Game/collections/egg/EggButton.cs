namespace Marrowick.Collections;

/// <summary>The HUD's way to the egg: there while an egg lies in the inn, cold or warm as the egg is.</summary>
public sealed class EggButton(Image icon, Label caption) : CanvasComponent
{
    public static RectNode Build(Action onClick) =>
        Theme.SideButton("Egg", out _, out var icon, out var caption)
            .OnClick(onClick)
            .With(new EggButton(icon, caption));

    protected override void OnAwake()
    {
        Get.ViewVars.EggView.AddListener(OnEgg, true);
        Get.ViewVars.EggOpeningState.AddListener(OnState, true);
        Get.ViewVars.EggOpeningTime.AddListener(OnTime, true);
    }

    protected override void OnDestroy()
    {
        Get.ViewVars.EggView.RemoveListener(OnEgg);
        Get.ViewVars.EggOpeningState.RemoveListener(OnState);
        Get.ViewVars.EggOpeningTime.RemoveListener(OnTime);
    }

    private void OnEgg(EggView? egg) => Node.SetActive(egg is not null);

    private void OnState(EggOpeningStates state)
    {
        icon.Sprite = state == EggOpeningStates.TapAndHold ? "icons/egg/cold" : "icons/egg/warm";
        OnTime(Get.ViewVars.EggOpeningTime.Value);
    }

    // The same words as the timer over the egg.
    private void OnTime(long seconds) => caption.Text = EggWorldWidget.TimerText(Get.ViewVars.EggOpeningState.Value, seconds);
}
