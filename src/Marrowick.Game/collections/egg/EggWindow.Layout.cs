/*
 * Builds the egg window's node tree and keeps the nodes, buttons and emitters that the rest of the
 * class switches as the egg goes from stage to stage. BuildPanel lays the panel out in order; on
 * the way, Effect files each emitter under its key and Egg stacks the two looks with the shell
 * pieces. The fields hold null until BuildPanel has run, so nothing that touches them may come
 * earlier.
 */
namespace Marrowick.Collections;

public sealed partial class EggWindow
{
    private const string Cold = "Cold";
    private const string WarmingUp = "WarmingUp";
    private const string WarmIdle = "WarmIdle";
    private const string OpenEffect = "Open";
    /// <summary>
    /// Six fits the count in ShowShellPieces: one piece shows before any tap, then three, five and,
    /// at the third tap, all six.
    /// </summary>
    private const int ShellPieceCount = 6;

    private readonly Dictionary<string, ParticleEmitter> _effects = [];
    private readonly List<RectNode> _shellPieces = [];
    private Label _title = null!;
    private Label _help = null!;
    private Label _timer = null!;
    private RectNode _headBar = null!;
    private RectNode _progressBar = null!;
    private ProgressBar _progress = null!;
    private RectNode _hideButton = null!;
    private Button _hideButtonControl = null!;
    private RectNode _egg = null!;
    private Button _eggButton = null!;
    private Image _coldImage = null!;
    private Image _warmImage = null!;
    private RectNode _holdHint = null!;
    private RectNode _crackHint = null!;
    private RectNode _warmSound = null!;

    protected override RectNode BuildPanel()
    {
        var size = Theme.Sizes.Portrait;
        var panel = Theme.Dialog(out _title,
            Theme.CenteredRow(
                    Theme.Icon("icons/egg/hold", Theme.Sizes.IconSmall).As(out _holdHint),
                    Theme.Icon("icons/egg/tap", Theme.Sizes.IconSmall).As(out _crackHint))
                .As(out _headBar),
            Theme.Paragraph(out _help),
            Theme.Stack(
                    Effect(Cold, WindowEffects.Motes(size, size, Theme.Colors.Gem.Lighter(0.4f))),
                    Effect(WarmingUp, WindowEffects.Motes(size, size, Theme.Colors.Orange, rise: 220)),
                    Effect(WarmIdle, WindowEffects.Sparkles(size, size, Theme.Colors.Gold)),
                    Effect(OpenEffect, WindowEffects.Burst(size)),
                    Egg(size).Pinned(Anchor.Center))
                .Sized(size).Aligned(Align.Center),
            Theme.ProgressBar(out _progress, Tone.Video).As(out _progressBar),
            Theme.CenteredRow(Theme.Heading(out _timer)),
            Theme.SecondaryButton(Text("EggFeature.Later"), out _hideButtonControl).Centered().As(out _hideButton),
            new RectNode("WarmSound").With(AudioSceneSpawner.WhileActive(SoundKeys.EggWarmLoop)).Hidden().As(out _warmSound));
        // Press and release drive the warming, while MapButtonClickCallbacks maps the click to
        // Click. All three share one button, so each handler checks the stage itself.
        _eggButton.Pressed += BeginHold;
        _eggButton.Released += EndHold;
        return panel;
    }

    private RectNode Effect(string key, ParticleEmitter effect)
    {
        // Silent until ToggleVfx turns it on by its key.
        effect.Emits = false;
        _effects[key] = effect;
        return Theme.Stack(effect.Node).Named(key).Pinned(Anchor.Center);
    }

    // The egg, its two looks one over the other, and the shell pieces that a crack shows around it.
    private RectNode Egg(float size)
    {
        var egg = Theme.Stack(
                Theme.Icon(out _coldImage, size * 0.8f).Tuned<Image>(image => image.Sprite = "icons/egg/cold"),
                Theme.Icon(out _warmImage, size * 0.8f).Tuned<Image>(image => image.Sprite = "icons/egg/warm"))
            .Clickable(out _eggButton).Named("Egg").Sized(size * 0.8f).As(out _egg);
        for (var i = 0; i < ShellPieceCount; i++)
        {
            // Spaces the pieces 60 degrees apart on an ellipse taller than it is wide: piece 1 has
            // cos 0.5 and sin 0.87, so it lies 0.08 of the size across and 0.19 along the height.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / ShellPieceCount);
            var piece = Theme.Icon("icons/egg/crack", size * 0.3f).Named($"ShellPiece{i}")
                .Pinned(Anchor.Center, cos * size * 0.16f, sin * size * 0.22f).Intangible();
            piece.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Tau * i / ShellPieceCount);
            _shellPieces.Add(piece);
            // As children of the egg the pieces tilt and rock with it, and their local positions
            // are offsets that Open can scale to send them outward.
            egg.Add(piece);
        }

        return egg;
    }
}
