namespace Veltrin.Engine.Canvas;

/// <summary>The interface's share of a frame: input before the updates, layout after them.</summary>
internal static class CanvasLoop
{
    private static bool _wasLaidOut;

    public static void BeginFrame()
    {
        InputQueue.BeginFrame();
        PointerRouter.Route(CanvasRoot.LayOutAll() || _wasLaidOut);
    }

    public static void EndFrame() => _wasLaidOut = CanvasRoot.LayOutAll();

    public static void Reset()
    {
        InputQueue.Reset();
        PointerRouter.Reset();
        Screen.Reset();
    }
}
