namespace Marrowick.Collections;

/// <summary>The pinata hanging in a regular inn: whole while it can be hit, hanging in rags once the day's hits are used.</summary>
public sealed class PinataView(Node whole, Node broken, Node cameraTarget) : Component
{
    private const float SwingDegrees = 24;
    private const float SwingSeconds = 0.6f;

    private Tween? _swing;

    /// <summary>The point that the camera looks at when the HUD's button is pressed.</summary>
    public Node CameraTarget => cameraTarget;

    /// <summary>A tap from the world: a hit while one is left.</summary>
    public void ProcessClick()
    {
        if (!Get.ViewVars.IsPinataAvailable.Value)
            return;

        ViewEventBus.Publish(new EventPinataClick());
        Kick();
    }

    protected override void OnEnable()
    {
        Get.ViewVars.PinataView.Value = this;
        Get.ViewVars.IsPinataAvailable.AddListener(OnAvailability, true);
    }

    protected override void OnDisable()
    {
        Get.ViewVars.IsPinataAvailable.RemoveListener(OnAvailability);
        if (Get.ViewVars.PinataView.Value == this)
            Get.ViewVars.PinataView.Value = null;
    }

    private void OnAvailability(bool isAvailable)
    {
        whole.SetActive(isAvailable);
        broken.SetActive(!isAvailable);
    }

    private void Kick()
    {
        _swing?.Kill(complete: true);
        _swing = whole.ShakeRotation(new Vector3(SwingDegrees, 0, SwingDegrees / 2), SwingSeconds, 6, 30).OwnedBy(whole);
        AudioHandler.Play(SoundKeys.Thwack);
    }
}

/// <summary>Makes a tap on a thing in the world do something, unless the world's input is locked.</summary>
public sealed class ClickableHitbox(Action clicked) : Component, IClickableView
{
    public void ProcessClick() => clicked();
}
