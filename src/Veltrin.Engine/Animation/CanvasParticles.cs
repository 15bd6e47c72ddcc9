/*
 * Paints each particle of an emitter as a vector shape or a sprite. Create puts the emitter and
 * its painter on one node and returns the emitter, through which the caller controls the effect.
 * Paint gives each particle its own canvas transform, so that PaintShape can draw everything at
 * unit size around the origin.
 */
using SkiaSharp;

namespace Veltrin.Engine.Animation;

/// <summary>Paints an emitter's particles on the canvas, around its node's pivot.</summary>
public sealed class CanvasParticles : Graphic
{
    private const int GlowLayers = 5;

    /// <summary>
    /// Both outlines are centred near the origin with Y pointing down, as on the canvas, so the
    /// heart's tip lies at y = 0.9.
    /// </summary>
    private static readonly SKPath Star = SKPath.ParseSvgPathData("M0-1Q.14-.14 1 0Q.14.14 0 1Q-.14.14-1 0Q-.14-.14 0-1Z");
    private static readonly SKPath Heart = SKPath.ParseSvgPathData("M0 .9C-1.7-.2-.6-1.4 0-.45C.6-1.4 1.7-.2 0 .9Z");

    private readonly ParticleEmitter _emitter;
    private readonly Sprite? _sprite;

    private CanvasParticles(ParticleEmitter emitter, Sprite? sprite) => (_emitter, _sprite) = (emitter, sprite);

    /// <summary>
    /// The node that Create makes has no size, so its particles land outside its rectangle.
    /// </summary>
    protected internal override bool PaintsOutside => true;

    /// <summary>An emitter on a sizeless rectangle of its own. A sprite is drawn in place of the shape.</summary>
    public static ParticleEmitter Create(string name, ParticleStyle style, bool playOnEnable = false, Sprite? sprite = null)
    {
        var node = new RectNode(name);
        var emitter = node.Add(new ParticleEmitter(style) { OnCanvas = true, UsesRealTime = true, PlayOnEnable = playOnEnable });
        node.Add(new CanvasParticles(emitter, sprite));
        return emitter;
    }

    protected internal override void Paint(in PaintContext context)
    {
        for (var i = 0; i < _emitter.Count && _emitter.Visible; i++)
        {
            var look = _emitter.Look(i);

            // A sprite keeps one size and is scaled, so that it is rasterised only once.
            var radius = _sprite is null ? 1 : _emitter.Style.Size.Max / 2;
            // Without this and the matching Restore, each particle's transform would pile onto the
            // next one's.
            context.Canvas.Save();
            // Particle positions have Y pointing up and the canvas has it pointing down, so both Y
            // and the angle change sign.
            context.Canvas.Translate(look.Position.X, -look.Position.Y);
            context.Canvas.RotateDegrees(-look.Angle);
            // Scaling comes last, so it stretches along the particle's own turned axes. A shape of
            // size 30 is scaled by 30 / 2 = 15; a sprite whose style has a maximum of 40 has
            // radius 20 and is scaled by 30 / 40 = 0.75.
            context.Canvas.Scale(look.Size.X / (2 * radius), look.Size.Y / (2 * radius));
            if (_sprite is null)
                PaintShape(context, look.Shape, look.Color * Color);
            else
                context.DrawSprite(_sprite, new SKRect(-radius, -radius, radius, radius), look.Color * Color);

            context.Canvas.Restore();
        }
    }

    private static void PaintShape(in PaintContext context, ParticleShape shape, Color color)
    {
        switch (shape)
        {
            case ParticleShape.Square:
                context.Canvas.DrawRect(-1, -1, 2, 2, context.Fill(color));
                break;
            case ParticleShape.Star or ParticleShape.Heart:
                context.Canvas.DrawPath(shape == ParticleShape.Star ? Star : Heart, context.Fill(color));
                break;
            case ParticleShape.Ring:
                // The stroke reaches 0.06 to either side of the radius, so the ring's outer edge
                // falls exactly at 1.
                context.Canvas.DrawCircle(0, 0, 0.94f, context.Stroke(color, 0.12f));
                break;
            case ParticleShape.Glow:
                // Discs of radius 0.2 to 1 overlap, so the centre gets five layers and the rim
                // one. An alpha of 0.5 gives 0.1 per layer, which builds up to about 0.41 in the
                // middle.
                for (var layer = 1f; layer <= GlowLayers; layer++)
                    context.Canvas.DrawCircle(0, 0, layer / GlowLayers, context.Fill(color.WithAlpha(color.A / GlowLayers)));

                break;
            default:
                context.Canvas.DrawCircle(0, 0, 1, context.Fill(color));
                break;
        }
    }
}
