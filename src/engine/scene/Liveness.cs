using System.Diagnostics.CodeAnalysis;

namespace Marrowkit.Engine;

/// <summary>A reference outlives the thing it names; these tell the two apart.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
