namespace Marrowick.Progression;

/// <summary>What the quest service needs of a task: start it, hear its completion once, send the player to it.</summary>
public interface IQuestTask : IDisposable
{
    event Action? OnComplete;

    bool IsCompleted { get; set; }

    /// <summary>Checks the condition for the first time; <paramref name="instantlyCompleted"/> says whether it held already.</summary>
    void Start(out bool instantlyCompleted);

    /// <summary>Takes the player to where the task is done.</summary>
    void Redirect();

    void SetRewardState(RewardItemState state);

    (CurrencyType Type, int Amount) GetReward();

    QuestTaskData GetBaseData();

    QuestViewOrigin GetViewOrigin();
}

/// <summary>
/// The base of every task kind: it checks its condition at the start and on the events that can change it, keeps its
/// progress for the quest log, completes once, and knows where to send the player.
/// </summary>
public abstract class QuestTask<T>(T data) : IQuestTask
    where T : QuestTaskData
{
    private readonly ServiceEventDispatcher _events = new();
    private bool _started;

    public event Action? OnComplete;

    public T Data { get; } = data;

    public QuestViewOrigin ViewOrigin { get; } = new(data);

    public bool IsCompleted { get; set; }

    protected int Progress
    {
        get => ViewOrigin.Progress.Value;
        set => ViewOrigin.Progress.Value = value;
    }

    public void Start(out bool instantlyCompleted)
    {
        instantlyCompleted = false;
        if (_started)
            return;

        _started = true;
        OnStart(out instantlyCompleted);
    }

    public virtual void Redirect()
    {
    }

    public void SetRewardState(RewardItemState state) => ViewOrigin.RewardState.Value = state;

    public (CurrencyType Type, int Amount) GetReward() => (Data.RewardCurrencyType, Data.RewardAmount);

    public QuestTaskData GetBaseData() => Data;

    public QuestViewOrigin GetViewOrigin() => ViewOrigin;

    public void Dispose()
    {
        OnComplete = null;
        _events.Shutdown();
        GC.SuppressFinalize(this);
    }

    protected abstract void OnStart(out bool instantlyCompleted);

    /// <summary>Completes once; the subscriptions made so far end with it.</summary>
    protected void Complete()
    {
        if (IsCompleted)
            return;

        _events.Shutdown();
        IsCompleted = true;
        OnComplete?.Invoke();
    }

    protected void Subscribe<TEvent>(Action<TEvent> handler)
        where TEvent : EventBase => _events.Subscribe(handler);

    protected void SubscribeOnView<TEvent>(Action<TEvent> handler)
        where TEvent : EventBase => _events.SubscribeOnView(handler);

    /// <summary>Every redirect ends here: the quest log gives way to where the player was sent.</summary>
    protected static void AfterRedirectAction() => PopupManager.Instance.HidePopupByType(PopupType.QuestLogWindow);

    /// <summary>Opens the building's menu and points at the button that buys what the task asks for.</summary>
    protected static void ShowUpgradeHint(Building building, string upgradeId) =>
        ViewEventBus.Publish(new EventRequestShowHintOnBuildingUpgrade
        {
            BuildingId = building.BuildingId,
            UpgradeId = upgradeId,
            HintElementType = HintClickElementType.BuyUpgrade,
            HintElementPostfix = building.GetViewOrigin().BuildingViewType.ToString(),
        });

    /// <summary>Opens the management window and points at the entry that buys the building.</summary>
    protected static void ShowBuyHint(Building building)
    {
        PopupManager.Instance.ShowPopup(PopupType.ManagementWindow, (object)"");
        ViewEventBus.Publish(new EventRequestShowHintOnBuildingUpgrade
        {
            HintElementType = building.GetViewOrigin().BuildingViewType == BuildingViewType.Room
                ? HintClickElementType.BuyRoom
                : HintClickElementType.BuyService,
            HintElementPostfix = building.EconomyId,
        });
    }

    protected static IEnumerable<Building> Buildings => Get.Service<BuildingsSystem>().Buildings;

    protected bool IsInOptions(Building building) => Data.BuildingEconomyIdOptions.Contains(building.EconomyId);

    protected static void LogNoTarget() => Log.Error("Need to check redirect conditions!");
}
