namespace Marrowick.Shop;

/// <summary>A button above the shop page that jumps to its sections, and shows itself selected while one is in view.</summary>
public sealed class ShopMenuButton(ShopWindow window, Button button, RectNode selectionObject, params ShopBarType[] types)
{
    public event Action<ShopMenuButton>? ButtonSelected;

    public event Action<ShopMenuButton>? ButtonClicked;

    public Button Button => button;

    public IReadOnlyList<ShopBarType> Types => types;

    public void Wake()
    {
        window.OnActiveShopBarChanged += CheckIndex;
        button.Clicked += ApplyScroll;
    }

    public void ApplyScroll()
    {
        ButtonClicked?.Invoke(this);
        foreach (var type in types)
        {
            if (window.ScrollToBar(type))
                return;
        }
    }

    public void CheckIndex(ShopBarType type) => SetSelectionState(types.Contains(type));

    public void SetSelectionState(bool isSelected)
    {
        selectionObject.SetActive(isSelected);
        if (isSelected)
            ButtonSelected?.Invoke(this);
    }
}

/// <summary>
/// The shop's menu buttons, of which the one whose section is in view is selected. A press that turns to another
/// section rings the group's sound.
/// </summary>
public sealed class ShopMenuButtonGroup(AudioSceneSpawner sound)
{
    private readonly List<ShopMenuButton> _buttons = [];

    public ShopMenuButton? Selected { get; private set; }

    public IReadOnlyList<ShopMenuButton> Buttons => _buttons;

    public void Add(ShopMenuButton button)
    {
        _buttons.Add(button);
        button.ButtonSelected += OnButtonSelected;
        button.ButtonClicked += OnButtonClicked;
    }

    private void OnButtonClicked(ShopMenuButton button)
    {
        if (button != Selected)
            sound.PlaySound();
    }

    private void OnButtonSelected(ShopMenuButton button) => Selected = button;
}
