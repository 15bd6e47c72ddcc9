namespace Marrowick.Progression;

/// <summary>
/// Runs the scripted tutorial: starts a location's start module and the modules whose triggers fire, one chain at a
/// time, announces each chain's end so that it is saved at once, and keeps the elements that tutorial windows point at.
/// </summary>
[ServiceInfo(Priority = -200)]
public sealed class TutorialSystem : Service
{
    public const string ModulesFolder = "Tutorials/Modules/";

    private readonly Dictionary<string, TutorialModule> _modules = [];
    private readonly List<ITutorialTrigger> _triggers = [];
    private readonly Dictionary<TutorialElementType, TutorialElement> _elements = [];

    // What the player pressed while a line was up, and the step that is then due to ask for it.
    private (TutorialAsk Press, string ModuleId, int Step)? _pressedAhead;

    /// <summary>While set, no module starts; one that runs goes on to its end.</summary>
    public bool IsTutorialSkipped { get; private set; }

    /// <summary>The module that runs; empty when none does.</summary>
    public string CurrentModuleId { get; set; } = "";

    /// <summary>True while the game's very first module runs; offline income and a few offers hold back meanwhile.</summary>
    public bool IsStartTutorialActive =>
        CurrentModuleId.Length > 0 && CurrentModuleId == Get.Settings.TutorialSettings.StartModule;

    /// <summary>What the running module's step still waits for; nothing between steps or when no module runs.</summary>
    public IReadOnlyList<ITutorialAction> ActionsInProgress => _modules.GetValueOrDefault(CurrentModuleId)?.ActionsInProgress ?? [];

    /// <summary>
    /// A window that the player opened on their own while a module runs, such as the settings, and that the module
    /// does not work in (it names the windows that it asks to be tapped in or waits for; a window that holds the
    /// element pointed at is the lesson's too). The next line or tap target waits until the player has closed it, so
    /// that it never opens over the window and one tap cannot close the one and go on with the other. None while no
    /// module runs or no such window is open.
    /// </summary>
    public AbstractPopupBase? WindowAside(TutorialElement? pointedAt = null)
    {
        if (_modules.GetValueOrDefault(CurrentModuleId) is not { } module)
            return null;

        var lesson = pointedAt?.Node.GetInParent<AbstractPopupBase>();
        return PopupManager.Instance.GetIsBackPopups().OfType<AbstractPopupBase>().FirstOrDefault(popup =>
            popup.State is UIElementState.Opened or UIElementState.TransitionOpen && popup != lesson
            && popup.Type is not (PopupType.TutorialWindow or PopupType.TutorialAskClickWindow) && !module.WorksIn(popup.Type));
    }

    private static List<string> CompletedModules => Get.Service<ProgressStorageService>().ProgressData.CompletedTutorModules;

    public override void Init()
    {
        foreach (var path in AssetCatalog.PathsIn(ModulesFolder))
        {
            if (AssetCatalog.Load<TutorialModuleData>(path) is { } data)
                AddModule(path[ModulesFolder.Length..], data);
        }

        Subscribe<EventLocationLoaded>(loaded => TryStartModule(loaded.Info.StartTutorialModuleId));
        Subscribe<EventLocationUnloaded>(_ => Get.TutorialVars.CachedCharacters.Clear());
        SubscribeOnView<EventRegisterTutorialElement>(OnRegisterElement);
        Get.Service<GameTimeService>().OnGameTimeMinute += _ => PollTriggers();
    }

    public void ToggleTutorialSkipping(bool skip) => IsTutorialSkipped = skip;

    public TutorialElement? GetTutorialElement(TutorialElementType type) => _elements.GetValueOrDefault(type);

    /// <summary>What the step after the running one asks to be pressed; none when it asks for nothing.</summary>
    public TutorialAsk? NextAsk => _modules.GetValueOrDefault(CurrentModuleId) is { } module
        && module.CurrentStepIndex + 1 < module.Data.Steps.Count
            ? TutorialAsk.Of(module.Data.Steps[module.CurrentStepIndex + 1])
            : null;

    /// <summary>
    /// Notes that the player made a press while the running step's line was up, so that the next step, when it asks
    /// for that very press, is passed over as done rather than asking a second time.
    /// </summary>
    public void NotePressedAhead(TutorialAsk press)
    {
        if (_modules.GetValueOrDefault(CurrentModuleId) is { } module)
            _pressedAhead = (press, module.Id, module.CurrentStepIndex + 1);
    }

    /// <summary>Whether the running step asks for a press that the player made while the line before was up.</summary>
    public bool TakePressedAhead(TutorialAsk ask)
    {
        var pressed = _pressedAhead;
        _pressedAhead = null;
        return pressed is { } press && press.Press == ask
            && _modules.GetValueOrDefault(CurrentModuleId) is { } module && (module.Id, module.CurrentStepIndex) == (press.ModuleId, press.Step);
    }

    /// <summary>Starts a module unless its id is empty or it is recorded as completed.</summary>
    public bool TryStartModule(string moduleId) =>
        moduleId.Length > 0 && !CompletedModules.Contains(moduleId) && TryExecuteModule(moduleId);

    /// <summary>Forces the step of the running module on, for the debug tools.</summary>
    public void CheatSkipStep()
    {
        if (_modules.GetValueOrDefault(CurrentModuleId) is { } module)
            module.CheatSkipStep();
    }

    // "ShowDialogue, AskClick": the kinds of action that a step starts, for the tutorial trace.
    private static string Describe(TutorialModuleStepData step) =>
        string.Join(", ", step.Actions.Select(action => action.GetType().Name.Replace("TutorialActionData_", "", StringComparison.Ordinal)));

    private void AddModule(string id, TutorialModuleData data)
    {
        var module = new TutorialModule(id, data);
        module.OnStep += step =>
        {
            Publish(new EventTutorialStepExecuted { ModuleId = id, StepNumber = step });
            DebugTutorialWidget.Current?.AddTutorialDebug($"Tutorial {id}, step {step + 1} of {data.Steps.Count}: {Describe(data.Steps[step])}");
        };
        _modules[id] = module;

        if (CompletedModules.Contains(id) || TutorialTriggerFactory.CreateTutorialTrigger(id, data.TriggerData) is not { } trigger)
            return;

        trigger.Init();
        _triggers.Add(trigger);
    }

    private void PollTriggers()
    {
        foreach (var trigger in _triggers)
        {
            if (!trigger.TryTriggerTutorial())
                continue;

            // A firing while another module runs is spent: the trigger stays armed for the next time its condition holds.
            if (CurrentModuleId.Length > 0)
                continue;

            trigger.Deinit();
            TryStartModule(trigger.TutorialModuleId);
            return;
        }
    }

    private bool TryExecuteModule(string id)
    {
        if (IsTutorialSkipped || id.Length == 0)
            return false;

        if (!_modules.TryGetValue(id, out var module))
        {
            Log.Error($"Tutorial module not found: {id}");
            return false;
        }

        var previous = CurrentModuleId;
        CurrentModuleId = id;
        _pressedAhead = null;
        Publish(new EventTutorialModuleChanged { PrevModuleId = previous, CurrentModuleId = id });
        Get.TutorialVars.IsTutorialActive.Value = true;
        module.Execute(() => OnModuleCompleted(module));
        return true;
    }

    private void OnModuleCompleted(TutorialModule module)
    {
        if (TryExecuteModule(module.Data.NextModuleId))
            return;

        // Two chains may overlap when a location loads during a triggered module: each announces its own end, and
        // only the one that is current lets go of the tutorial.
        Publish(new EventTutorialModuleCompleted { CompletedModuleId = module.Id });
        if (CurrentModuleId != module.Id)
            return;

        CurrentModuleId = "";
        Publish(new EventTutorialModuleChanged { PrevModuleId = module.Id, CurrentModuleId = "" });
        Get.TutorialVars.IsTutorialActive.Value = false;
    }

    private void OnRegisterElement(EventRegisterTutorialElement registration)
    {
        if (registration.IsRegistering)
            _elements[registration.TutorialElementType] = registration.TutorialElement;
        else
            _elements.Remove(registration.TutorialElementType);
    }
}
