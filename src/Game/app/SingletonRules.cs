using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.App;

/// <summary>The registration rules shared by the singleton behaviour bases.</summary>
internal static class SingletonRules
{
    /// <summary>Makes <paramref name="candidate"/> the instance unless another live object already is.</summary>
    public static void Register<T>(ref T? instance, T candidate)
        where T : Behaviour
    {
        if (instance != null && !ReferenceEquals(instance, candidate) && !instance.IsDestroyed)
        {
            Log.Warning(instance.Name + " instance should be singleton!");
            return;
        }

        instance = candidate;
    }

    /// <summary>
    /// Clears the instance when <paramref name="dying"/> is the registered object. Destroying a refused duplicate
    /// must not orphan the live manager.
    /// </summary>
    public static void Unregister<T>(ref T? instance, T dying)
        where T : Behaviour
    {
        if (ReferenceEquals(instance, dying))
        {
            instance = null;
        }
    }
}
