using System.Collections.Concurrent;

namespace Veltrin.Engine.Timing;

/// <summary>The way back from other threads: posted work and awaits resume at the beginning of a later frame.</summary>
public static class MainThread
{
    private static FrameContext _context = new();

    /// <summary>This run's context. Whatever is posted to it after the run has ended is dropped.</summary>
    public static SynchronizationContext Context => _context;

    public static void Post(Action work) => _context.Posted.Enqueue(work);

    internal static Scope Enter()
    {
        var scope = new Scope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(_context);
        return scope;
    }

    internal static void RunPosted()
    {
        for (var waiting = _context.Posted.Count; waiting > 0 && _context.Posted.TryDequeue(out var work); waiting--)
            Guard.Run(work);
    }

    internal static void Clear() => _context = new FrameContext();

    /// <summary>Gives the thread its earlier context back.</summary>
    internal readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }

    private sealed class FrameContext : SynchronizationContext
    {
        public ConcurrentQueue<Action> Posted { get; } = [];

        public override void Post(SendOrPostCallback callback, object? state) => Posted.Enqueue(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
