namespace Marrowick.WorldView;

/// <summary>Floats a count of free places at its node, in red when none is left.</summary>
public abstract class LocationFreePlacesDisplayer(Sprite icon) : Component
{
    private Label _count = null!;

    protected abstract EventVariable<int> FreePlaces { get; }

    protected override void OnAwake()
    {
        var marker = Node.Add(CanvasRoot.InWorld("FreePlaces")
            .Containing(Theme.Pill(Theme.Icon(icon, Theme.Sizes.IconSmall), Theme.Heading(out _count))));
        Node.Add(new HiddenBehindTopHud(marker));
    }

    protected override void OnEnable() => FreePlaces.AddListener(Show, execute: true);

    protected override void OnDisable() => FreePlaces.RemoveListener(Show);

    private void Show(int count)
    {
        _count.Text = FormattableString.Invariant($"{count}");
        _count.Color = count > 0 ? Theme.Colors.Gain : Theme.Colors.Loss;
    }
}

/// <summary>Shows how many rooms are free.</summary>
public sealed class LocationFreeLivingPlacesDisplayer() : LocationFreePlacesDisplayer("icons/world/free_rooms")
{
    protected override EventVariable<int> FreePlaces => Get.ViewVars.FreeLivingPlaces;
}

/// <summary>Shows how many parking places are free.</summary>
public sealed class LocationFreeParkingPlacesDisplayer() : LocationFreePlacesDisplayer("icons/world/free_stalls")
{
    protected override EventVariable<int> FreePlaces => Get.ViewVars.FreeParkingPlaces;
}
