/*
 * Pins how EntityManager keys entities by id and how its update walk behaves when an entity
 * changes the registry, or starts another walk, from inside its own update. TraceEntity writes to
 * the shared trace, so the order of lines is the order of calls. xUnit makes a new instance of the
 * class for each test, so registry and trace start empty.
 */
using Pralix.Engine;
using Pralix.Kits;

namespace Pralix.Game.Tests.Kits.StateMachine;

public sealed class EntityManagerTests
{
    private readonly List<string> trace = new();
    private readonly EntityManager registry = new();

    [Fact]
    public void ASecondEntityUnderATakenIdIsLoggedAndTheFirstStays()
    {
        using LogCapture log = Log.Capture();
        var first = new TraceEntity(4, trace);

        registry.registerEntity(first);
        registry.registerEntity(new TraceEntity(4, trace));

        Assert.Same(first, registry.getEntityFromId(4));
        Assert.Equal(1, registry.GetEntityNum());
        Assert.Equal(new[] { "Entity id 4 is already registered" }, log.Errors);
    }

    [Fact]
    public void RemoveAndLookUp()
    {
        var entity = new TraceEntity(4, trace);
        registry.registerEntity(entity);

        registry.removeEntity(entity);

        Assert.Null(registry.getEntityFromId(4));
        Assert.Equal(0, registry.GetEntityNum());
    }

    [Fact]
    public void AnEntityRegisteredDuringAnUpdateRunsFromTheNextUpdate()
    {
        var a = new TraceEntity(0, trace);
        var b = new TraceEntity(1, trace);
        registry.registerEntity(a);
        registry.registerEntity(b);
        a.OnUpdate = () =>
        {
            registry.registerEntity(new TraceEntity(2, trace));
            registry.removeEntity(b);
        };

        registry.Update();
        // Otherwise the second update would try to register id 2 again.
        a.OnUpdate = null;
        registry.Update();

        // Entity 1 still runs in the first walk although it was removed before its turn, and
        // entity 2 waits for the second.
        Assert.Equal(new[] { "update 0", "update 1", "update 0", "update 2" }, trace);
    }

    [Fact]
    public void AWalkStartedFromAnEntitysUpdateLeavesTheOuterWalkWhole()
    {
        var a = new TraceEntity(0, trace);
        registry.registerEntity(a);
        registry.registerEntity(new TraceEntity(1, trace));
        a.OnUpdate = () =>
        {
            // Cleared before the nested call, or entity 0 would start walk after walk without end.
            a.OnUpdate = null;
            registry.Update();
        };

        registry.Update();

        // The nested walk runs both; the outer one then goes on to entity 1 as it would have anyway.
        Assert.Equal(new[] { "update 0", "update 0", "update 1", "update 1" }, trace);
    }
}
