namespace Marrowick.Progression;

/// <summary>Watches the condition of one module and says, when asked each in-game minute, whether the module should start.</summary>
public interface ITutorialTrigger
{
    string TutorialModuleId { get; }

    void Init();

    /// <summary>True once when the condition has been met and the popup queue is free; that firing lowers the flag.</summary>
    bool TryTriggerTutorial();

    /// <summary>Stops listening.</summary>
    void Deinit();
}

/// <summary>The base of every trigger kind: a flag that its listeners raise, fired only while no popup is in the way.</summary>
public abstract class TutorialTrigger<T>(string moduleId, T data) : ITutorialTrigger
    where T : TutorialTriggerData
{
    private readonly ServiceEventDispatcher _events = new();
    private PopupQueueService? _popupQueue;

    public string TutorialModuleId { get; } = moduleId;

    public T Data { get; } = data;

    protected bool CanTriggerTutor { get; set; }

    public virtual void Init() => _popupQueue = Get.Service<PopupQueueService>();

    public virtual bool TryTriggerTutorial()
    {
        if (!CanTriggerTutor || _popupQueue?.CanShowNewPopup != true)
            return false;

        CanTriggerTutor = false;
        return true;
    }

    public virtual void Deinit() => _events.Shutdown();

    protected void Subscribe<TEvent>(Action<TEvent> handler)
        where TEvent : EventBase => _events.Subscribe(handler);

    protected void SubscribeOnView<TEvent>(Action<TEvent> handler)
        where TEvent : EventBase => _events.SubscribeOnView(handler);
}
