using System.Runtime.CompilerServices;
using Pralix.Engine;

namespace Pralix.App;

/// <summary>
/// The one registration rule of the game's singletons (written out beside <see cref="MonoInstance{T}"/>). The
/// registered instance of each type lives in a world, so a fresh world starts with none.
/// </summary>
internal static class SingletonRules
{
    /// <summary>The registered <typeparamref name="T"/> of the current world, or null.</summary>
    public static T? Get<T>()
        where T : class => World.Current.GetState<Slot<T>>().Instance;

    /// <summary>The registered <typeparamref name="T"/> of <paramref name="world"/>, or null.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T? Get<T>(World world)
        where T : class => world.GetState<Slot<T>>().Instance;

    /// <summary>Records <paramref name="value"/> as the current world's <typeparamref name="T"/>.</summary>
    public static void Set<T>(T? value)
        where T : class => World.Current.GetState<Slot<T>>().Instance = value;

    /// <summary>
    /// The current world's <typeparamref name="T"/>; the first call in a world makes one with
    /// <paramref name="make"/> (once per world, even if that one is destroyed later).
    /// </summary>
    public static T? GetOrMakeOnce<T>(Func<T> make)
        where T : class
    {
        Slot<T> slot = World.Current.GetState<Slot<T>>();
        if (!slot.Made)
        {
            slot.Made = true;
            slot.Instance = make();
        }

        return slot.Instance;
    }

    /// <summary>
    /// Makes <paramref name="candidate"/> the instance of its object's world unless another live one already is.
    /// A refused candidate logs the singleton warning (to the log file) and its component is destroyed at once; false tells the caller to
    /// do none of its own set-up.
    /// </summary>
    public static bool Register<T>(T candidate)
        where T : Behaviour
    {
        World world = candidate.gameObject.World;
        Slot<T> slot = world.GetState<Slot<T>>();
        T? registered = slot.Instance;
        if (registered != null && !ReferenceEquals(registered, candidate) && !registered.IsDestroyed)
        {
            // Expected whenever a scene that carries its own copy of a surviving manager is loaded again (the menu on
            // every return to it), so it is a development note for the log file, not a warning for the console.
            Log.Info(registered.Name + " instance should be singleton!");
            world.DestroyImmediate(candidate);
            return false;
        }

        slot.Instance = candidate;
        return true;
    }

    /// <summary>
    /// Clears the instance when <paramref name="dying"/> is the registered object. Destroying a refused duplicate
    /// must not orphan the live manager.
    /// </summary>
    public static void Unregister<T>(T dying)
        where T : Behaviour
    {
        Slot<T> slot = dying.gameObject.World.GetState<Slot<T>>();
        if (ReferenceEquals(slot.Instance, dying))
        {
            slot.Instance = null;
        }
    }

    private sealed class Slot<T>
        where T : class
    {
        public T? Instance;

        public bool Made;
    }
}
