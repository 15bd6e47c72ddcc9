namespace Marrowick.Progression;

/// <summary>One task in the quest log: what to do, how far it is, its reward, and a button to claim it or to go and do it.</summary>
public sealed class QuestTaskWidget : UIElement
{
    private readonly List<IDisposable> _listeners = [];
    private Label _description = null!;
    private CurrencyRewardDisplayWidget _reward = null!;
    private QuestTaskProgressWidget _progress = null!;
    private Button _claimButton = null!;
    private Button _redirectButton = null!;
    private RectNode _claimRoot = null!;
    private CanvasGroup _claimFace = null!;
    private RectNode _claimedMark = null!;
    private RectNode _redirectRoot = null!;

    public event Action<QuestTaskWidget, RewardItemState>? RewardStateChanged;

    public QuestViewOrigin? ViewOrigin { get; private set; }

    public QuestTaskProgressWidget ProgressWidget => _progress;

    public bool IsClaimShown => _claimRoot.ActiveSelf && _claimFace.BlocksPointer;

    public static QuestTaskWidget Build()
    {
        var widget = new QuestTaskWidget();
        Theme.ListRow(
                Theme.Column(
                    Theme.Paragraph(out widget._description),
                    QuestTaskProgressWidget.Build(out widget._progress)).Flexible(),
                CurrencyRewardDisplayWidget.Build(out widget._reward),
                Theme.Stack(
                    Theme.PrimaryButton(Text("Questbook.Claim")).Compact().Tuned<Button>(button => widget._claimButton = button)
                        .Named("ClaimButton").With(new CanvasGroup(), out widget._claimFace).As(out widget._claimRoot),
                    Theme.Icon("icons/ui/check", Theme.Sizes.IconSmall).Named("ClaimedMark").As(out widget._claimedMark),
                    Theme.SecondaryButton(Text("Questbook.Go")).Compact().Tuned<Button>(button => widget._redirectButton = button)
                        .Named("RedirectButton").As(out widget._redirectRoot)))
            .Named(nameof(QuestTaskWidget)).With(widget);
        widget._claimButton.Clicked += () => widget.Send(id => new EventRequestClaimQuestReward { QuestID = id });
        widget._redirectButton.Clicked += () => widget.Send(id => new EventRequestRedirectToQuestTask { QuestID = id });
        return widget;
    }

    public void SetWidget(QuestViewOrigin origin)
    {
        Release();
        ViewOrigin = origin;
        var data = origin.Data;
        _description.Localize(data.Title, data.QuestType == QuestType.Story ? ESheet.StoryQuests : ESheet.Questsv2);
        _reward.Set(data.RewardCurrencyType == CurrencyType.Soft ? RewardType.SoftCurrency : RewardType.HardCurrency, data.RewardAmount);
        origin.Progress.AddListener(_listeners, value => _progress.SetProgress(value, data.RequiredCount), execute: true);
        origin.RewardState.AddListener(_listeners, OnRewardState, execute: true);
    }

    /// <summary>Lets go of the task shown, as the row goes back to its pool.</summary>
    public void Release()
    {
        _listeners.DisposeAll();
        ViewOrigin = null;
    }

    private void OnRewardState(RewardItemState state)
    {
        // A claimed task, while its row still stands, shows a tick where its claim was, in a slot of the same size.
        var isClaimed = state == RewardItemState.IsClaimed;
        _claimRoot.SetActive(state == RewardItemState.CanClaim || isClaimed);
        (_claimFace.Alpha, _claimFace.BlocksPointer) = isClaimed ? (0, false) : (1, true);
        _claimedMark.SetActive(isClaimed);

        // Stars come by themselves: there is nowhere to send the player.
        _redirectRoot.SetActive(state == RewardItemState.NotClaimed && ViewOrigin?.Data.TaskType != QuestTaskType.CollectStars);
        RewardStateChanged?.Invoke(this, state);
    }

    private void Send<T>(Func<string, T> request)
        where T : EventBase
    {
        if (ViewOrigin is { } origin)
            ViewEventBus.Publish(request(origin.Data.QuestID));
    }
}
