/*
 * Builds one rung as a column of UI nodes, binds it to a milestone and repaints it as the claim
 * state changes. Build fills the node fields that Set and ShowState write to; Set then fills in
 * the texts and watches the state. ShowState colours the badge, swaps the reward title for the
 * claimed mark and plays the reached effect, which _hasPlayedReached keeps from repeating until
 * Set or the final animation changes that flag.
 */
namespace Marrowick.Progression;

/// <summary>One rung on the event window's ladder: its tier, the score it asks for, its reward, and whether it was paid.</summary>
public sealed class MilestoneWidget : UIElement
{
    private const float ReachedPunch = 0.35f;
    private const float ReachedSeconds = 0.6f;

    private Slab _tierFace = null!;
    private RectNode _tierBadge = null!;
    private Label _tierText = null!;
    private Label _goalText = null!;
    private Label _rewardTitle = null!;
    private RewardTile _reward = null!;
    private RectNode _claimedMark = null!;
    private ParticleEmitter _reachedBurst = null!;
    private bool _hasPlayedReached;

    public EventLocationRewardMilestone? Milestone { get; private set; }

    /// <summary>How often the reached effect has played, for the window's final animation to be seen.</summary>
    public int ReachedEffects { get; private set; }

    public static MilestoneWidget Build()
    {
        var widget = new MilestoneWidget { _reachedBurst = WindowEffects.Burst(Theme.Sizes.IconSmall) };
        var badge = Theme.Stack(Theme.Outlined(out widget._tierText, Theme.Fonts.Body, "Tier"))
            .Named("TierBadge").Sized(Theme.Sizes.IconSmall).With(Theme.Raised(Theme.Colors.Grey, Theme.Sizes.IconSmall), out widget._tierFace);
        widget._tierBadge = badge;
        badge.Add(widget._reachedBurst.Node);
        Theme.Column(
                badge,
                Theme.RewardTile(out widget._reward, Theme.Sizes.Tile * 0.7f, "Reward")
                    .Containing(Theme.Icon("icons/ui/check", Theme.Sizes.IconSmall).Named("ClaimedMark")
                        .Astride(Anchor.BottomRight).As(out widget._claimedMark)),
                Theme.Caption(out widget._rewardTitle).Tuned<Label>(label => label.Align = Align.Center),
                Theme.Line(out widget._goalText).Lettered(Theme.Fonts.Caption))
            .Named("Milestone").Spaced(Theme.Space.Tiny).Wide(Theme.Sizes.Tile).With(widget);
        return widget;
    }

    public void Set(EventLocationRewardMilestone milestone)
    {
        Milestone = milestone;
        _goalText.Text = StringUtils.GetNumberWithCommas(milestone.RewardData.Requirement);
        _tierText.Text = milestone.MilestoneId.ToString(Lang.Numbers);
        // Only the first item of the reward is shown, however many the array holds.
        if (milestone.RewardData.Reward.GetArray() is [var first, ..])
        {
            var data = first.GetRewardItemData();
            // An amount of 1 shows the bare icon; an amount of 250 adds "250" to the tile.
            _reward.Show(data.Icon, first.Amount > 1 ? StringUtils.GetNumberWithCommas(first.Amount) : "");
            if (data.Title is { } title)
                _rewardTitle.Localize(title);
        }

        // Decided before the watch starts, so a rung that was already reached is painted gold
        // without playing its effect.
        _hasPlayedReached = milestone.RewardItemState.Value != RewardItemState.NotClaimed;
        Watch(milestone.RewardItemState, ShowState);
    }

    /// <summary>Shows a state again with its effect, as the window's final animation passes the rung.</summary>
    public void SetStateForFinalAnimation(RewardItemState state)
    {
        // Clearing the flag lets a rung that has already played its effect play it again; passing
        // NotClaimed still only paints it grey.
        _hasPlayedReached = false;
        ShowState(state);
    }

    public override void PoolReset()
    {
        base.PoolReset();
        Milestone = null;
        // Stops the badge punch that ShowState gave this widget as owner, so it does not run on
        // into the next use.
        Tween.KillAll(this);
    }

    private void ShowState(RewardItemState state)
    {
        _rewardTitle.Node.SetActive(state != RewardItemState.IsClaimed);
        _claimedMark.SetActive(state == RewardItemState.IsClaimed);
        var reached = state != RewardItemState.NotClaimed;
        _tierFace.Color = reached ? Theme.Colors.Gold : Theme.Colors.Grey;
        // Going from reached to IsClaimed repaints the rung but stops here, so the effect plays at
        // the first of the two only.
        if (!reached || _hasPlayedReached)
            return;

        _hasPlayedReached = true;
        ReachedEffects++;
        _tierBadge.PunchScale(new Vector3(ReachedPunch), ReachedSeconds).OwnedBy(this);
        _reachedBurst.Play();
    }
}
