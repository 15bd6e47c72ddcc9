namespace Marrowick.Progression;

/// <summary>
/// Marks a button that the hinting hand can point at. The screens that fill such a button give it its id; an element
/// that registers itself is known by its kind's name while it is enabled.
/// </summary>
public sealed class HintClickElement(HintClickElementType type, bool registerSelfWhenEnabled = false) : CanvasComponent
{
    private string _lastRegisteredId = "";

    public HintClickElementType Type { get; } = type;

    /// <summary>The id a hint asks for: the kind's name and the postfix, or the postfix alone for <see cref="HintClickElementType.None"/>.</summary>
    public static string IdOf(HintClickElementType type, string postfix) => type == HintClickElementType.None ? postfix : $"{type}_{postfix}";

    public void SetAndRegisterId(string id)
    {
        if (_lastRegisteredId.Length > 0)
            Announce(false, _lastRegisteredId);

        _lastRegisteredId = IdOf(Type, id);
        Announce(true, _lastRegisteredId);
    }

    /// <summary>Gives up the id, so that the button that shows that thing now can claim it.</summary>
    public void Unregister()
    {
        if (_lastRegisteredId.Length > 0)
            Announce(false, _lastRegisteredId);

        _lastRegisteredId = "";
    }

    protected override void OnEnable()
    {
        if (registerSelfWhenEnabled)
            Announce(true, Type.ToString());
    }

    protected override void OnDisable()
    {
        if (registerSelfWhenEnabled)
            Announce(false, Type.ToString());
    }

    private void Announce(bool isRegistering, string id) =>
        ViewEventBus.Publish(new EventRegisterHintClickElement { IsRegistering = isRegistering, HintClickId = id, HintClickElement = this });
}
