namespace Veltrin.Engine.Canvas;

/// <summary>A component that lives on a <see cref="Canvas.RectNode"/>.</summary>
public abstract class CanvasComponent : Component
{
    public RectNode RectNode => (RectNode)Node;

    /// <summary>Stores a value that affects sizes or places, and tells whether it changed.</summary>
    protected bool Reshape<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return false;

        property = value;
        if (IsAttached)
            RectNode.InvalidateLayout();

        return true;
    }
}
