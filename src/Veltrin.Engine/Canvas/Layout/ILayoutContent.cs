namespace Veltrin.Engine.Canvas;

/// <summary>How readily something gives up height when its column is too short. The readiest alone are squeezed.</summary>
public enum Squeeze
{
    Never,
    ByShrinkingText,
    ByScrolling,
}

/// <summary>A component that knows how large its node would like to be.</summary>
public interface ILayoutContent
{
    Squeeze Squeeze { get; }

    float MeasureWidth();

    float MeasureHeight(float width);
}
