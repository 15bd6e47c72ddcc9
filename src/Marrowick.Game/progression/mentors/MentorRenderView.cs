namespace Marrowick.Progression;

/// <summary>
/// The mentor's live portrait: it shows the model of whoever is asked for (the first mentor for one without a model)
/// and has it pull the face asked for. It listens for its whole life, so a request made just before it opens counts.
/// </summary>
public sealed class MentorRenderView : CanvasComponent
{
    private readonly ModelView _view;
    private readonly SubscriptionToken? _subscription;
    private MentorType? _current;

    private MentorRenderView(ModelView view)
    {
        _view = view;
        _subscription = ViewEventBus.Subscribe<EventRequestMentorEmotion>(OnRequest);
    }

    private static OrderedDictionary<MentorType, Template<Animator>> Models => Get.Settings.Templates.Visual.MentorModels;

    /// <summary>The mentor shown now; none before the first request.</summary>
    public MentorType? CurrentMentor => _current;

    private static ModelFraming MentorFraming { get; } = ModelFraming.Portrait with { Yaw = 18 };

    public static RectNode Build(out MentorRenderView portrait, float size = Theme.Sizes.Picture)
    {
        var view = new ModelView(MentorFraming);
        return new RectNode("MentorPortrait").Sized(size).With(view).With(new MentorRenderView(view), out portrait);
    }

    protected override void OnDestroy() => ViewEventBus.Unsubscribe(_subscription);

    private void OnRequest(EventRequestMentorEmotion request)
    {
        if (Models.Count == 0)
            return;

        var type = Models.ContainsKey(request.MentorType) ? request.MentorType : Models.GetAt(0).Key;
        if (_current != type || _view.Model is null)
        {
            _current = type;
            _view.Show(Models[type].Instantiate().Node);
        }

        // Whatever showed before, the portrait asked for is the one on screen.
        _view.Model!.SetActive(true);
        _view.Model.Get<Animator>()?.Fire(request.MentorEmotion.ToString());
    }
}
