namespace Veltrin.Engine.Canvas;

/// <summary>Fades, greys or mutes its node together with everything below it.</summary>
public sealed class CanvasGroup : CanvasComponent, IPaintModifier
{
    /// <summary>Multiplies down the tree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Drains the colour from slabs and pictures; text keeps its own.</summary>
    public bool IsGrey { get; set; }

    /// <summary>When false, the controls below still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through as if nothing were there.</summary>
    public bool BlocksPointer { get; set; } = true;

    void IPaintModifier.Modify(ref PaintState state)
    {
        state.Alpha *= Math.Clamp(Alpha, 0, 1);
        state.IsGrey |= IsGrey;
    }
}
