/*
 * Hides the barrel and notes its position on enabling; each call of StartAnimationDelayed then
 * waits, shows it, rolls it to the target at an even speed and hides it again.
 */
namespace Marrowick.WorldView;

/// <summary>A barrel that rolls off the export loading bay each time a cart is loaded.</summary>
public sealed class ExportLoadingBayBarrelAnimation(Node barrel, Node targetForRoll) : Component
{
    private Vector3 _startPos;

    public float MoveDuration { get; init; } = 4;

    public void StartAnimationDelayed(float delay)
    {
        var target = targetForRoll.LocalPosition;
        Tween.Sequence()
            .Wait(delay)
            .Call(() =>
            {
                // The previous roll left the barrel at the target.
                barrel.LocalPosition = _startPos;
                barrel.SetActive(true);
            })
            .Then(barrel.TweenLocalPosition(target, MoveDuration).Eased(Ease.Linear))
            .Call(() => barrel.SetActive(false))
            .OwnedBy(this);
    }

    protected override void OnEnable()
    {
        barrel.SetActive(false);
        _startPos = barrel.LocalPosition;
    }
}
