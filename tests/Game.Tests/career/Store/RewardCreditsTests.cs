/*
 * Checks the two ways a reward reaches the team: GetReward, which is handed a RewardData, and
 * GetLevelUpReward, which looks its reward up in the level table. Both choose what to credit from
 * a type number and an id, but their type numbers differ: type 2 is chips in the first and a coach
 * level in the second. Holding turns the names used in the rows into the matching field of the
 * team, so one test body serves many kinds of reward.
 */
using System.Globalization;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career.Store;

public sealed class RewardCreditsTests
{
    private readonly StoreFixture fixture = new();

    /// <summary>
    /// A draft id gives its kind as id - 100, or by a long id such as 40020001 for kind 1, and the
    /// event reports kind - 1: id 103 is kind 3, reported as 2. Item events report 200 plus the
    /// item number, so item 77 becomes 277 and is credited as drinks. The bat row has num 0 and
    /// still grants its bat.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 7, "gem", 7, "")]
    [InlineData(3, 0, 900, "money", 900, "")]
    [InlineData(1, 103, 2, "draft3", 2, "Draft DraftObtain 2")]
    [InlineData(1, 40020001, 1, "draft1", 1, "Draft DraftObtain 0")]
    [InlineData(0, 40010001, 2, "tickets", 2, "Item ItemObtain 201")]
    [InlineData(0, 2, 3, "wraps", 3, "Item ItemObtain 202")]
    [InlineData(0, 77, 4, "drinks", 4, "Item ItemObtain 277")]
    [InlineData(9, 5, 0, "bat5", 1, "")]
    public void A_reward_is_credited_by_its_type(int type, int id, int num, string what, int expected, string analytics)
    {
        using LogCapture log = Log.Capture();

        fixture.Rewards.GetReward(new RewardData { type = type, id = id, num = num });

        Assert.Equal(expected, Holding(what));
        Assert.Equal(analytics.Length == 0 ? Array.Empty<string>() : new[] { analytics }, log.Messages);
        Assert.Equal(new[] { "TopMenu" }, fixture.Shell.Calls);
        // GetReward changes the team without saving it, so a caller that needs the reward kept has
        // to save.
        Assert.Equal(0, fixture.Preferences.SaveCount);
    }

    /// <summary>
    /// Draft ids 105 and 100 come out as kinds 5 and 0, just outside the four ticket slots; a bat
    /// id is used as it is.
    /// </summary>
    [Theory]
    [InlineData(1, 105, "draft kind 5")]
    [InlineData(1, 100, "draft kind 0")]
    [InlineData(7, 12, "bat 12")]
    [InlineData(7, 0, "bat 0")]
    public void A_draft_kind_or_bat_the_record_cannot_hold_is_refused(int type, int id, string what)
    {
        // Comparing the whole serialised team catches a change in any serialised field, not just
        // the one the reward names.
        string before = fixture.Team.ToJsonString();
        using LogCapture log = Log.Capture();

        fixture.Rewards.GetReward(new RewardData { type = type, id = id, num = 1 });

        Assert.Equal(new[] { "GetReward: no " + what + "; nothing charged or granted" }, log.Errors);
        Assert.Equal(before, fixture.Team.ToJsonString());
        Assert.Empty(fixture.Shell.Calls);
    }

    /// <summary>
    /// Type 0 is an item named by its id, and the unknown id 12345 grants nothing. Type 1 unlocks a
    /// feature, type 2 sets the coach level to the id, types 3 and 4 pay coins and chips, and type
    /// 5 leaves the chips alone.
    /// </summary>
    [Theory]
    [InlineData(0, 40040007, 1, "bat7", 1)]
    [InlineData(0, 40010003, 5, "drinks", 5)]
    [InlineData(0, 40020004, 2, "draft4", 2)]
    [InlineData(0, 12345, 9, "drinks", 0)]
    [InlineData(1, 0, 0, "unlockSeason", 1)]
    [InlineData(1, 3, 0, "unlockBatterChallenge", 1)]
    [InlineData(1, 4, 0, "unlockField", 1)]
    [InlineData(2, 6, 0, "coachLevel", 6)]
    [InlineData(3, 0, 1500, "money", 1500)]
    [InlineData(4, 0, 25, "gem", 25)]
    [InlineData(5, 1, 25, "gem", 0)]
    public void A_level_up_reward_is_credited_by_the_level_table(int type, int id, int num, string what, int expected)
    {
        // The blank first row fills index 0, so level 1 finds the second row. The table holds its
        // numbers as text.
        fixture.Tables.LevelDataList = new LevelDataList
        {
            LevelData = { new LevelDataListLevelData(), new LevelDataListLevelData { reward1Type = Text(type), reward1ID = Text(id), reward1Count = Text(num) } },
        };

        fixture.Rewards.GetLevelUpReward(1);

        Assert.Equal(expected, Holding(what));
        // A bat reward is a bat, never a drink.
        if (what == "bat7")
        {
            Assert.Equal(0, fixture.Team.energyNum);
        }
    }

    [Fact]
    public void An_empty_level_item_reports_the_item_event_and_grants_nothing()
    {
        fixture.Tables.LevelDataList = new LevelDataList
        {
            LevelData = { new LevelDataListLevelData(), new LevelDataListLevelData { reward1Type = "0" } },
        };
        string before = fixture.Team.ToJsonString();
        using LogCapture log = Log.Capture();

        fixture.Rewards.GetLevelUpReward(1);

        // The event is sent although nothing is granted; 200 is the item base with 0 added.
        Assert.Equal(new[] { "Item ItemObtain 200" }, log.Messages);
        Assert.Equal(before, fixture.Team.ToJsonString());
    }

    /// <summary>
    /// Flags come back as 1 or 0 so that they can share the integer column of the rows.
    /// </summary>
    private int Holding(string what)
    {
        MyTeamData t = fixture.Team;
        // The number in a draft name counts from 1 and is lowered by one for its slot, while a bat
        // number is the index itself: "draft4" reads draftNum[3], "bat7" reads batItem[7]. An
        // unknown name throws, so a misspelt row fails instead of reading as zero.
        return what switch
        {
            "gem" => t.gem,
            "money" => t.money,
            "tickets" => t.autoPlayNum,
            "wraps" => t.iceWrapNum,
            "drinks" => t.energyNum,
            "coachLevel" => t.coachLevel,
            "unlockSeason" => t.unlockSeason ? 1 : 0,
            "unlockBatterChallenge" => t.unlockBatterChallenge ? 1 : 0,
            "unlockField" => t.unlockField ? 1 : 0,
            _ when what.StartsWith("draft", StringComparison.Ordinal) => t.draftNum[int.Parse(what[5..], CultureInfo.InvariantCulture) - 1],
            _ when what.StartsWith("bat", StringComparison.Ordinal) => t.batItem[int.Parse(what[3..], CultureInfo.InvariantCulture)] ? 1 : 0,
            _ => throw new ArgumentException(what),
        };
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
