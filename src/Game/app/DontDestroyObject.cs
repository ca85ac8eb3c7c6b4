using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.App;

/// <summary>
/// A self-creating singleton behaviour: the first use of the class creates an object named "Globa" that survives
/// scene loads and carries the <typeparamref name="T"/> instance. Registration otherwise follows
/// <see cref="MonoInstance{T}"/>.
/// </summary>
/// <typeparam name="T">The deriving class.</typeparam>
public abstract class DontDestroyObject<T> : Behaviour
    where T : DontDestroyObject<T>, new()
{
    /// <summary>The registered instance, created with the class.</summary>
    public static T? instance;

    static DontDestroyObject()
    {
        var go = new GameObject("Globa");
        DontDestroyOnLoad(go);
        instance = go.AddComponent<T>();
    }

    /// <summary>Registers this object unless another live one already is; derived classes call the base first.</summary>
    protected override void Awake()
    {
        SingletonRules.Register(ref instance, (T)this);
    }

    /// <summary>Clears <see cref="instance"/> when the registered object is the one being destroyed.</summary>
    protected override void OnDestroy()
    {
        SingletonRules.Unregister(ref instance, (T)this);
    }
}
