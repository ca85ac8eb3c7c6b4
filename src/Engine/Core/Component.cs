namespace Pralix.Engine;

/// <summary>
/// A part attached to a <see cref="GameObject"/>. Every component knows its object and transform, and lives in its
/// object's world, whichever world is current where it is added.
/// </summary>
public abstract class Component : EngineObject
{
    // The world of the object a component is being built for: set only around the constructor call, so that a
    // component joins its object's world from its first line (field initialisers included).
    [ThreadStatic]
    private static World? buildingFor;

    private GameObject? owner;

    protected Component()
        : base(buildingFor ?? World.Current)
    {
    }

    /// <summary>The object this component is attached to.</summary>
    public GameObject gameObject => owner ?? NotAttached();

    /// <summary>The transform of the object this component is attached to.</summary>
    public Transform transform => gameObject.transform;

    /// <summary>The name of the object this component is attached to.</summary>
    public override string Name
    {
        get => owner?.Name ?? GetType().Name;
        set
        {
            if (owner != null)
            {
                owner.Name = value;
            }
        }
    }

    /// <summary>Adds a component of type <typeparamref name="T"/> to this component's object.</summary>
    public T AddComponent<T>() where T : Component, new() => gameObject.AddComponent<T>();

    /// <summary>The first component of type <typeparamref name="T"/> on this component's object, or null.</summary>
    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    /// <summary>Every component of type <typeparamref name="T"/> on this component's object.</summary>
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();

    /// <summary>The first component of type <typeparamref name="T"/> on this object or its descendants.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>Every component of type <typeparamref name="T"/> on this object and its descendants.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>The first component of type <typeparamref name="T"/> on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    internal void Attach(GameObject go) => owner = go;

    // Out of line, so that the getter stays small enough to be inlined at its many call sites.
    private static GameObject NotAttached() => throw new InvalidOperationException("Component is not attached.");

    /// <summary>Builds a component for an object of <paramref name="world"/>.</summary>
    internal static T Build<T>(World world, Func<T> constructor) where T : Component
    {
        World? outer = buildingFor;
        buildingFor = world;
        try
        {
            return constructor();
        }
        finally
        {
            buildingFor = outer;
        }
    }

    /// <summary>Runs when the component is destroyed; behaviours raise their callbacks here.</summary>
    internal virtual void DestroyNow()
    {
        IsDestroyed = true;
    }
}
