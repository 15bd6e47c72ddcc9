/*
 * Shows the progress of an AdsBonusViewOrigin and follows its AdsWatched count. A window builds
 * the widget once through Build and calls Bind whenever it is shown with an origin; from then on
 * Show redraws the level, bar and reward as the count changes. Unbind ends the listening.
 */
namespace Marrowick.Ads;

/// <summary>The bar of a bonus ladder in a video window: the level, how far it is, and what a full bar pays.</summary>
public sealed class AdsBonusWidget(Label title, Label benefit, Label speech, Label levelName, Label levelNumber, ProgressBar progress, RewardTile reward)
    : Component
{
    private AdsBonusViewOrigin? _origin;

    public static RectNode Build(out AdsBonusWidget widget)
    {
        var bar = Theme.Card(
                Theme.Heading(out var title),
                Theme.Caption(out var benefit),
                Theme.Row(
                        Theme.Column(
                                Theme.Row(Theme.Line(out var levelName).AlignedLeft().Flexible(), Theme.Tag(out var level, Tone.Secondary)),
                                Theme.ProgressBar(out var progress))
                            .Flexible(),
                        Theme.RewardTile(out var reward, Theme.Sizes.IconButton))
                    .Spaced(Theme.Space.Medium))
            .Named("AdsBonus");
        var speech = Theme.Bubble(Theme.Paragraph(out var said));
        widget = new AdsBonusWidget(title, benefit, said, levelName, level, progress, reward);
        return Theme.Column(speech, bar).Named("AdsBonusWidget").Spaced(Theme.Space.Small).With(widget);
    }

    public void Bind(AdsBonusViewOrigin origin)
    {
        // Lets go of the earlier origin first, so binding again neither leaves a listener on it
        // nor adds a second one to the same origin.
        Unbind();
        // Set before the listener is added, because Show reads it and returns without drawing
        // while it is null.
        _origin = origin;
        speech.Localize(origin.LocPair_Speech);
        title.Localize(origin.LocPair_Title);
        benefit.Localize(origin.LocPair_Benefit);
        origin.AdsWatched.AddListener(Show, execute: true);
    }

    public void Unbind()
    {
        _origin?.AdsWatched.RemoveListener(Show);
        _origin = null;
    }

    private void Show(int watched)
    {
        if (_origin is not { CurrentLevelEconomy: var level } origin)
            return;

        levelName.Localize(origin.LocPair_LevelName);
        levelNumber.Text = Lang.Format("AdsBonus.Level", ESheet.Interface, origin.Level);
        // Three videos watched of four give 0.75 and "3/4"; a level that asks for none gives an
        // empty bar instead of a division by zero.
        progress.Show(level.AdsCount == 0 ? 0 : (float)watched / level.AdsCount, $"{watched}/{level.AdsCount}");
        // Just the first reward is shown, and an empty array leaves the tile as it was.
        if (level.Reward.GetArray() is [var first, ..])
            reward.Show(first.GetRewardItemData().Icon, StringUtils.GetNumberWithCommas(first.Amount));
    }
}
