/*
 * Pins how ObjectPool moves objects between its free list, exposed as objects, and its used list,
 * and when it calls the IPoolable hooks. Each test builds its own pool from two numbers: how many
 * objects Init makes, and how many Obtain makes when nothing is free. Counter supplies the
 * evidence by counting its resets and destroys, so a hook called too often or too seldom shows as
 * a wrong number.
 */
using Pralix.Engine;
using Pralix.Kits;

namespace Pralix.Game.Tests.Kits;

public sealed class ObjectPoolTests
{
    [Fact]
    public void FirstObtainOnAnEmptyPoolGrowsByAddSizeAndHandsOutTheLastMade()
    {
        var made = new List<Counter>();
        var pool = new ObjectPool<Counter>(0, 4) { NewObject = () => Track(made, new Counter()) };

        Counter? first = pool.Obtain();

        // Init is not called, so Obtain itself makes the four objects and hands out the last,
        // leaving 4 - 1 = 3 free.
        Assert.Same(made[3], first);
        Assert.Equal(3, pool.FreeSize());
        Assert.Equal(1, pool.UsedSize());
        Assert.Equal(1, first!.Resets);
        Assert.All(made.Take(3), c => Assert.Equal(0, c.Resets)); // made objects are not reset
    }

    [Fact]
    public void FactoriesAreTriedInOrderWithTheStoredId()
    {
        var byId = new ObjectPool<Counter>(2, 1) { NewObjectById = id => new Counter { Tag = id } };
        byId.Init(7);
        var both = new ObjectPool<Counter>(1, 1)
        {
            NewObject = () => new Counter { Tag = 1 },
            NewObjectById = id => new Counter { Tag = 2 },
        };
        both.Init();
        var plain = new ObjectPool<Counter>(1, 1);
        plain.Init();

        // The id given to Init reaches the factory for both objects. NewObject wins over
        // NewObjectById, and with neither set the pool still makes an object, whose Tag keeps its
        // default 0.
        Assert.Equal(new[] { 7, 7 }, byId.objects.Select(c => c.Tag));
        Assert.Equal(1, both.objects[0].Tag);
        Assert.Equal(0, plain.objects[0].Tag);
    }

    [Fact]
    public void FreeResetsAndKeepsEachObjectOnceInTheFreeList()
    {
        var pool = new ObjectPool<Counter>(2, 1);
        pool.Init();
        Counter a = pool.Obtain()!;
        var stranger = new Counter();

        pool.Free(a);
        pool.Free(a);
        pool.Free(stranger);
        pool.Free(null);

        // One object was never taken, a returns once and the stranger is accepted: 1 + 1 + 1 = 3.
        // The second Free(a) resets it again but adds no entry, and null adds nothing.
        Assert.Equal(3, pool.FreeSize());
        Assert.Equal(0, pool.UsedSize());
        Assert.Equal(1, pool.objects.Count(c => ReferenceEquals(c, a)));
        Assert.Equal(3, a.Resets); // once handed out, twice given back
        Assert.Equal(1, stranger.Resets);
    }

    [Fact]
    public void FreeAllResetsEveryUsedObjectOnceAndEmptiesTheUsedList()
    {
        var pool = new ObjectPool<Counter>(3, 1);
        pool.Init();
        Counter a = pool.Obtain()!;
        Counter b = pool.Obtain()!;

        pool.FreeAll();

        Assert.Equal(3, pool.FreeSize());
        Assert.Equal(0, pool.UsedSize());
        // One reset comes from Obtain and one from FreeAll.
        Assert.Equal(2, a.Resets);
        Assert.Equal(2, b.Resets);
    }

    [Fact]
    public void ResetAllTouchesOnlyFreeObjectsAndDestoryAllReachesBothLists()
    {
        var pool = new ObjectPool<Counter>(2, 1);
        pool.Init();
        Counter used = pool.Obtain()!;
        Counter free = pool.objects[0];

        pool.ResetAll();
        // This one reset dates from Obtain; ResetAll added none.
        Assert.Equal(1, used.Resets);
        Assert.Equal(1, free.Resets);

        pool.DestoryAll();
        Assert.Equal(1, used.Destroys);
        Assert.Equal(1, free.Destroys);
        Assert.Equal(0, pool.FreeSize());
        Assert.Equal(0, pool.UsedSize());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void ObtainWithNothingFreeAndNoGrowthStepIsRefusedWithALogLine(int addSize)
    {
        using LogCapture log = Log.Capture();
        var pool = new ObjectPool<Counter>(0, addSize);

        Assert.Null(pool.Obtain());
        Assert.Equal(0, pool.UsedSize());
        Assert.Equal(new[] { "ObjectPool is empty and its addSize is below 1: nothing to hand out" }, log.Errors);
    }

    private static Counter Track(List<Counter> made, Counter c)
    {
        // Keeps the order of creation, so a test can tell which object was handed out.
        made.Add(c);
        return c;
    }

    private sealed class Counter : IPoolable
    {
        public int Tag { get; set; }

        public int Resets { get; private set; }

        public int Destroys { get; private set; }

        public void IDestory() => Destroys++;

        public void IReset() => Resets++;
    }
}
