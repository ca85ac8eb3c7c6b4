using Pralix.Engine;

namespace Pralix.Kits;

/// <summary>
/// The agent kit's world: one registry and one dispatcher, held statically so that entities and states can
/// reach them. Creating a world replaces both; until one is created, messages go nowhere.
/// </summary>
public class BaseWorld
{
    /// <summary>The registry of the current world, or null before a world is created.</summary>
    public static EntityManager? entityManager
    {
        get => State.entityManager;
        set => State.entityManager = value;
    }

    /// <summary>The dispatcher of the current world, or null before a world is created.</summary>
    public static MessageDispatcher? messageDispatcher
    {
        get => State.messageDispatcher;
        set => State.messageDispatcher = value;
    }

    /// <summary>Gravity for the kit's entities, in units per second squared; the kit itself applies no forces.</summary>
    public static float g_gravity
    {
        get => State.g_gravity;
        set => State.g_gravity = value;
    }

    /// <summary>Creates the world: a new, empty registry and a new dispatcher.</summary>
    public BaseWorld() => InitInstance();

    /// <summary>The entity registered under <paramref name="id"/>, or null.</summary>
    public BaseGameEntity? GetEnity(int id) => entityManager?.getEntityFromId(id);

    /// <summary>One world step: due delayed messages first, then every entity's update.</summary>
    public void Update()
    {
        messageDispatcher?.Update();
        entityManager?.Update();
    }

    private static void InitInstance()
    {
        entityManager = new EntityManager();
        messageDispatcher = new MessageDispatcher();
    }

    private static AgentState State => World.Current.GetState<AgentState>();

    private sealed class AgentState
    {
        public EntityManager? entityManager;
        public MessageDispatcher? messageDispatcher;
        public float g_gravity = 10f;
    }
}
