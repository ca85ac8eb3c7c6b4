/*
 * Checks that GameDataList holds one game per ID, replaces and removes entries as asked, and does
 * nothing when its inner list is null.
 */
using Pralix.Saves;

namespace Pralix.Game.Tests.Sim;

public class GameDataListTests
{
    private static GameData Game(string id) => new() { ID = id };

    [Fact]
    public void StoringASecondGameOfAKindReplacesTheFirstInPlace()
    {
        var list = new GameDataList();
        GameData quick = Game("QuickGame"), cup = Game("CupGame"), quick2 = Game("QuickGame");
        list.Store(quick);
        list.Store(cup);
        list.Store(quick2);

        // The order matters: the second quick game has to take over the first place, not go to the
        // end behind the cup game.
        Assert.Equal(new[] { quick2, cup }, list.dataList);
        Assert.Same(quick2, list.GetByID("QuickGame"));
        Assert.Null(list.GetByID("LeagueGame"));
    }

    [Fact]
    public void RemovingAGameTakesOutThatObjectOnly()
    {
        var list = new GameDataList();
        GameData quick = Game("QuickGame"), cup = Game("CupGame");
        list.Store(quick);
        list.Store(cup);

        list.Remove(Game("QuickGame"));   // a different game of the same kind is not in the list
        Assert.Equal(2, list.dataList.Count);
        list.Remove(quick);
        list.Remove("CupGame");
        // Removing an ID that is not in the list has no effect and does not throw.
        list.Remove("LeagueGame");
        Assert.Empty(list.dataList);
    }

    [Fact]
    public void WithoutAListTheOperationsDoNothing()
    {
        // The null! only silences the compiler; dataList really is null here, so each call below
        // has to cope with that.
        var list = new GameDataList { dataList = null! };
        list.Store(Game("QuickGame"));
        list.Remove("QuickGame");
        list.Remove(Game("QuickGame"));
        Assert.Null(list.GetByID("QuickGame"));
    }
}
