using System.Globalization;
using Pralix.Engine;

namespace Pralix.Kits;

/// <summary>The registry of the agent kit: entities by id. It holds entities but owns none of them.</summary>
public class EntityManager
{
    /// <summary>The registered entities by id.</summary>
    public Dictionary<int, BaseGameEntity> entityMap = new();

    // Entities are walked over a copy, so one that registers or removes an entity from its own callback
    // neither breaks the walk nor makes another entity run twice; reused to avoid allocating every update.
    private readonly List<BaseGameEntity> walk = new();
    private bool walking;

    /// <summary>
    /// Registers an entity under its id. An id already taken is an error: it is logged and the entity
    /// registered first stays.
    /// </summary>
    public void registerEntity(BaseGameEntity entity)
    {
        int id = entity.getId();
        if (!entityMap.TryAdd(id, entity))
        {
            Log.Error("Entity id " + id.ToString(CultureInfo.InvariantCulture) + " is already registered");
        }
    }

    /// <summary>Removes whatever entity is registered under this entity's id.</summary>
    public void removeEntity(BaseGameEntity entity) => entityMap.Remove(entity.getId());

    /// <summary>The entity registered under <paramref name="id"/>, or null.</summary>
    public BaseGameEntity? getEntityFromId(int id) => entityMap.GetValueOrDefault(id);

    /// <summary>The number of registered entities.</summary>
    public int GetEntityNum() => entityMap.Count;

    /// <summary>Starts every registered entity.</summary>
    public void OnStart() => ForEach(static e => e.Start());

    /// <summary>Resets every registered entity.</summary>
    public void Reset() => ForEach(static e => e.Reset());

    /// <summary>Updates every registered entity once, in the map's own order.</summary>
    public void Update() => ForEach(static e => e.Update());

    private void ForEach(Action<BaseGameEntity> call)
    {
        // A walk started from inside another (an entity resetting the world from its own update) takes a copy
        // of its own; sharing the reused one would empty it under the outer walk and skip the entities left.
        List<BaseGameEntity> list = walking ? new List<BaseGameEntity>() : walk;
        bool outermost = !walking;
        walking = true;
        list.AddRange(entityMap.Values);
        try
        {
            for (int i = 0; i < list.Count; i++)
            {
                call(list[i]);
            }
        }
        finally
        {
            list.Clear();
            walking = !outermost;
        }
    }
}
