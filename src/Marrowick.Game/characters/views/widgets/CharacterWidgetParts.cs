using System.Globalization;

namespace Marrowick.Characters;

/// <summary>The pop-ups that the widgets over guests and employees are made of.</summary>
internal static class CharacterWidgetParts
{
    /// <summary>A whole amount after a sign: 12.9 paid shows "+12", half a barrel used "-0".</summary>
    public static string Signed(char sign, float amount) =>
        sign + ((long)amount).ToString(CultureInfo.InvariantCulture);

    /// <summary>An amount with its picture, rising a little as it opens.</summary>
    public static RectNode AmountLine(out InfoLineWidget line, Sprite? picture, Color color)
    {
        var row = Theme.Row(Theme.Icon(out var icon, Theme.Sizes.IconSmall), Theme.Outlined(out var amount, Theme.Fonts.Title))
            .Spaced(Theme.Space.Tiny).Pinned(Anchor.Center, y: Theme.Space.Huge);
        icon.Sprite = picture;
        amount.Color = color;
        return row.Popping().With(new InfoLineWidget(amount, icon), out line);
    }

    /// <summary>A round plate with a picture and a small sign on its corner.</summary>
    public static RectNode Bubble(out UIElement bubble, out Node pictures, RectNode sign)
    {
        var plate = Theme.Medallion(new RectNode("Pictures").Sized(Theme.Sizes.IconSmall).As(out var holder), Theme.Sizes.Icon)
            .Containing(sign.Astride(Anchor.TopRight, -Theme.Space.Small, -Theme.Space.Small))
            .Pinned(Anchor.Center, y: Theme.Space.Huge);
        pictures = holder;
        return plate.Popping().AsElement(out bubble, opened: false);
    }

    /// <summary>Shows only the picture kept under a key, or else the fallback.</summary>
    public static void ShowOnly<TKey>(Dictionary<TKey, RectNode> pictures, RectNode fallback, TKey key)
        where TKey : notnull
    {
        var found = pictures.GetValueOrDefault(key);
        foreach (var picture in pictures.Values)
            picture.SetActive(picture == found);
        fallback.SetActive(found is null);
    }

    /// <summary>
    /// Opens a pop-up, and closes it after a while unless it was closed meanwhile. The widget keeps the time: a pop-up
    /// only just opened is not yet running.
    /// </summary>
    public static void OpenFor(UIElement widget, UIElement popup, float seconds)
    {
        popup.Open();
        widget.After(seconds, () =>
        {
            if (popup.IsActive)
                popup.Close();
        });
    }
}
