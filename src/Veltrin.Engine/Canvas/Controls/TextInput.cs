namespace Veltrin.Engine.Canvas;

/// <summary>One line that the player types into. A press starts the editing; Enter or a press elsewhere ends it.</summary>
public sealed class TextInput(Label label, Node? placeholder = null) : Control, ITypingTarget
{
    private const string Caret = "|";
    private const string HiddenCaret = "<color=#00000000>|</color>";

    private int _caret;
    private bool _caretShown;

    public event Action<string>? Changed;

    /// <summary>Raised with the text when the editing ends.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            _caret = value.Length;
            ShowText();
            Changed?.Invoke(value);
        }
    } = "";

    public int MaxLength { get; set; } = 40;

    /// <summary>Whether only digits, a minus sign and a decimal point are taken.</summary>
    public bool IsNumeric { get; set; }

    public bool IsEditing => Keyboard.Focus == this;

    public void EndEditing()
    {
        if (!IsEditing)
            return;

        Keyboard.Focus = null;
        ShowText();
        Submitted?.Invoke(Text);
    }

    void ITypingTarget.OnText(string text)
    {
        var taken = string.Concat(text.Where(Accepts).Take(MaxLength - Text.Length));
        Edit(Text.Insert(_caret, taken), _caret + taken.Length);
    }

    void ITypingTarget.OnKey(Key key)
    {
        switch (key)
        {
            case Key.Enter or Key.Escape or Key.Tab:
                EndEditing();
                break;
            case Key.Backspace when _caret > 0:
                Edit(Text.Remove(_caret - 1, 1), _caret - 1);
                break;
            case Key.Delete when _caret < Text.Length:
                Edit(Text.Remove(_caret, 1), _caret);
                break;
            case Key.Left or Key.Right:
                Edit(Text, _caret + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                Edit(Text, key == Key.Home ? 0 : Text.Length);
                break;
        }
    }

    protected override void OnPressed(PointerEvent pointer)
    {
        Keyboard.Focus = this;
        Edit(Text, Text.Length);
    }

    protected override void OnUpdate()
    {
        if (!IsEditing || _caretShown == Time.RealTotal % 1 < 0.6f)
            return;

        _caretShown = !_caretShown;
        ShowText();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    // An angle bracket would be read as markup, and half of a surrogate pair could be deleted on its own.
    private bool Accepts(char character) => IsNumeric
        ? character is (>= '0' and <= '9') or '-' or '.'
        : character != '<' && !char.IsControl(character) && !char.IsSurrogate(character);

    private void Edit(string text, int caret)
    {
        Text = text;
        _caret = Math.Clamp(caret, 0, Text.Length);
        ShowText();
    }

    private void ShowText()
    {
        label.Text = IsEditing ? Text.Insert(_caret, _caretShown ? Caret : HiddenCaret) : Text;
        placeholder?.SetActive(Text.Length == 0 && !IsEditing);
    }
}
