namespace Veltrin.Engine.Canvas;

/// <summary>Something drawn in its node's rectangle, under the node's children.</summary>
public abstract class Graphic : CanvasComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Drains the colour, for what cannot be had just now.</summary>
    public bool IsGrey { get; set; }

    /// <summary>Whether the graphic stops the pointer from reaching what lies behind it. Controls always do.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether it draws far outside its rectangle, and so must be painted even when that is out of sight.</summary>
    protected internal virtual bool PaintsOutside => false;

    protected internal abstract void Paint(in PaintContext context);
}
