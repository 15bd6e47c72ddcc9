/*
 * Fills the locations window each time it is shown and clears it when it hides. BuildPanel makes
 * two columns, one for events and one for inns; Init then sets up the pool and the tutorial target
 * on the inns' column. OnShow takes the lists from the view variables: inns reuse pooled entries,
 * while events are instantiated from templates and destroyed afterwards. Once filled, the entries
 * keep themselves current and send their own requests.
 */
namespace Marrowick.WorldView;

/// <summary>
/// The map of the kingdom: every inn with its stars, coins and landmark and a button to buy it or travel there, and the
/// events that run or are announced.
/// </summary>
public sealed class LocationsWindow : AbstractPopupBase
{
    private const string SecondInnId = "Location2";

    private readonly List<LocationWindowItemWidget_Event> _eventItems = [];
    private Label _starsText = null!;
    private RectNode _regularRoot = null!;
    private RectNode _eventRoot = null!;
    private UIPool<LocationWindowItemWidget> _pool = null!;
    /// <summary>
    /// Init is called from both OnAwake and OnShow; this keeps the second call from making another
    /// pool, tutorial target and subscription.
    /// </summary>
    private bool _initialized;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    public IReadOnlyList<LocationWindowItemWidget> Entries => _pool.SpawnedList;

    public IReadOnlyList<LocationWindowItemWidget_Event> EventEntries => _eventItems;

    /// <summary>Buys and travels to a location as a player would, for a tutorial step.</summary>
    public void Tutor_TravelToLocationId(string locationId) => RoutineRunner.NextUpdate(() =>
    {
        if (_pool.SpawnedList.FirstOrDefault(entry => entry.Origin?.LocationId == locationId) is { } entry)
        {
            entry.Btn_Open();
            entry.Btn_Travel();
        }
    });

    protected override void OnAwake()
    {
        base.OnAwake();
        Init();
    }

    protected override void OnShow(object? args)
    {
        Init();
        base.OnShow(args);
        _starsText.Text = $"{Get.ViewVars.GlobalLocationStars.Value}/{Get.ViewVars.GlobalMaxLocationStars.Value}";
        UpdateLocations(Get.ViewVars.AllLocations.Value);
        UpdateEventLocations(Get.ViewVars.EventLocations.Value);

        // Tutorial pointers follow the entries that they stand on.
        foreach (var target in Node.GetAllInChildren<TutorialRefreshElement>(includeInactive: true))
            target.Refresh();
    }

    protected override void OnHide()
    {
        base.OnHide();
        // Inns go back to the pool with their closing left to play out, whereas event entries are
        // destroyed outright.
        _pool.PutAll(closeInstantly: false);
        DestroyEventItems();
    }

    protected override RectNode BuildPanel()
    {
        _regularRoot = Theme.Column().Named("Inns").Spaced(Theme.Space.Small);
        _eventRoot = Theme.Column().Named("Events").Spaced(Theme.Space.Small);
        return Theme.Page(Text("Locations.Title"),
            Theme.CenteredRow(Theme.Icon("icons/currency/star", Theme.Sizes.IconSmall), Theme.Heading(out _starsText))
                .Spaced(Theme.Space.Small),
            Theme.ScrollList(out _, _eventRoot, _regularRoot).Flexible());
    }

    /// <summary>
    /// Needs _regularRoot, so BuildPanel must have run before the first call.
    /// </summary>
    private void Init()
    {
        if (_initialized)
            return;

        _initialized = true;
        _pool = new UIPool<LocationWindowItemWidget>(_regularRoot, LocationWindowItemWidget.Build);

        // The second inn's buttons, for the tutorial that takes the player there.
        _regularRoot.Add(new RectNode(nameof(TutorialElementType.AskClickTravelLocation2)).Stretched()
            .With(new TutorialElement(TutorialElementType.AskClickTravelLocation2, () => Tutor_TravelToLocationId(SecondInnId)))
            .With(new TutorialElementLocationsParentHelper(_regularRoot, 1)));
        // Init subscribes only once, so the subscription has to outlive the window being disabled;
        // otherwise a window shown again would no longer close when an event location loads.
        Subscribe<EventLocationLoaded>(_ => Hide(), unsubOnDisable: false);
    }

    private void UpdateLocations(List<RegularLocationItemViewOrigin> locations)
    {
        // Entries still out are returned first, so a second show without a hide between doesn't
        // list an inn twice.
        _pool.PutAll();
        foreach (var origin in locations)
            _pool.Get().Set(origin);
    }

    private void UpdateEventLocations(List<EventLocationItemViewOrigin> locations)
    {
        DestroyEventItems();
        // An event that is only announced is listed too, and its entry counts down to the start.
        foreach (var origin in locations.Where(origin => origin.IsEventLocationRunning || origin.IsEventLocationVisible))
        {
            if (AssetCatalog.Load<Template<LocationWindowItemWidget_Event>>(
                    LocationWindowItemWidget_Event.TemplatePath(origin.LocationType)) is not { } template)
            {
                // A location type that yields no template is passed over, and the rest of the list
                // is still built.
                continue;
            }

            var item = template.Instantiate(_eventRoot);
            item.Init();
            item.Open(instantly: true);
            item.Set(origin);
            _eventItems.Add(item);
        }
    }

    /// <summary>
    /// Clearing the list along with the nodes keeps EventEntries from handing out destroyed
    /// entries.
    /// </summary>
    private void DestroyEventItems()
    {
        foreach (var item in _eventItems)
            item.Node.Destroy();

        _eventItems.Clear();
    }
}
