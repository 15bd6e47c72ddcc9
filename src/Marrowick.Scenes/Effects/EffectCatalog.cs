/*
 * Fills the effect slots of a `VisualTemplates` with templates named after their slots, whose
 * particles are built when a template's function runs.
 */
namespace Marrowick.Scenes.Effects;

/// <summary>Hands the rules the effects that they spawn.</summary>
internal static class EffectCatalog
{
    public static void Register(VisualTemplates visual)
    {
        visual.FX_BuildingUpgrade = OneShot(nameof(visual.FX_BuildingUpgrade), WorldEffects.Upgrade);
        visual.FX_CharacterIncome = OneShot(nameof(visual.FX_CharacterIncome), WorldEffects.Income);
        visual.FX_HireEmployee = OneShot(nameof(visual.FX_HireEmployee), WorldEffects.Hire);
        visual.FX_GuestInteractTeleport = OneShot(nameof(visual.FX_GuestInteractTeleport), WorldEffects.Poof);
        // Needs its own view type in place of `SimpleVFX`, so it cannot go through `OneShot`.
        visual.EpicServiceInteractableVFX = new Template<EpicServiceItemView>(nameof(visual.EpicServiceInteractableVFX), () =>
        {
            var particles = WorldEffects.Enchantment();
            return particles.Node.Add(new EpicServiceItemView(particles));
        });
    }

    /// <summary>
    /// Every run of the function builds a new emitter and puts the view on that emitter's own node.
    /// </summary>
    private static Template<SimpleVFX> OneShot(string name, Func<ParticleEmitter> build) => new(name, () =>
    {
        var particles = build();
        return particles.Node.Add(new SimpleVFX(particles));
    });
}
