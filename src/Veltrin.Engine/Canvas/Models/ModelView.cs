namespace Veltrin.Engine.Canvas;

/// <summary>A live model inside a window, such as a speaker who gestures. It wakes and sleeps with its window.</summary>
public sealed class ModelView(ModelFraming framing) : Graphic
{
    private const float MaxPixels = 1024;

    private readonly DrawList _list = new();

    // Framed once rather than every frame, or the picture would breathe with each gesture.
    private (float Aspect, Viewpoint Viewpoint)? _framed;

    public Node? Model { get; private set; }

    /// <summary>Takes the model in as a child, and destroys the one shown before.</summary>
    public void Show(Node? model)
    {
        if (model == Model)
            return;

        Model?.Destroy();
        (Model, _framed) = (model, null);
        if (model is null)
            return;

        // Whether the world's camera sees it says nothing of a model on the canvas.
        foreach (var animator in model.GetAllInChildren<Animator>(includeInactive: true))
            animator.Reach = null;
        Node.Add(model);
    }

    protected internal override void Paint(in PaintContext context)
    {
        var box = context.Box;
        if (Model is not { ActiveSelf: true } || Math.Min(box.Width, box.Height) < 1)
            return;
        if (ModelStudio.Photographer is not { } photographer)
            return;

        _list.GatherModel(Model);
        var aspect = box.Width / box.Height;
        if (_framed?.Aspect != aspect)
            _framed = (aspect, framing.ViewpointFor(_list, aspect));

        var scale = Math.Min(Math.Max(context.PixelScale, CanvasRoot.ScaleFactor), MaxPixels / Math.Max(box.Width, box.Height));
        var (width, height) = ((int)MathF.Ceiling(box.Width * scale), (int)MathF.Ceiling(box.Height * scale));
        using var photograph = photographer.Photograph(_list, _framed.Value.Viewpoint, width, height);
        context.DrawImage(photograph, box, Color, context.IsGrey);
    }
}
