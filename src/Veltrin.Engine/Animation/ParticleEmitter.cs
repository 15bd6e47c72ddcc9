namespace Veltrin.Engine.Animation;

/// <summary>Emits and moves particles of one style. Deactivating its node removes them.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private static readonly List<ParticleEmitter> WorldEmitters = [];

    private readonly ParticleCloud _cloud = new(style);
    private bool _emitting;
    private float _time;
    private float _owed;

    static ParticleEmitter() => Runtime.ResetOnShutdown(WorldEmitters.Clear);

    /// <summary>The emitters for the world's renderer to draw: active, visible and not on the canvas.</summary>
    public static IReadOnlyList<ParticleEmitter> InWorld => WorldEmitters;

    public ParticleStyle Style => style;

    /// <summary>Whether it starts whenever its node becomes active.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>Whether its particles move in the plane of the canvas, which then paints them.</summary>
    public bool OnCanvas { get; init; }

    /// <summary>Whether it ignores the time factor.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; } = style.Rate;

    /// <summary>Switched off, the effect plays on but nothing new is born.</summary>
    public bool Emits { get; set; } = true;

    /// <summary>A node that draws the particles in, so that each arrives as it dies.</summary>
    public Node? Target { get; set; }

    /// <summary>Hidden, the effect plays on unseen.</summary>
    public bool Visible
    {
        get;
        set
        {
            field = value;
            UpdateListing();
        }
    } = true;

    public int Count => _cloud.Count;

    /// <summary>Whether it still emits or has living particles.</summary>
    public bool IsPlaying => _emitting || Count > 0;

    /// <summary>Seconds from the start until the last particle of one round, its children's included, has died.</summary>
    public float Duration
    {
        get
        {
            var lastBirth = Rate > 0 ? style.Duration : 0;
            foreach (var burst in style.Bursts)
                lastBirth = Math.Max(lastBirth, burst.At);

            var duration = lastBirth + style.Life.Max;
            ForChildren(Node, child => duration = Math.Max(duration, child.Duration));
            return duration;
        }
    }

    /// <summary>Starts from the beginning; a loop that is already running just goes on.</summary>
    public void Play(bool withChildren = true)
    {
        if (!_emitting || !style.Loops)
            (_emitting, _time, _owed) = (true, 0, 1);
        if (withChildren)
            ForChildren(Node, static child => child.Play(withChildren: false));
    }

    /// <summary>Stops emitting and lets the living particles fade.</summary>
    public void Stop(bool withChildren = true)
    {
        _emitting = false;
        if (withChildren)
            ForChildren(Node, static child => child.Stop(withChildren: false));
    }

    /// <summary>Removes the living particles.</summary>
    public void Clear(bool withChildren = true)
    {
        _cloud.Clear();
        if (withChildren)
            ForChildren(Node, static child => child.Clear(withChildren: false));
    }

    /// <summary>Adds particles now, whether or not it plays.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            _cloud.Add(style.LeavesTrail ? Node.WorldMatrix : Matrix4x4.Identity, flat: OnCanvas);
    }

    /// <summary>What to draw for a living particle: in world space, or for an emitter on the canvas in its node's.</summary>
    public ParticleLook Look(int index)
    {
        var look = _cloud.Look(index, out var age);
        if (!OnCanvas)
        {
            var position = style.LeavesTrail ? look.Position : Node.ToWorld(look.Position);
            look = look with { Position = position, Size = look.Size * MathF.Abs(Node.Scale.X) };
        }

        if (Target is not { IsDestroyed: false })
            return look;

        var goal = OnCanvas ? Node.ToLocal(Target.Position) : Target.Position;
        return look with { Position = Vector3.Lerp(look.Position, goal, Ease.InCubic.Evaluate(age)) };
    }

    protected override void OnEnable()
    {
        UpdateListing();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        UpdateListing();
        Stop(withChildren: false);
        Clear(withChildren: false);
    }

    protected override void OnLateUpdate()
    {
        var seconds = UsesRealTime ? Time.RealDelta : Time.Delta;
        if (seconds <= 0)
            return;

        _cloud.Advance(seconds);
        if (_emitting)
            EmitFor(seconds);
    }

    private static void ForChildren(Node node, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.ActiveSelf)
                continue;

            if (child.Get<ParticleEmitter>() is { } emitter)
                action(emitter);

            ForChildren(child, action);
        }
    }

    private void EmitFor(float seconds)
    {
        var until = _time + seconds;
        var count = SteadyCount(style.Loops ? seconds : Math.Min(seconds, style.Duration - _time));
        for (var i = 0; i < style.Bursts.Count; i++)
        {
            if (style.Bursts[i].At >= _time && style.Bursts[i].At < until)
                count += style.Bursts[i].Count;
        }

        if (Emits)
            Emit(Math.Min(count, style.Capacity));

        _time = until;
        if (_time > style.Duration)
            (_time, _emitting) = (0, style.Loops);
    }

    private int SteadyCount(float seconds)
    {
        if (Rate <= 0)
            return 0;

        _owed += Rate * seconds;
        var count = (int)_owed;
        _owed -= count;
        return count;
    }

    private void UpdateListing()
    {
        WorldEmitters.Remove(this);
        if (IsActiveAndEnabled && Visible && !OnCanvas)
            WorldEmitters.Add(this);
    }
}
