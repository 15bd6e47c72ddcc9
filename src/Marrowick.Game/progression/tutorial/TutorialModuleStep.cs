namespace Marrowick.Progression;

/// <summary>Starts every action of a step at once and finishes when each of them has reported back.</summary>
public sealed class TutorialModuleStep
{
    private readonly List<ITutorialAction> _actions;
    private readonly TutorialAsk? _ask;
    private readonly List<ITutorialAction> _inProgress = [];
    private Action? _onComplete;

    public TutorialModuleStep(TutorialModuleStepData data)
    {
        _actions = [.. data.Actions.Select(TutorialActionsFactory.CreateTutorialAction).OfType<ITutorialAction>()];
        _ask = TutorialAsk.Of(data);
    }

    /// <summary>The actions that have started and not yet reported back.</summary>
    public IReadOnlyList<ITutorialAction> ActionsInProgress => _inProgress;

    /// <summary>Runs the step; <paramref name="onComplete"/> is called once, when every action is done.</summary>
    public void Execute(Action onComplete) => RoutineRunner.Routine(Run(onComplete));

    public void CheatSkip()
    {
        foreach (var action in _inProgress.ToList())
            action.CheatExecute();
    }

    private IEnumerator<Wait> Run(Action onComplete)
    {
        // A step never starts while the new offers are shown; the first look always costs a frame.
        do
            yield return Wait.NextFrame;
        while (PopupManager.Instance.IsPopupShowed(PopupType.NewBundlesWindow));

        _onComplete = onComplete;

        // The player made the press that this step asks for while the line before was up. The rest of the step only
        // leads to that press, closing windows and moving the camera, and would undo what it did: it is passed over.
        if (_ask is { } ask && Get.Service<TutorialSystem>().TakePressedAhead(ask))
        {
            _inProgress.Clear();
            Complete();
            yield break;
        }

        // All are listed before any starts, so an action that is done at once cannot end the step early.
        _inProgress.Clear();
        _inProgress.AddRange(_actions);
        if (_actions.Count == 0)
        {
            Complete();
            yield break;
        }

        foreach (var action in _actions)
            Start(action);
    }

    private void Start(ITutorialAction action)
    {
        try
        {
            action.Execute(() => OnActionDone(action));
        }
        catch (Exception exception)
        {
            // A broken action must not hold the player in the tutorial for good.
            Log.Error($"[Tutorial] {action.GetType().Name} failed: {exception}");
            OnActionDone(action);
        }
    }

    private void OnActionDone(ITutorialAction action)
    {
        if (!_inProgress.Remove(action) || _inProgress.Count > 0)
            return;

        Complete();
    }

    private void Complete()
    {
        foreach (var action in _actions)
            action.OnStepCompleted();

        var onComplete = _onComplete;
        _onComplete = null;
        onComplete?.Invoke();
    }
}
