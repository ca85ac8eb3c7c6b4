using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.App;

/// <summary>
/// Base of the scene-bound managers: the first live object of <typeparamref name="T"/> to wake becomes
/// <see cref="instance"/>. A later copy logs a warning and stays alive, unregistered.
/// </summary>
/// <typeparam name="T">The deriving manager class.</typeparam>
public abstract class MonoInstance<T> : Behaviour
    where T : MonoInstance<T>
{
    /// <summary>The registered manager of this type, or null (for instance in a scene without one).</summary>
    public static T? instance;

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
