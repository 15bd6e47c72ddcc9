namespace Marrowick.Progression;

/// <summary>
/// Points at buttons outside the tutorial: the one to press after a quest's redirect or a shortcut, and, for two
/// seconds, the magic on the HUD, whose press leads to the tower, when an upgrade needs more magic than there is.
/// </summary>
public sealed class HintClickService : Service
{
    private const float MagicHintSeconds = 2;

    private readonly Dictionary<string, HintClickElement> _registry = [];
    private float _magicHintTimer;
    private bool _isMagicHint;

    private static HintClickWindow Window => PopupManager.Instance.GetPopupByType<HintClickWindow>(PopupType.HintClickWindow)!;

    public override void Init()
    {
        SubscribeOnView<EventRegisterHintClickElement>(OnRegister);
        SubscribeOnView<EventRequestShowHintOnMagicPanel>(_ => ShowMagicHint());
    }

    public bool IsRegistered(string hintId) => Find(hintId) is not null;

    /// <summary>Shows the hand at the button registered under the id; an unknown id shows nothing.</summary>
    public void ShowClickHint(string hintId)
    {
        _isMagicHint = false;
        if (Find(hintId) is { } element)
            Window.Show(new HintClickWindowArgs(element));
    }

    public override void Update(float deltaTime, float totalTime)
    {
        if (!_isMagicHint || !PopupManager.Instance.IsPopupShowed(PopupType.HintClickWindow))
            return;

        _magicHintTimer -= deltaTime;
        if (_magicHintTimer > 0)
            return;

        _isMagicHint = false;
        Window.Hide();
    }

    private void ShowMagicHint()
    {
        _isMagicHint = true;
        var id = HintClickElementType.NotEnoughMagic.ToString();
        if (Find(id) is { } element && !PopupManager.Instance.IsPopupShowed(PopupType.HintClickWindow))
            Window.Show(new HintClickWindowArgs(element, ShowTapCircle: false, FlipVertically: true));

        _magicHintTimer = MagicHintSeconds;
    }

    // An element that has been destroyed is no longer there to point at.
    private HintClickElement? Find(string id)
    {
        if (!_registry.TryGetValue(id, out var element))
            return null;
        if (element.Node.Exists())
            return element;

        _registry.Remove(id);
        return null;
    }

    private void OnRegister(EventRegisterHintClickElement registration)
    {
        if (registration.IsRegistering)
            _registry.TryAdd(registration.HintClickId, registration.HintClickElement);
        else
            _registry.Remove(registration.HintClickId);
    }
}
