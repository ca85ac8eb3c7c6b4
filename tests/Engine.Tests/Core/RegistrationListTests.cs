/*
 * Pins down the order and walking rules of RegistrationList. Members are visited in the order they
 * joined, one that leaves and rejoins goes to the end, and the list may be changed while it is
 * being walked. MakeItems supplies numbered behaviours, and Walk copies what one enumeration
 * yields so that it can be compared with an expected sequence.
 */
namespace Pralix.Engine.Tests.Core;

public class RegistrationListTests : EngineTestBase
{
    private sealed class Item(string name) : Behaviour
    {
        /// <summary>
        /// Makes a failed comparison show i0, i1 and so on.
        /// </summary>
        public override string ToString() => name;
    }

    private static Item[] MakeItems(int count) => Enumerable.Range(0, count).Select(i => new Item("i" + i)).ToArray();

    private static List<Item> Walk(RegistrationList<Item> list)
    {
        var seen = new List<Item>();
        foreach (Item item in list)
        {
            seen.Add(item);
        }

        return seen;
    }

    [Fact]
    public void MembersLeavingDuringAWalkAreSkippedAndMembersJoiningWaitForTheNextWalk()
    {
        Item[] items = MakeItems(5);
        var list = new RegistrationList<Item>();
        // The fifth item is held back so that it can join during the walk.
        foreach (Item item in items[..4])
        {
            list.Add(item);
        }

        var seen = new List<Item>();
        foreach (Item item in list)
        {
            seen.Add(item);
            // The changes are made while the walk stands on i0. The walk then skips i2, which has
            // left, and reaches neither the newcomer i4 nor the rejoined i0.
            if (item == items[0])
            {
                list.Remove(items[2]);
                list.Remove(items[0]);
                list.Add(items[4]);
                list.Add(items[0]);
            }
        }

        Assert.Equal(new[] { items[0], items[1], items[3] }, seen);
        // The next walk sees everything: i4 and i0 follow the members that stayed, in the order
        // they were added.
        Assert.Equal(new[] { items[1], items[3], items[4], items[0] }, Walk(list));
        Assert.Equal(4, list.Count);
    }

    [Fact]
    public void AddingTwiceKeepsOnePlaceAndRemovingAStrangerIsIgnored()
    {
        Item[] items = MakeItems(3);
        var list = new RegistrationList<Item>();
        list.Add(items[0]);
        list.Add(items[1]);
        // Adding a present member again neither duplicates it nor moves it behind i1.
        list.Add(items[0]);
        list.Remove(items[2]);

        Assert.Equal(new[] { items[0], items[1] }, Walk(list));
        Assert.False(list.Contains(items[2]));
    }

    [Fact]
    public void ManyMembersLeavingAndJoiningKeepTheirOrderAndAWalkAllocatesNothing()
    {
        Item[] items = MakeItems(1000);
        var list = new RegistrationList<Item>();
        foreach (Item item in items)
        {
            list.Add(item);
        }

        // The 500 even members leave, then 0, 2, 4, 6 and 8 rejoin behind the 500 odd ones, which
        // gives the 505 visits counted below.
        for (int i = 0; i < items.Length; i += 2)
        {
            list.Remove(items[i]);
        }

        for (int i = 0; i < 10; i += 2)
        {
            list.Add(items[i]);
        }

        Assert.Equal(items.Where((_, i) => i % 2 == 1).Concat(items.Take(10).Where((_, i) => i % 2 == 0)), Walk(list));

        int visited = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The list is walked directly here because the List that Walk fills would itself allocate.
        foreach (Item item in list)
        {
            visited++;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(505, visited);
    }

    [Fact]
    public void AMemberOfSeveralListsKeepsItsPlaceInEachThroughGapsAndRejoins()
    {
        Item[] items = MakeItems(40);
        var first = new RegistrationList<Item>();
        var second = new RegistrationList<Item>();
        foreach (Item item in items)
        {
            first.Add(item);
        }

        // The reverse order gives the items different places in the two lists, so a place taken
        // from the wrong list would show up as a wrong order.
        foreach (Item item in items.Reverse())
        {
            second.Add(item);
        }

        // Indices 0, 3 and so on up to 39 leave both lists: 14 of the 40 go and 26 stay.
        for (int i = 0; i < items.Length; i += 3)
        {
            first.Remove(items[i]);
            second.Remove(items[i]);
        }

        // Rejoining the second list first leaves these members a place of their own only there.
        second.Add(items[0]);
        first.Add(items[0]);
        first.Add(items[3]);
        second.Add(items[3]);
        // Leaving one list must not touch membership of the other, so i1 stays in the first.
        second.Remove(items[1]);

        Item[] kept = items.Where((_, i) => i % 3 != 0).ToArray();
        Assert.Equal(kept.Append(items[0]).Append(items[3]), Walk(first));
        Assert.Equal(kept.Reverse().Where(item => item != items[1]).Append(items[0]).Append(items[3]), Walk(second));
        Assert.True(first.Contains(items[1]) && !second.Contains(items[1]) && second.Contains(items[0]));
        // The 26 that stayed and the two that rejoined make 28.
        Assert.Equal(kept.Length + 2, first.Count);
    }
}
