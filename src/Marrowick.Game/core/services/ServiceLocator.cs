/*
 * Start-up goes in stages: Init builds the enabled types, sorts the instances into an array and
 * hands one shared lock counter to every PreInit. Once that counter is zero, CheckStartInitSession
 * runs the services' Init and has Attach tie them to the ServiceTicker, whose events drive the
 * later phases. Lookups read the dictionary, while phases walk the sorted array.
 */
using System.Reflection;

namespace Marrowick.Core;

/// <summary>Creates the services, orders them by priority and drives them. What a service throws ends that one pass.</summary>
public static class ServiceLocator
{
    private static readonly OrderedDictionary<Type, Service> ServicesLookup = [];
    private static Service[] _services = [];
    private static bool _inited;

    static ServiceLocator() => Runtime.ResetOnShutdown(() =>
    {
        // Must precede the clearing below, since ForEach walks the array.
        ForEach(service => service.Shutdown());
        ServicesLookup.Clear();
        _services = [];
        _inited = false;
    });

    /// <summary>Highest priority first; equal priorities as registered.</summary>
    public static IReadOnlyList<Service> Services => _services;

    /// <summary>The whole start-up, run once the first scene has woken.</summary>
    public static void Init(IEnumerable<Type> serviceTypes)
    {
        foreach (var type in serviceTypes.Where(type => InfoOf(type).Enabled))
            ServicesLookup.Add(type, (Service)Activator.CreateInstance(type)!);

        _services = [.. ServicesLookup.Values.OrderByDescending(service => InfoOf(service.GetType()).Priority)];

        var lockInteger = new EventVariable<int>();
        ForEach(service => service.PreInit(lockInteger));
        // Listening starts after the whole PreInit pass, so a lock raised and dropped within it
        // cannot trigger Init early. The immediate call covers a counter already at zero; with two
        // locks held it sees 2, then 1, then 0, and only 0 proceeds.
        lockInteger.AddListener(CheckStartInitSession, execute: true);
    }

    /// <summary>The service of exactly this type, when there is one.</summary>
    public static T? Get<T>()
        where T : Service => ServicesLookup.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>
    /// A type without the attribute counts as enabled, with priority 0.
    /// </summary>
    private static ServiceInfoAttribute InfoOf(Type type) => type.GetCustomAttribute<ServiceInfoAttribute>() ?? new();

    private static void CheckStartInitSession(int locks)
    {
        // The flag keeps a counter that rises and returns to zero later from initialising
        // everything twice.
        if (locks != 0 || _inited)
            return;

        _inited = true;
        ForEach(service => service.Init());
        ServiceTicker.SubscribeOnInstance(Attach);
    }

    private static void Attach(ServiceTicker ticker)
    {
        ticker.Started += () => ForEach(service => service.OnStart());
        ticker.OnTick += OnUpdate;
        ticker.OnAppQuit += () => ForEach(service => service.OnAppQuit());
        ticker.OnAppPause += isPaused => ForEach(service => service.OnAppPause(isPaused));
        ticker.OnAppFocus += hasFocus => ForEach(service => service.OnAppFocus(hasFocus));
    }

    private static void OnUpdate(float deltaTime, float totalTime)
    {
        foreach (var service in _services)
            service.Update(deltaTime, totalTime);
    }

    private static void ForEach(Action<Service> action) => Array.ForEach(_services, action);
}
