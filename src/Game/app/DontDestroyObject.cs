using Pralix.Engine;

namespace Pralix.App;

/// <summary>
/// A self-creating singleton behaviour: the first use of <see cref="instance"/> in a world creates an object named
/// "Globa" that survives scene loads and carries the <typeparamref name="T"/> instance. Registration otherwise
/// follows the rule written beside <see cref="MonoInstance{T}"/>.
/// </summary>
/// <typeparam name="T">The deriving class.</typeparam>
public abstract class DontDestroyObject<T> : Behaviour
    where T : DontDestroyObject<T>, new()
{
    /// <summary>The registered instance of the current world, created on the first use there.</summary>
    public static T? instance => SingletonRules.GetOrMakeOnce(Make);

    /// <summary>Registers this object under the singleton rule; derived classes call the base first.</summary>
    protected override void Awake()
    {
        SingletonRules.Register((T)this);
    }

    /// <summary>Clears <see cref="instance"/> when the registered object is the one being destroyed.</summary>
    protected override void OnDestroy()
    {
        SingletonRules.Unregister((T)this);
    }

    private static T Make()
    {
        var go = new GameObject("Globa");
        DontDestroyOnLoad(go);
        return go.AddComponent<T>();
    }
}
