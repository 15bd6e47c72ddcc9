/*
 * Spawns one-shot effect templates in a booted game and lets game time run to check where their
 * particles appear and that their node is switched off afterwards.
 */
namespace Marrowick.Tests.ScenesTests;

public sealed class EffectCatalogTests
{
    [Fact]
    public void One_shot_effects_show_at_their_place_and_go_back_to_the_pool()
    {
        using var game = TestGame.Boot();
        var visual = Get.Settings.Templates.Visual;
        var place = new Vector3(30, 0, -20);

        foreach (var template in new[]
            { visual.FX_BuildingUpgrade, visual.FX_CharacterIncome, visual.FX_HireEmployee, visual.FX_GuestInteractTeleport })
        {
            var effect = template.Spawn(place);
            game.Run(0.2);
            Assert.True(Vector3.Distance(place, effect.Node.Get<ParticleEmitter>()!.Look(0).Position) < 4, template.Name);
            // With the 0.2 s above, an effect has 2.2 s in all to finish and switch off its own
            // node.
            game.Run(2);
            Assert.False(effect.Node.ActiveSelf, template.Name);
        }
    }
}
