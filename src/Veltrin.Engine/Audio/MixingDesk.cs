namespace Veltrin.Engine.Audio;

/// <summary>A fader that sounds are routed through, under a parameter's name. Changes reach sounds that are playing.</summary>
public sealed class MixerGroup(string parameter, float decibels = 0, MixerGroup? parent = null)
{
    private const float SilentDecibels = -80;

    public string Parameter => parameter;

    public float Decibels { get; set; } = decibels;

    /// <summary>The factor on a sample, the groups above included.</summary>
    public float Gain => (Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20)) * (parent?.Gain ?? 1);
}

/// <summary>A set of groups whose levels are read and written by parameter name, in decibels.</summary>
public sealed class MixingDesk(params IEnumerable<MixerGroup> groups)
{
    private readonly Dictionary<string, MixerGroup> _groups = groups.ToDictionary(group => group.Parameter);

    public MixerGroup this[string parameter] =>
        _groups.GetValueOrDefault(parameter) ?? throw new ArgumentException($"The mixer has no parameter '{parameter}'.");
}
