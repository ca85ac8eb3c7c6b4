namespace Pralix.Engine;

/// <summary>
/// An object in the world: a name, a layer, an active flag, a transform (its place in the hierarchy) and a list
/// of components. Objects can be created without a running host; they belong to <see cref="World.Current"/>.
/// </summary>
public sealed class GameObject : EngineObject
{
    // The components after the transform: most objects carry a single widget, collider or behaviour, which is
    // held in a field of its own; an array for the rest comes with the third component.
    private Component? second;
    private Component[]? rest;
    private int componentCount;
    private string name;
    private int layer;

    /// <summary>Creates an active root object with only a transform.</summary>
    public GameObject(string name = "GameObject")
        : base(World.Current)
    {
        this.name = name;
        activeSelf = true;
        activeInHierarchy = true;
        transform = Component.Build(World, static () => new Transform());
        transform.Attach(this);
        componentCount = 1;
        World.AddObject(this);
        World.AddComponentRecord(transform);
    }

    /// <summary>Creates an active object under <paramref name="parent"/> at its local origin.</summary>
    public GameObject(string name, Transform? parent)
        : this(name)
    {
        if (parent != null)
        {
            transform.SetParent(parent, false);
        }
    }

    /// <inheritdoc/>
    public override string Name
    {
        get => name;
        set => name = value ?? "";
    }

    /// <summary>The object's layer, 0 to 31 (see <see cref="LayerMask"/>).</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (value < 0 || value > LayerMask.MaxLayer)
            {
                Log.Warning("Layer out of range (0 to 31) for " + name + ": " + value.ToString(System.Globalization.CultureInfo.InvariantCulture));
                return;
            }

            layer = value;
        }
    }

    /// <summary>The object's own active flag.</summary>
    public bool activeSelf { get; private set; }

    /// <summary>True when the object and all its ancestors are active.</summary>
    public bool activeInHierarchy { get; private set; }

    /// <summary>The object's transform; always present.</summary>
    public Transform transform { get; }

    /// <summary>The object itself (so code written against components reads the same on objects).</summary>
    public GameObject gameObject => this;

    /// <summary>A copy of every component in the order added, the transform first.</summary>
    public IReadOnlyList<Component> Components
    {
        get
        {
            var copy = new Component[componentCount];
            for (int i = 0; i < copy.Length; i++)
            {
                copy[i] = ComponentAt(i);
            }

            return copy;
        }
    }

    /// <summary>How many components the object holds, the transform included.</summary>
    internal int ComponentCount => componentCount;

    internal bool SurvivesSceneLoad { get; set; }

    /// <summary>Sets the own active flag; callbacks follow the change of active-in-hierarchy of the subtree.</summary>
    public void SetActive(bool value)
    {
        if (IsDestroyed || activeSelf == value)
        {
            return;
        }

        activeSelf = value;
        RefreshActive(false);
    }

    /// <summary>Sets the own active flag of this object and of every descendant.</summary>
    public void SetActiveRecursively(bool value)
    {
        if (IsDestroyed)
        {
            return;
        }

        SetOwnFlags(transform, value);
        RefreshActive(true);
    }

    /// <summary>Destroys this object at the end of the frame.</summary>
    public void Destroy() => Destroy(this);

    /// <summary>
    /// Adds a new component, which joins this object's world; on an active object its Awake (and OnEnable) runs
    /// at once.
    /// </summary>
    public T AddComponent<T>() where T : Component, new()
    {
        T component = Component.Build(World, static () => new T());
        component.Attach(this);
        if (IsDestroyed)
        {
            Log.Warning("AddComponent on a destroyed object: " + name);
            component.IsDestroyed = true;
            return component;
        }

        Append(component);
        World.AddComponentRecord(component);
        if (component is Behaviour behaviour)
        {
            World.OnBehaviourAdded(behaviour);
        }

        return component;
    }

    /// <summary>The first live component of type <typeparamref name="T"/>, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < componentCount; i++)
        {
            Component c = ComponentAt(i);
            if (c is T found && !c.IsDestroyed)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every live component of type <typeparamref name="T"/>, in the order added.</summary>
    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        CollectOwn(found);
        return found.ToArray();
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }

        T? own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        for (int i = 0; i < transform.childCount; i++)
        {
            T? inChild = transform.GetChild(i).gameObject.GetComponentInChildren<T>(includeInactive);
            if (inChild != null)
            {
                return inChild;
            }
        }

        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> on this object and its descendants, depth first.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        GetComponentsInChildren(found, includeInactive);
        return found.ToArray();
    }

    /// <summary>Adds every component of type <typeparamref name="T"/> in this subtree to <paramref name="results"/>.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }

        CollectOwn(results);
        for (int i = 0; i < transform.childCount; i++)
        {
            transform.GetChild(i).gameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (Transform? t = transform; t != null; t = t.parent)
        {
            T? found = t.gameObject.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// The active object with this name in the current world, or, for a path "root/child/...", the object at that
    /// path below an active root of that name. Null when there is none.
    /// </summary>
    public static GameObject? Find(string nameOrPath) => World.Current.Find(nameOrPath);

    /// <summary>The component at <paramref name="index"/> in the order added, the transform at 0.</summary>
    internal Component ComponentAt(int index) => index switch
    {
        0 => transform,
        1 => second!,
        _ => rest![index - 2],
    };

    internal void RemoveComponentRecord(Component component)
    {
        int index = 1;
        while (index < componentCount && ComponentAt(index) != component)
        {
            index++;
        }

        if (index >= componentCount)
        {
            return;
        }

        for (int i = index; i < componentCount - 1; i++)
        {
            SetComponentAt(i, ComponentAt(i + 1));
        }

        componentCount--;
        SetComponentAt(componentCount, null);
    }

    /// <summary>Recomputes active-in-hierarchy below here; a full walk visits every descendant.</summary>
    internal void RefreshActive(bool fullWalk)
    {
        Transform? parent = transform.parent;
        bool now = activeSelf && (parent == null || parent.gameObject.activeInHierarchy);
        if (now != activeInHierarchy)
        {
            activeInHierarchy = now;
            World.Lifecycle.OnActiveChanged(this, now);
        }
        else if (!fullWalk)
        {
            return;
        }

        for (int i = 0; i < transform.childCount; i++)
        {
            transform.GetChild(i).gameObject.RefreshActive(fullWalk);
        }
    }

    private static void SetOwnFlags(Transform root, bool value)
    {
        for (int i = 0; i < root.childCount; i++)
        {
            Transform child = root.GetChild(i);
            child.gameObject.activeSelf = value;
            SetOwnFlags(child, value);
        }

        root.gameObject.activeSelf = value;
    }

    private void CollectOwn<T>(List<T> results) where T : class
    {
        for (int i = 0; i < componentCount; i++)
        {
            Component c = ComponentAt(i);
            if (c is T found && !c.IsDestroyed)
            {
                results.Add(found);
            }
        }
    }

    private void Append(Component component)
    {
        if (componentCount >= 2)
        {
            int needed = componentCount - 1;
            if (rest == null)
            {
                rest = new Component[2];
            }
            else if (rest.Length < needed)
            {
                Array.Resize(ref rest, rest.Length * 2);
            }
        }

        componentCount++;
        SetComponentAt(componentCount - 1, component);
    }

    private void SetComponentAt(int index, Component? component)
    {
        if (index == 1)
        {
            second = component;
        }
        else
        {
            rest![index - 2] = component!;
        }
    }
}
