namespace Marrowick.Economy;

/// <summary>The two speed-ups whose product is the engine's time factor.</summary>
[ServiceInfo(Priority = 1100)]
public sealed class GameSpeedService : Service
{
    private const float MaxFactor = 10;

    private float _factor = 1;
    private float _serviceSpeedFactor = 1;

    /// <summary>The speed that the player asks for.</summary>
    public float TimeFactor
    {
        get => _factor;
        set => Store(ref _factor, value);
    }

    /// <summary>The tutorial's speed-up while its guest is being served.</summary>
    public float ServiceSpeedFactor
    {
        get => _serviceSpeedFactor;
        set => Store(ref _serviceSpeedFactor, value);
    }

    private void Store(ref float factor, float value)
    {
        if (factor == value)
            return;

        factor = Math.Clamp(value, 0, MaxFactor);
        Time.Factor = _factor * _serviceSpeedFactor;
    }
}
