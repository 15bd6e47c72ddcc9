/*
 * Draws the canvas trees depth first, each from its root node down. For each node the modifiers
 * change the state first, then culling may end the visit, then a mask clips, and only then come
 * the node's graphics and its children. The state is passed down by value, so what a node changes
 * reaches its own subtree and not its siblings. Hit testing shares the bounds calculation.
 */
using SkiaSharp;

namespace Veltrin.Engine.Canvas;

/// <summary>Paints every active canvas on a Skia surface the size of the screen, with or without a window.</summary>
public static class CanvasPainter
{
    // How far an outline or a glow may reach beyond its node, in units.
    private const float Bleed = 24;

    private static readonly SKRoundRect MaskShape = new();

    public static void Paint(SKCanvas canvas)
    {
        CanvasRoot.LayOutAll();
        // UseSpace replaces the matrix outright, so the caller's own is saved here and put back at
        // the end.
        var restorePoint = canvas.Save();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        for (var i = 0; i < CanvasRoot.All.Count; i++)
        {
            var root = CanvasRoot.All[i].RectNode;
            Paint(canvas, root, new PaintState { ToScreen = CanvasRoot.ToScreen(root), Visible = screen, Alpha = 1 });
        }

        canvas.RestoreToCount(restorePoint);
    }

    /// <summary>The upright box on screen around a rectangle that may be turned.</summary>
    internal static Rect Bounds(Rect rect, in Matrix3x2 toScreen)
    {
        // Each side of the rectangle adds its extent along both screen axes. A 100 by 40 box
        // turned a quarter gives (0, 1) * 100 + (1, 0) * 40, so 40 by 100.
        var reach = Vector2.Abs(new Vector2(toScreen.M11, toScreen.M12)) * rect.Width
            + Vector2.Abs(new Vector2(toScreen.M21, toScreen.M22)) * rect.Height;
        return new Rect(Vector2.Transform(rect.Center, toScreen) - reach / 2, reach);
    }

    private static void Paint(SKCanvas canvas, RectNode node, PaintState state)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPaintModifier modifier and Component { Enabled: true })
                modifier.Modify(ref state);
        }

        // Either case ends the whole subtree, children included.
        if (state.Alpha < 1 / 255f || state.ToScreen.GetDeterminant() == 0)
            return;

        // The negative inset grows the rectangle by the bleed. A node out of sight is skipped
        // whole only if it masks, since otherwise its children may lie outside it and still be
        // seen.
        var isInSight = Bounds(node.Rect.Inset(-Bleed), state.ToScreen).Overlaps(state.Visible);
        if (node.Masks && !isInSight)
            return;

        if (node.Masks)
            BeginMask(canvas, node, ref state);

        PaintGraphics(canvas, node, state, isInSight);
        PaintChildren(canvas, node, state, behind: true);
        PaintChildren(canvas, node, state, behind: false);
        if (node.Masks)
            canvas.Restore();
    }

    private static void PaintGraphics(SKCanvas canvas, RectNode node, in PaintState state, bool isInSight)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true } graphic || !(isInSight || graphic.PaintsOutside))
                continue;

            UseSpace(canvas, state.ToScreen);
            graphic.Paint(new PaintContext(canvas, node.Rect, state, graphic.IsGrey));
        }
    }

    private static void PaintChildren(SKCanvas canvas, RectNode node, in PaintState state, bool behind)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is RectNode { ActiveSelf: true, OwnCanvas: null } child && child.IsBehindSiblings == behind)
                Paint(canvas, child, state with { ToScreen = CanvasRoot.ToScreen(child, node, state.ToScreen) });
        }
    }

    private static void BeginMask(SKCanvas canvas, RectNode node, ref PaintState state)
    {
        var mask = node.MaskRect;
        var bounds = Bounds(mask, state.ToScreen);
        // Nested masks narrow this box step by step. It is upright even for a turned mask, so it
        // serves culling, while the clip below cuts the exact shape.
        state.Visible = Rect.Between(Vector2.Max(bounds.Min, state.Visible.Min), Vector2.Min(bounds.Max, state.Visible.Max));

        // Paint restores this once the children are done.
        canvas.Save();
        UseSpace(canvas, state.ToScreen);
        MaskShape.SetRect(PaintContext.ToBox(mask), node.MaskRadius, node.MaskRadius);
        canvas.ClipRoundRect(MaskShape, antialias: node.MaskRadius > 0);
    }

    // Skia's y grows downward, so the node's space and the screen are both flipped.
    private static void UseSpace(SKCanvas canvas, in Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, Screen.Height - m.M32, 0, 0, 1));
}
