namespace Pralix.Engine;

/// <summary>
/// Base of everything that lives in a <see cref="World"/>: game objects and their components. Carries the
/// name, a creation-ordered id and the destroyed state, and the static helpers behaviours call unqualified
/// (<c>Destroy(gameObject)</c>, <c>Instantiate(template)</c>, <c>DontDestroyOnLoad(gameObject)</c>).
/// </summary>
public abstract class EngineObject
{
    private protected EngineObject(World world)
    {
        World = world;
        InstanceId = world.NextInstanceId();
    }

    /// <summary>The world this object lives in.</summary>
    public World World { get; }

    /// <summary>A number unique within the world, increasing in creation order.</summary>
    public int InstanceId { get; }

    /// <summary>The object's name; a component answers with its game object's name.</summary>
    public abstract string Name { get; set; }

    /// <summary>True once the object has been destroyed (at the end of the frame it was destroyed in).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>
    /// Destroys <paramref name="obj"/> at the end of the current frame, or once <paramref name="delay"/> seconds
    /// of scaled time have passed. A null or already destroyed object is ignored.
    /// </summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj == null || obj.IsDestroyed)
        {
            return;
        }

        obj.World.ScheduleDestroy(obj, delay);
    }

    /// <summary>Builds a copy of <paramref name="template"/>, named "&lt;name&gt;(Clone)", at the world's root.</summary>
    public static GameObject Instantiate(Func<GameObject> template) => Templates.Instantiate(template, null, true);

    /// <summary>Builds a copy of <paramref name="template"/> under <paramref name="parent"/>, keeping its local pose.</summary>
    public static GameObject Instantiate(Func<GameObject> template, Transform? parent, bool cloneSuffix = true) =>
        Templates.Instantiate(template, parent, cloneSuffix);

    /// <summary>Builds a copy of <paramref name="template"/> at a world position and rotation.</summary>
    public static GameObject Instantiate(Func<GameObject> template, System.Numerics.Vector3 position,
        System.Numerics.Quaternion rotation, Transform? parent = null) =>
        Templates.Instantiate(template, parent, true, (position, rotation));

    /// <summary>Marks a root object (with its children) to survive scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject? obj)
    {
        GameObject? go = obj switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => null,
        };
        if (go == null || go.IsDestroyed)
        {
            return;
        }

        if (go.transform.parent != null)
        {
            Log.Warning("DontDestroyOnLoad only works for root objects: " + go.Name);
            return;
        }

        go.SurvivesSceneLoad = true;
    }

    /// <summary>The first live component of type <typeparamref name="T"/> on an active object of the current world.</summary>
    public static T? FindObjectOfType<T>() where T : class => World.Current.FindObjectOfType<T>();

    /// <summary>Every live component of type <typeparamref name="T"/> on active objects of the current world.</summary>
    public static T[] FindObjectsOfType<T>() where T : class => World.Current.FindObjectsOfType<T>();

    public override string ToString() => Name;
}
