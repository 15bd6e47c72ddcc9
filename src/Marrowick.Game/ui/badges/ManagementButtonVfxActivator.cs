namespace Marrowick.UI;

/// <summary>Lights an effect on the management button while the player can afford a new building.</summary>
public sealed class ManagementButtonVfxActivator(Node effect) : Component
{
    public void UpdateEffect(bool value) => effect.SetActive(value);

    protected override void OnAwake() => Get.ViewVars.IsBuyBuildingAvailable.AddListener(UpdateEffect, execute: true);

    protected override void OnDestroy() => Get.ViewVars.IsBuyBuildingAvailable.RemoveListener(UpdateEffect);
}
