/*
 * Arranges two pictures of particle effects, one with them on the world's ground and one with them
 * on a screen canvas. Each picture places its effects first and hands them to Show, which plays
 * them and runs the game up to the moment of the picture. SettleSeconds is 0 for both, so the
 * flight time given to Show decides how far the bursts have got.
 */
using Marrowick.Scenes.Effects;

namespace Marrowick.Tools.Shots;

/// <summary>The particle effects side by side, each caught in full flight.</summary>
public sealed class EffectShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("WorldEffects", game => Show(game, PlaceInWorld(), flight: 0.3f)) { SettleSeconds = 0 },
        new("WindowEffects", game => Show(game, PlaceOnCanvas(), flight: 0.45f)) { SettleSeconds = 0 },
    ];

    private static void Show(GameSession game, ParticleEmitter[] effects, float flight)
    {
        // Looping effects get four seconds of their own first, so that they are well under way
        // when the short bursts begin. Started together with the bursts, they would have run only
        // 0.3 or 0.45 seconds.
        foreach (var loop in effects.Where(effect => effect.Style.Loops))
            loop.Play();

        game.Run(seconds: 4);
        foreach (var effect in effects)
            effect.Play();

        game.Run(flight);
    }

    private static ParticleEmitter[] PlaceInWorld()
    {
        ParticleEmitter[] effects =
        [
            WorldEffects.Upgrade(), WorldEffects.Income(), WorldEffects.Hire(), WorldEffects.Poof(), WorldEffects.Splash(),
            WorldEffects.Ripples(), WorldEffects.Enchantment(), WorldEffects.ChimneySmoke(), WorldEffects.Steam(0.8f),
            WorldEffects.Fire(),
        ];
        for (var i = 0; i < effects.Length; i++)
        {
            // Places run in rows of five: the column is i % 5 and the row changes at i = 5. Effect
            // 7 gets 0.14 + 0.18 * 2 = 0.5 across and 0.3 down the other axis. An eleventh effect
            // would land on the sixth one's place.
            var ray = Camera.Main!.ScreenPointToRay(Screen.Size * new Vector2(0.14f + 0.18f * (i % 5), i < 5 ? 0.6f : 0.3f));
            // Follows the ray to the plane where Y is 0. With an origin 10 high and a direction Y
            // of -0.5 the quotient is -20, and subtracting it moves 20 directions forward. A level
            // ray has a direction Y of 0 and would never meet the plane.
            Stage.Root.Add(effects[i].Node).Position = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
        }

        return effects;
    }

    private static ParticleEmitter[] PlaceOnCanvas()
    {
        (ParticleEmitter Effect, float X, float Y)[] placed =
        [
            (WindowEffects.Sparkles(280, 380), -330, -450),
            (WindowEffects.Burst(), 0, -450),
            (WindowEffects.Motes(240, 240, Color.Hex(0xffb83d)), 330, -520),
            (WindowEffects.Rain(Sprite.Load("icons/currency/coin"), width: 300), -330, 900),
            (WindowEffects.Confetti(), 100, -100),
        ];
        var canvas = CanvasRoot.OnScreen("Effects", order: 100);
        foreach (var (effect, x, y) in placed)
            canvas.Add(((RectNode)effect.Node).Pinned(new Vector2(0.5f), x, y));

        Stage.Root.Add(canvas);
        return [.. placed.Select(entry => entry.Effect)];
    }
}
