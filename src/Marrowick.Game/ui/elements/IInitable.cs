namespace Marrowick.UI;

/// <summary>A component that is initialised once before use: by the popup, element or pool above it, even while hidden.</summary>
public abstract class IInitable : CanvasComponent
{
    /// <summary>Calls after the first do nothing.</summary>
    public abstract void Init();
}
