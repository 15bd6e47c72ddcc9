namespace Veltrin.Utils;

/// <summary>Asset paths that the shared libraries rely on.</summary>
public static class VeltrinConstants
{
    /// <summary>The path of a popup's template, by the name of its type.</summary>
    public const string PopupFormat = "Popups/{0}";
}
