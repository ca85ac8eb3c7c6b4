using Pralix.Engine;

namespace Pralix.App;

/// <summary>
/// Base of the scene-bound managers, and the one rule every singleton of the game follows (the managers that
/// do not derive from here apply it through the same registration):
/// <list type="bullet">
/// <item>The first instance to wake in a world that has no live registered one becomes the instance.</item>
/// <item>A second instance that wakes while the registered one lives is refused: it logs
/// "<c>Name</c> instance should be singleton!" (the registered object's name), its component is destroyed at
/// once and it does none of its own set-up. Its object and that object's other components stay.</item>
/// <item>The instance is cleared when, and only when, the registered component itself is destroyed (alone or with
/// its object, for instance when its scene goes). Destroying a refused copy changes nothing.</item>
/// </list>
/// The registration belongs to the object's world: a new world is a fresh game with no instance.
/// </summary>
/// <typeparam name="T">The deriving manager class.</typeparam>
public abstract class MonoInstance<T> : Behaviour
    where T : MonoInstance<T>
{
    /// <summary>The registered manager of this type in the current world, or null (for instance in a scene without one).</summary>
    public static T? instance => SingletonRules.Get<T>();

    /// <summary>
    /// Registers this object under the rule above; a derived class calls the base first and returns at once
    /// when this object <see cref="EngineObject.IsDestroyed"/> afterwards.
    /// </summary>
    protected override void Awake()
    {
        SingletonRules.Register((T)this);
    }

    /// <summary>Clears <see cref="instance"/> when the registered object is the one being destroyed.</summary>
    protected override void OnDestroy()
    {
        SingletonRules.Unregister((T)this);
    }
}
