
namespace Pralix.Kits;

/// <summary>An entity of the agent kit, known to the registry by its numeric id.</summary>
public class BaseGameEntity
{
    /// <summary>The entity's id, given at construction.</summary>
    public int m_ID;

    /// <summary>An entity with the given id.</summary>
    public BaseGameEntity(int id) => m_ID = id;

    /// <summary>Receives a message delivered to this entity. The base ignores it.</summary>
    public virtual void handleMessage(Message message)
    {
    }

    /// <summary>Prepares the entity. The base does nothing.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Returns the entity to its initial state. The base does nothing.</summary>
    public virtual void Reset()
    {
    }

    /// <summary>Runs once when the world starts its entities. The base does nothing.</summary>
    public virtual void Start()
    {
    }

    /// <summary>Runs once per world update. The base does nothing.</summary>
    public virtual void Update()
    {
    }

    /// <summary>The entity's id.</summary>
    public int getId() => m_ID;
}
