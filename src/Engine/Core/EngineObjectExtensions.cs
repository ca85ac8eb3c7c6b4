using System.Diagnostics.CodeAnalysis;

namespace Pralix.Engine;

/// <summary>The liveness check for engine objects: destroyed objects read as absent.</summary>
public static class EngineObjectExtensions
{
    /// <summary>True when <paramref name="obj"/> is not null and has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? obj) => obj != null && !obj.IsDestroyed;
}
