/*
 * Sits between Skia and the OpenGL driver to measure how many draw calls painting takes. While
 * CanvasRenderer builds Skia's function table, it passes each name and driver address through
 * Intercept, which keeps the address of a known draw function and returns a wrapper in its place.
 * From then on Skia calls the wrapper, which raises Count and forwards the arguments unchanged.
 * Count is never reset: CanvasRenderer.Draw reads it before painting and after the flush and takes
 * the difference, so 17 and then 21 means 4 calls. The state is static, so there is one set of
 * addresses and one count for the whole process.
 */
using System.Runtime.InteropServices;

namespace Veltrin.Engine.Sdl.Rendering;

/// <summary>
/// Counts the draw calls that Skia makes. It is handed entry points of ours in place of OpenGL's draw functions, and
/// each passes the call on.
/// </summary>
internal static unsafe class DrawCounter
{
    /// <summary>
    /// The driver's own addresses, each null until Skia asks for that name. The wrappers call them
    /// without a null check, which holds because Intercept sets the field before it hands out the
    /// wrapper. In these types the last entry is the return type, so this one takes three arguments
    /// and returns nothing.
    /// </summary>
    private static delegate* unmanaged<uint, int, int, void> _drawArrays;
    private static delegate* unmanaged<uint, int, uint, void*, void> _drawElements;
    private static delegate* unmanaged<uint, uint, uint, int, uint, void*, void> _drawRangeElements;
    private static delegate* unmanaged<uint, int, int, int, void> _drawArraysInstanced;
    private static delegate* unmanaged<uint, int, uint, void*, int, void> _drawElementsInstanced;
    private static delegate* unmanaged<uint, int, int, int, uint, void> _drawArraysInstancedBaseInstance;
    private static delegate* unmanaged<uint, int, uint, void*, int, int, uint, void> _drawElementsInstancedBaseVertexBaseInstance;
    private static delegate* unmanaged<uint, void*, void> _drawArraysIndirect;
    private static delegate* unmanaged<uint, uint, void*, void> _drawElementsIndirect;
    private static delegate* unmanaged<uint, void*, int, int, void> _multiDrawArraysIndirect;
    private static delegate* unmanaged<uint, uint, void*, int, int, void> _multiDrawElementsIndirect;

    /// <summary>The calls made so far; a multiple draw counts once, as it is one call.</summary>
    public static int Count { get; private set; }

    /// <summary>The entry point to give Skia for a function that it asks for by name.</summary>
    public static nint Intercept(string name, nint real)
    {
        // Zero means that the driver lacks the function, and Skia must learn that. A wrapper
        // returned here would make the function look present and then call through a null pointer.
        if (real == 0)
            return 0;

        // Names must match exactly. To count another function, add its field, its case and its
        // wrapper, with the same parameter types in all three: the casts from nint are unchecked,
        // so a mismatch would compile and pass garbled arguments.
        switch (name)
        {
            case "glDrawArrays":
                _drawArrays = (delegate* unmanaged<uint, int, int, void>)real;
                return (nint)(delegate* unmanaged<uint, int, int, void>)&DrawArrays;
            case "glDrawElements":
                _drawElements = (delegate* unmanaged<uint, int, uint, void*, void>)real;
                return (nint)(delegate* unmanaged<uint, int, uint, void*, void>)&DrawElements;
            case "glDrawRangeElements":
                _drawRangeElements = (delegate* unmanaged<uint, uint, uint, int, uint, void*, void>)real;
                return (nint)(delegate* unmanaged<uint, uint, uint, int, uint, void*, void>)&DrawRangeElements;
            case "glDrawArraysInstanced":
                _drawArraysInstanced = (delegate* unmanaged<uint, int, int, int, void>)real;
                return (nint)(delegate* unmanaged<uint, int, int, int, void>)&DrawArraysInstanced;
            case "glDrawElementsInstanced":
                _drawElementsInstanced = (delegate* unmanaged<uint, int, uint, void*, int, void>)real;
                return (nint)(delegate* unmanaged<uint, int, uint, void*, int, void>)&DrawElementsInstanced;
            case "glDrawArraysInstancedBaseInstance":
                _drawArraysInstancedBaseInstance = (delegate* unmanaged<uint, int, int, int, uint, void>)real;
                return (nint)(delegate* unmanaged<uint, int, int, int, uint, void>)&DrawArraysInstancedBaseInstance;
            case "glDrawElementsInstancedBaseVertexBaseInstance":
                _drawElementsInstancedBaseVertexBaseInstance =
                    (delegate* unmanaged<uint, int, uint, void*, int, int, uint, void>)real;
                return (nint)(delegate* unmanaged<uint, int, uint, void*, int, int, uint, void>)
                    &DrawElementsInstancedBaseVertexBaseInstance;
            case "glDrawArraysIndirect":
                _drawArraysIndirect = (delegate* unmanaged<uint, void*, void>)real;
                return (nint)(delegate* unmanaged<uint, void*, void>)&DrawArraysIndirect;
            case "glDrawElementsIndirect":
                _drawElementsIndirect = (delegate* unmanaged<uint, uint, void*, void>)real;
                return (nint)(delegate* unmanaged<uint, uint, void*, void>)&DrawElementsIndirect;
            case "glMultiDrawArraysIndirect":
                _multiDrawArraysIndirect = (delegate* unmanaged<uint, void*, int, int, void>)real;
                return (nint)(delegate* unmanaged<uint, void*, int, int, void>)&MultiDrawArraysIndirect;
            case "glMultiDrawElementsIndirect":
                _multiDrawElementsIndirect = (delegate* unmanaged<uint, uint, void*, int, int, void>)real;
                return (nint)(delegate* unmanaged<uint, uint, void*, int, int, void>)&MultiDrawElementsIndirect;
            default:
                // Functions that are not listed, such as glClear, go to Skia as the driver's own
                // address, so calling them costs nothing extra and leaves Count alone.
                return real;
        }
    }

    /// <summary>
    /// Native code enters here directly, so no managed exception may escape, and C# code can reach
    /// the method only through its address. With no calling convention named, it uses the
    /// platform's default, as the unmanaged pointer types above do. The increment takes no lock, so
    /// the draw calls must all come on one thread.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DrawArrays(uint mode, int first, int count)
    {
        Count++;
        _drawArrays(mode, first, count);
    }

    /// <summary>
    /// The indices argument is a byte offset when an element buffer is bound, not a real address,
    /// so it must be passed on and never read here.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DrawElements(uint mode, int count, uint type, void* indices)
    {
        Count++;
        _drawElements(mode, count, type, indices);
    }

    /// <summary>
    /// Here start and end bound the index values that occur, while count is still how many indices
    /// are drawn.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DrawRangeElements(uint mode, uint start, uint end, int count, uint type, void* indices)
    {
        Count++;
        _drawRangeElements(mode, start, end, count, type, indices);
    }

    /// <summary>
    /// Instances do not multiply the count: 6 vertices drawn 100 times add 1.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DrawArraysInstanced(uint mode, int first, int count, int instances)
    {
        Count++;
        _drawArraysInstanced(mode, first, count, instances);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsInstanced(uint mode, int count, uint type, void* indices, int instances)
    {
        Count++;
        _drawElementsInstanced(mode, count, type, indices, instances);
    }

    /// <summary>
    /// The base instance shifts where per-instance attributes are read from, and has no bearing on
    /// the count.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DrawArraysInstancedBaseInstance(uint mode, int first, int count, int instances, uint baseInstance)
    {
        Count++;
        _drawArraysInstancedBaseInstance(mode, first, count, instances, baseInstance);
    }

    /// <summary>
    /// The base vertex is added to each index before the vertex is fetched, and may be negative:
    /// index 5 with a base of 100 reads vertex 105.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DrawElementsInstancedBaseVertexBaseInstance(
        uint mode, int count, uint type, void* indices, int instances, int baseVertex, uint baseInstance)
    {
        Count++;
        _drawElementsInstancedBaseVertexBaseInstance(mode, count, type, indices, instances, baseVertex, baseInstance);
    }

    /// <summary>
    /// The vertex and instance counts lie in a command that OpenGL reads for itself. With an
    /// indirect buffer bound, the argument is an offset into it, so the wrapper cannot look them
    /// up.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DrawArraysIndirect(uint mode, void* indirect)
    {
        Count++;
        _drawArraysIndirect(mode, indirect);
    }

    [UnmanagedCallersOnly]
    private static void DrawElementsIndirect(uint mode, uint type, void* indirect)
    {
        Count++;
        _drawElementsIndirect(mode, type, indirect);
    }

    /// <summary>
    /// One call runs as many commands as draws says, the stride being the bytes from one to the
    /// next, or 0 when they are tightly packed. With draws at 50, Count still rises by 1.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void MultiDrawArraysIndirect(uint mode, void* indirect, int draws, int stride)
    {
        Count++;
        _multiDrawArraysIndirect(mode, indirect, draws, stride);
    }

    /// <summary>
    /// As above, with the type giving the size of the indices, which come from the bound element
    /// buffer.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void MultiDrawElementsIndirect(uint mode, uint type, void* indirect, int draws, int stride)
    {
        Count++;
        _multiDrawElementsIndirect(mode, type, indirect, draws, stride);
    }
}
