namespace Marrowick.UI;

/// <summary>Supplies the text of a tooltip.</summary>
public interface ITooltipContainer
{
    /// <summary>The text; <paramref name="needUpdate"/> asks to be called again in the next frame.</summary>
    string GetTooltipMessage(out bool needUpdate);
}
