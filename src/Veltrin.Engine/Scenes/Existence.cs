using System.Diagnostics.CodeAnalysis;

namespace Veltrin.Engine.Scenes;

/// <summary>The test for a scene object that may be absent or already destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
