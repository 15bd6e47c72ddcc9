namespace Marrowick.Progression;

/// <summary>Runs the steps of one module one after the other. Made once for the run and reused whenever the module runs.</summary>
public sealed class TutorialModule
{
    private readonly List<TutorialModuleStep> _steps;
    private Action? _onComplete;

    // Counts the runs, so that a step left over from a run that was started anew reports to nothing.
    private int _run;

    public TutorialModule(string id, TutorialModuleData data)
    {
        (Id, Data) = (id, data);
        _steps = data.Steps.ConvertAll(step => new TutorialModuleStep(step));
    }

    /// <summary>Told the index of each step as it starts.</summary>
    public event Action<int>? OnStep;

    public string Id { get; }

    public TutorialModuleData Data { get; }

    /// <summary>Whether a step of the module asks to be tapped in a window of this type or waits for it to close.</summary>
    public bool WorksIn(PopupType type) => Data.Steps.Exists(step => step.Actions.Exists(action => action switch
    {
        TutorialActionData_AskClickInWindow ask => ask.PopupType == type,
        TutorialActionData_WaitPopup wait => wait.PopupType == type,
        _ => false,
    }));

    public int CurrentStepIndex { get; private set; }

    /// <summary>What the current step still waits for; nothing before its first frame or once it is done.</summary>
    public IReadOnlyList<ITutorialAction> ActionsInProgress =>
        CurrentStepIndex < _steps.Count ? _steps[CurrentStepIndex].ActionsInProgress : [];

    /// <summary>Runs the module; <paramref name="onComplete"/> is called once, after the last step.</summary>
    public void Execute(Action onComplete)
    {
        if (_steps.Count == 0)
        {
            onComplete();
            return;
        }

        _onComplete = onComplete;
        RunStep(++_run, 0);
    }

    public void CheatSkipStep()
    {
        if (CurrentStepIndex < _steps.Count)
            _steps[CurrentStepIndex].CheatSkip();
    }

    private void RunStep(int run, int index)
    {
        CurrentStepIndex = index;
        OnStep?.Invoke(index);
        _steps[index].Execute(() => OnStepDone(run, index));
    }

    private void OnStepDone(int run, int index)
    {
        if (run != _run)
            return;

        ViewEventBus.Publish(new EventCompleteTutorialStep { Module = Id, Step = index });
        if (index < _steps.Count - 1)
        {
            RunStep(run, index + 1);
            return;
        }

        var onComplete = _onComplete;
        _onComplete = null;
        onComplete?.Invoke();
    }
}
