namespace Marrowick.UI;

/// <summary>The base of the view models through which screens read one building, character or card.</summary>
public abstract class ViewOrigin
{
    public event Action<ViewOrigin>? OnRefresh;

    public void Refresh() => OnRefresh?.Invoke(this);
}
