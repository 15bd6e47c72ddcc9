namespace Veltrin.Engine.Animation;

/// <summary>The name of a node that clips move. Any text converts to one; keep those used often in static fields.</summary>
public readonly record struct Joint
{
    private static readonly NameTable Names = new();

    public Joint(string name) => Id = Names.IdOf(name);

    internal int Id { get; }

    public static implicit operator Joint(string name) => new(name);

    public override string ToString() => Names[Id];
}

/// <summary>How far the rigid parts of one model are from their rest. Calls add up; a part the model lacks is ignored.</summary>
public sealed class Pose
{
    private readonly Animator _animator;
    private readonly List<Limb> _limbs = [];
    private Limb?[] _limbsByJoint = [];

    internal Pose(Animator animator) => _animator = animator;

    /// <summary>The present value of a parameter, for clips that vary with one.</summary>
    public float this[Parameter parameter] => _animator.GetFloat(parameter);

    /// <summary>Turns a part about its own axes, in degrees.</summary>
    public Pose Turn(Joint joint, float x = 0, float y = 0, float z = 0)
    {
        LimbOf(joint).Wanted.Angles += new Vector3(x, y, z);
        return this;
    }

    /// <summary>Shifts a part in its parent's space.</summary>
    public Pose Move(Joint joint, float x = 0, float y = 0, float z = 0)
    {
        LimbOf(joint).Wanted.Shift += new Vector3(x, y, z);
        return this;
    }

    /// <summary>Multiplies a part's size on each axis.</summary>
    public Pose Scale(Joint joint, float x, float y, float z)
    {
        ref var growth = ref LimbOf(joint).Wanted.Growth;
        growth = (growth + Vector3.One) * new Vector3(x, y, z) - Vector3.One;
        return this;
    }

    public Pose Scale(Joint joint, float factor) => Scale(joint, factor, factor, factor);

    /// <summary>Takes what is shown now as the start of a cross-fade, so that an interrupted fade never jumps.</summary>
    internal void BeginFade()
    {
        foreach (var limb in _limbs)
            limb.FadeStart = limb.Shown with { Angles = Shortest(limb.Shown.Angles) };
    }

    internal void Show(MotionClip clip, float fraction, float fade)
    {
        foreach (var limb in _limbs)
            limb.Wanted = default;

        clip.Shape?.Invoke(this, fraction);
        foreach (var limb in _limbs)
            limb.Show(fade < 1 ? Offset.Blend(limb.FadeStart, limb.Wanted, fade) : limb.Wanted);
    }

    /// <summary>Puts every part at rest and lets go of it; parts are looked up again when a clip next moves them.</summary>
    internal void Release()
    {
        foreach (var limb in _limbs)
            limb.Show(default);

        _limbs.Clear();
        Array.Clear(_limbsByJoint);
    }

    private static Vector3 Shortest(Vector3 angles) => angles - Vector3.Round(angles / 360) * 360;

    private Limb LimbOf(Joint joint)
    {
        if (joint.Id >= _limbsByJoint.Length)
            Array.Resize(ref _limbsByJoint, joint.Id + 16);
        if (_limbsByJoint[joint.Id] is { } known)
            return known;

        var limb = new Limb(_animator.Node.Find(joint.ToString()));
        _limbs.Add(limb);
        return _limbsByJoint[joint.Id] = limb;
    }

    private record struct Offset
    {
        public Vector3 Shift;
        public Vector3 Angles;
        public Vector3 Growth;

        public static Offset Blend(in Offset from, in Offset to, float t) => new()
        {
            Shift = Vector3.Lerp(from.Shift, to.Shift, t),
            Angles = Vector3.Lerp(from.Angles, to.Angles, t),
            Growth = Vector3.Lerp(from.Growth, to.Growth, t),
        };
    }

    private sealed class Limb(Node? node)
    {
        public Offset Wanted;
        public Offset Shown;
        public Offset FadeStart;

        private readonly Vector3 _restPosition = node?.LocalPosition ?? default;
        private readonly Quaternion _restRotation = node?.LocalRotation ?? default;
        private readonly Vector3 _restScale = node?.LocalScale ?? default;

        // Only what changed is written, which leaves the other properties to tweens and layouts.
        public void Show(in Offset offset)
        {
            if (node is not { IsDestroyed: false })
                return;

            if (offset.Shift != Shown.Shift)
                node.LocalPosition = _restPosition + offset.Shift;
            if (offset.Angles != Shown.Angles)
                node.LocalRotation = _restRotation * Rotations.Euler(offset.Angles);
            if (offset.Growth != Shown.Growth)
                node.LocalScale = _restScale * (Vector3.One + offset.Growth);

            Shown = offset;
        }
    }
}
