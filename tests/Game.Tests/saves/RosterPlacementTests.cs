/*
 * Checks how the roster places new players, picks swap candidates, orders a starting team and
 * answers for slots and coach levels. Most tests build a RosterFixture, change a player or two,
 * call one roster operation and compare slots with identifiers. Grade is compared first and the
 * sum of three ratings only on a tie, which is why many players differ from the fixture's 50s by a
 * single point. Slots are plain integers from 0 to 21 that match the values of
 * ERosterPositionType.
 */
using Pralix.Career;
using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Game.Tests.Saves;

public class RosterPlacementTests
{
    // Base roster (see the fixture): C..RF 101..108 grade 5, DH 109 grade 4, subs 110 (3), 111 (2), 112 (3);
    // SP1 201 (6), SP2..SP5 202..205 (5, 4, 3, 4), LongRelief 206 (4), RP1 207 (3), RP2 208 (2),
    // SetupMan 209 (4), Closer 210 (5).
    public static TheoryData<string, EPlayerPosition, int, int, ERosterPositionType, string, int[]> Scenarios => new()
    {
        // A better closer: the old closer takes the setup slot, the setup man the weaker reliever's, who ends inactive.
        { "short reliever beats the closer", EPlayerPosition.ShortRelief, 6, 50, ERosterPositionType.Closer, "Closer=900 SetupMan=210 RP2=209", new[] { 208 } },
        // Equal grade and a strictly higher batting sum takes the catcher's slot; the old catcher moves to DH.
        { "catcher equal grade, stronger", EPlayerPosition.Catcher, 5, 51, ERosterPositionType.Catcher, "Catcher=900 DesignatedHitter=101 Sub2=109", new[] { 111 } },
        // Equal grade and equal sum is not better: he goes on to the designated hitter instead.
        { "catcher equal grade, equal sum", EPlayerPosition.Catcher, 5, 50, ERosterPositionType.DesignatedHitter, "DesignatedHitter=900 Sub2=109", new[] { 111 } },
        { "catcher only beats a substitute", EPlayerPosition.Catcher, 3, 50, ERosterPositionType.Sub2, "Sub2=900", new[] { 111 } },
        { "catcher beats no one", EPlayerPosition.Catcher, 1, 50, ERosterPositionType.Inactive, "", new[] { 900 } },
        // A better starter is the new ace; the old ace replaces the weakest other starter.
        { "starter beats the ace", EPlayerPosition.Starter, 7, 50, ERosterPositionType.SP1, "SP1=900 SP4=201", new[] { 204 } },
        { "starter equals the ace, weaker", EPlayerPosition.Starter, 6, 49, ERosterPositionType.SP4, "SP4=900", new[] { 204 } },
        { "middle reliever", EPlayerPosition.MiddleRelief, 4, 50, ERosterPositionType.RP2, "RP2=900", new[] { 208 } },
        { "long reliever", EPlayerPosition.LongRelief, 5, 50, ERosterPositionType.LongRelief, "LongRelief=900 RP2=206", new[] { 208 } },
        // Shortstops, outfielders and designated hitters take their own slot when better, the holder
        // cascading as any fielder does; otherwise they stay inactive.
        { "shortstop beats the shortstop", EPlayerPosition.Shortstop, 6, 50, ERosterPositionType.Shortstop, "Shortstop=900 DesignatedHitter=105 Sub2=109", new[] { 111 } },
        { "shortstop weaker than the shortstop", EPlayerPosition.Shortstop, 4, 90, ERosterPositionType.Inactive, "", new[] { 900 } },
        { "outfielder takes the weakest outfield slot", EPlayerPosition.Outfield, 6, 50, ERosterPositionType.LeftField, "LeftField=900 DesignatedHitter=106 Sub2=109", new[] { 111 } },
        { "right fielder", EPlayerPosition.RightField, 6, 50, ERosterPositionType.RightField, "RightField=900 DesignatedHitter=108 Sub2=109", new[] { 111 } },
        { "designated hitter", EPlayerPosition.DesignatedHitter, 5, 50, ERosterPositionType.DesignatedHitter, "DesignatedHitter=900 Sub2=109", new[] { 111 } },
        { "designated hitter weaker", EPlayerPosition.DesignatedHitter, 3, 50, ERosterPositionType.Inactive, "", new[] { 900 } },
    };

    /// <summary>
    /// In each scenario, changes names just the slots that end up different, as Slot=id, and
    /// inactive is the final content of both inactive lists. In "long reliever", 900 of grade 5
    /// pushes out 206 of grade 4, who in turn beats 208 of grade 2 in RP2, and 208 has nowhere left
    /// to go.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenarios))]
    public void ANewPlayerIsPlacedAndTheDisplacedCascadeDown(
        string name, EPlayerPosition position, int grade, int rating, ERosterPositionType expectedSlot, string changes, int[] inactive)
    {
        var f = new RosterFixture();
        // Despite its name, GetRosterPositionType returns the identifier of the player in a slot;
        // GetPosition answers the opposite question.
        var before = Enumerable.Range(0, 22).Select(f.Roster.GetRosterPositionType).ToArray();
        // The rating goes into one of the three summed values, so 51 gives 151 against the
        // fixture's 150 and settles an equal grade.
        PlayerData player = PlayerPicker.IsPitcherPosition(position)
            ? f.AddPitcher(900, position, grade, stuff: rating)
            : f.AddBatter(900, position, grade, power: rating);

        bool placed = f.Acquire(player, out ERosterPositionType slot);

        // The scenario name serves as the failure message.
        Assert.True(expectedSlot == slot, name);
        Assert.Equal(expectedSlot != ERosterPositionType.Inactive, placed);
        // The expectation starts from a copy of the old roster, so a slot the scenario does not
        // mention must keep its player.
        var expected = (int[])before.Clone();
        foreach (string change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = change.Split('=');
            // The enum value is used as the array index, so this relies on the enum running in
            // slot order.
            expected[(int)Enum.Parse<ERosterPositionType>(parts[0])] = int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
        }
        Assert.Equal(expected, Enumerable.Range(0, 22).Select(f.Roster.GetRosterPositionType));
        // The exact list also proves that a placed newcomer has left the inactive players and that
        // one displaced player at most ends there.
        Assert.Equal(inactive, f.Team.inactiveBatter.Concat(f.Team.inactivePitcher));
    }

    [Fact]
    public void AnUnknownPlayerIsNotPlaced()
    {
        // 4242 is in neither table. The search and the placement both have to report Inactive for
        // him without failing.
        var f = new RosterFixture();
        Assert.Equal(ERosterPositionType.Inactive, f.Roster.GetMostReasonableRosterSlotForPlayer(4242, 22, f.Storage));
        Assert.False(f.Team.AddNewlyAcquiredPlayerToTeam(4242, out ERosterPositionType slot, f.Storage));
        Assert.Equal(ERosterPositionType.Inactive, slot);
    }

    [Fact]
    public void TheWorstOfAFamilyKeepsTheEarlierSlotOnTies()
    {
        var f = new RosterFixture();
        // With 111 of grade 2 replaced by 140, the three substitutes have equal grades and equal
        // sums, so only the search order can decide and Sub1 wins. Among SP2 to SP5 the grades are
        // 5, 4, 3 and 4, which makes SP4 the worst.
        f.AddBatter(140, EPlayerPosition.Catcher, 3);
        f.Roster.SetRosterPositionPlayer(140, (int)ERosterPositionType.Sub2);
        Assert.Equal((int)ERosterPositionType.Sub1, f.Roster.FindRosterSlotOfWorstPlayerInSimilarSlot((int)ERosterPositionType.Sub1, false, f.Storage));
        // The ace never belongs to the starters' family; any other slot is its own family.
        Assert.Equal((int)ERosterPositionType.SP4, f.Roster.FindRosterSlotOfWorstPlayerInSimilarSlot((int)ERosterPositionType.SP2, false, f.Storage));
        Assert.Equal((int)ERosterPositionType.SP1, f.Roster.FindRosterSlotOfWorstPlayerInSimilarSlot((int)ERosterPositionType.SP1, false, f.Storage));
        Assert.Equal((int)ERosterPositionType.CenterField, f.Roster.FindRosterSlotOfWorstPlayerInSimilarSlot((int)ERosterPositionType.CenterField, false, f.Storage));
    }

    [Fact]
    public void TheComparisonFormulaDependsOnTheNewPlayerAlone()
    {
        var f = new RosterFixture();
        // A pitcher compared with a catcher of the same grade: pitching sums on both sides.
        PlayerData pitcher = f.AddPitcher(950, EPlayerPosition.Starter, 5, stuff: 51);
        // The fixture gives catchers no pitching ratings, so the pitcher's 50 + 50 + 51 wins. The
        // newcomer's role selects the ratings used for both men, whatever the slot is for.
        Assert.True(f.Roster.IsPlayerBetterThanPersonCurrentlyInRosterSlot(pitcher, (int)ERosterPositionType.Catcher, f.Storage));
        PlayerData batter = f.AddBatter(951, EPlayerPosition.Catcher, 5, power: 49);
        // Grades are equal at 5 and the sum is 149 against 150, so he is not better.
        Assert.False(f.Roster.IsPlayerBetterThanPersonCurrentlyInRosterSlot(batter, (int)ERosterPositionType.Catcher, f.Storage));
        // Against 111 the grade of 5 over 2 decides before the sums are looked at.
        Assert.True(f.Roster.IsPlayerBetterThanPersonCurrentlyInRosterSlot(batter, (int)ERosterPositionType.Sub2, f.Storage));
    }

    [Fact]
    public void TheSwapListOfAnInactiveOutfielderHoldsTheOutfieldTheDesignatedHitterAndTheSubstitutes()
    {
        var f = new RosterFixture();
        PlayerData outfielder = f.AddBatter(960, EPlayerPosition.Outfield, 1);
        f.Team.AddInactivePlayer(outfielder.ID, f.Storage);

        // With Inactive as the slot, the fit is worked out from the player's identifier. For a
        // real slot the holder is taken from the slot itself, and the tests then pass 0 as the
        // player.
        List<int> candidates = f.Roster.GetListOfPlayerIDsEligibleToSwapIntoThisPlayersRosterSlot(
            (int)ERosterPositionType.Inactive, outfielder.ID, f.Team, f.Storage);

        // Candidates come in slot order and by position alone: grade 1 does not shorten the list.
        Assert.Equal(new[] { 106, 107, 108, 109, 110, 111, 112 }, candidates);
    }

    /// <summary>
    /// A fit has to hold in both directions. For slot 9, held by the catcher 110, the first baseman
    /// 102 could sit as a substitute, but 110 cannot play first base, so 102 is left out. 109 is
    /// also a first baseman, yet he is listed because he bats as designated hitter, a slot that 110
    /// may take.
    /// </summary>
    [Fact]
    public void TheSwapListOfASlotHoldsMutualFitsThenInactiveBattersThenInactivePitchers()
    {
        var f = new RosterFixture();
        f.Team.AddInactivePlayer(f.AddBatter(970, EPlayerPosition.Shortstop, 1).ID, f.Storage);
        f.Team.AddInactivePlayer(f.AddBatter(971, EPlayerPosition.Catcher, 1).ID, f.Storage);
        f.Team.AddInactivePlayer(f.AddPitcher(972, EPlayerPosition.Starter, 1).ID, f.Storage);

        // The shortstop slot takes only shortstops: the substitute 111 (a shortstop) and the inactive 970.
        Assert.Equal(new[] { 111, 970 }, f.Roster.GetListOfPlayerIDsEligibleToSwapIntoThisPlayersRosterSlot(4, 0, f.Team, f.Storage));
        // A substitute slot: every batter whose own slot takes the substitute, the catcher sub fits C, DH, subs.
        Assert.Equal(new[] { 101, 109, 111, 112, 970, 971 }, f.Roster.GetListOfPlayerIDsEligibleToSwapIntoThisPlayersRosterSlot(9, 0, f.Team, f.Storage));
        // Only starters fit slot 12, so the relievers are absent, and so is 201, who already holds
        // it.
        Assert.Equal(new[] { 202, 203, 204, 205, 972 }, f.Roster.GetListOfPlayerIDsEligibleToSwapIntoThisPlayersRosterSlot(12, 0, f.Team, f.Storage));
    }

    [Fact]
    public void SwappingWithAnInactivePlayerNeedsAFit()
    {
        var f = new RosterFixture();
        PlayerData catcher = f.AddBatter(980, EPlayerPosition.Catcher, 1);
        f.Team.AddInactivePlayer(catcher.ID, f.Storage);

        // A catcher does not fit first base, so the call leaves both the slot and the inactive
        // list as they were.
        f.Roster.SwapWithInactive(f.Team, catcher.ID, (int)ERosterPositionType.FirstBase, f.Storage);
        Assert.Equal(102, f.Roster.FirstBase);

        f.Roster.SwapWithInactive(f.Team, catcher.ID, (int)ERosterPositionType.Catcher, f.Storage);
        Assert.Equal(980, f.Roster.Catcher);
        // The man who loses the slot takes the newcomer's place among the inactive, so the number
        // of owned players stays the same.
        Assert.Equal(new[] { 101 }, f.Team.inactiveBatter);
    }

    /// <summary>
    /// Mixes acquisitions and swaps at random and checks three invariants after each step: nobody
    /// is owned twice, nobody is lost, and each slot holds a player who fits it.
    /// </summary>
    [Fact]
    public void RandomAcquisitionsAndSwapsNeverPutAPlayerInTwoPlaces()
    {
        var f = new RosterFixture();
        // The fixed seed repeats the same sequence, so a failing step can be reproduced.
        var random = new Random(12345);
        // None and All are not positions a player can have.
        EPlayerPosition[] positions = Enum.GetValues<EPlayerPosition>().Where(p => p is not (EPlayerPosition.None or EPlayerPosition.All)).ToArray();
        int nextId = 1000;
        for (int step = 0; step < 2000; step++)
        {
            if (random.Next(2) == 0)
            {
                EPlayerPosition position = positions[random.Next(positions.Length)];
                int grade = random.Next(1, 11);
                // Pitching positions come after the batting ones in the enum, starting with
                // Starter, so one comparison picks the right table.
                PlayerData player = position >= EPlayerPosition.Starter
                    ? f.AddPitcher(nextId++, position, grade, stuff: random.Next(30, 70))
                    : f.AddBatter(nextId++, position, grade, power: random.Next(30, 70));
                f.Acquire(player, out _);
            }
            else
            {
                // Any owned player, on the roster or not: a swap must never copy a rostered player.
                List<int> players = f.Owned();
                f.Roster.SwapWithInactive(f.Team, players[random.Next(players.Count)], random.Next(22), f.Storage);
            }
            List<int> owned = f.Owned();
            Assert.Equal(owned.Count, owned.Distinct().Count());
            // nextId rises by one with each acquisition, so the total must be the 22 original
            // players plus those added: after five acquisitions, 27.
            Assert.Equal(22 + nextId - 1000, owned.Count);
            // Asks whether each holder would be accepted in his own slot, which catches a cascade
            // that drops someone into a position he cannot play.
            for (int slot = 0; slot < 22; slot++)
                Assert.True(f.Roster.ValidateInactiveSwap(f.Roster.GetRosterPositionType(slot), slot, f.Storage), "slot " + slot);
        }
    }

    [Fact]
    public void AStartingRosterPutsTheBestStarterFirstAndStrongSubstitutesIntoTheLineup()
    {
        // Before the adjustment the first three starters are 203, 202 and 201 with grades 4, 5 and
        // 6, the reverse of the wanted order, and Sub1 holds a catcher better than the whole
        // lineup.
        var f = new RosterFixture();
        f.Roster.SetRosterPositionPlayer(203, (int)ERosterPositionType.SP1);   // grade 4 as ace
        f.Roster.SetRosterPositionPlayer(201, (int)ERosterPositionType.SP3);   // grade 6 third
        f.AddBatter(990, EPlayerPosition.Catcher, 9);
        f.Roster.SetRosterPositionPlayer(990, (int)ERosterPositionType.Sub1);

        f.Roster.InitAdjust(f.Storage);

        // The ace is re-read at every step: 203 (4) gives way to 202 (5), who gives way to 201 (6).
        Assert.Equal((201, 203, 202), (f.Roster.SP1, f.Roster.SP2, f.Roster.SP3));
        // The grade-9 catcher moves into the lineup at catcher, then the old catcher (5) beats the DH (4).
        Assert.Equal(990, f.Roster.Catcher);
        Assert.Equal(101, f.Roster.DesignatedHitter);
        // The designated hitter who is beaten last goes to the bench slot the new catcher came
        // from.
        Assert.Equal(109, f.Roster.Sub1);
    }

    [Fact]
    public void TeamStrengthsAreMeanRatingsPerPlayerAndAttribute()
    {
        var f = new RosterFixture();
        // The 36 points above 50 are spread over 12 batters with 3 ratings each, which raises the
        // mean by exactly 1. The pitching mean must not move.
        f.AddBatter(991, EPlayerPosition.Catcher, 5, power: 86);
        f.Roster.Catcher = 991;
        Assert.Equal(51f, f.Roster.GetAvgBat(f.Storage));
        Assert.Equal(50f, f.Roster.GetAvgPitch(f.Storage));
    }

    /// <summary>
    /// Relievers have a shorter scale than starters: 64 is shown as 40, so 7 gives 7 × 40 / 64 =
    /// 4.375 and is shown as 4. A negative value is shown as 0.
    /// </summary>
    [Theory]
    [InlineData(-1, true, 0)]
    [InlineData(127, true, 39)]
    [InlineData(64, false, 40)]
    [InlineData(7, false, 4)]
    public void ShownStaminaScalesByThePitchersRole(int vitality, bool starter, int shown)
    {
        var f = new RosterFixture();
        // This team has no roster, so the role has to come from the table entry of its Pitcher:
        // 201 is a starter and 206 a long reliever.
        var team = new TeamData { Pitcher = starter ? 201 : 206, CurrentPitcherVitality = vitality };
        Assert.Equal(shown, team.GetPitcherVitality(f.Storage));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(22, 0)]
    [InlineData(21, 210)]
    [InlineData(0, 101)]
    public void SlotsOutsideTheRosterReadZeroAndIgnoreWrites(int slot, int id)
    {
        var f = new RosterFixture();
        // Slot 22 is one past the last. The lookup of 77 below shows that the write landed
        // nowhere.
        f.Roster.SetRosterPositionPlayer(77, 22);
        Assert.Equal(id, f.Roster.GetRosterPositionType(slot));
        Assert.Equal(ERosterPositionType.Inactive, f.Roster.GetPosition(77));
        Assert.Equal(ERosterPositionType.Closer, f.Roster.GetPosition(210));
    }

    [Fact]
    public void CoachLevelsAreAddressedByCategory()
    {
        var roster = new RosterData();
        roster.SetUpgradeLevel(EUpgradeCategory.PitchingCoach, 7);
        // Category 9 is one past OutfieldArms, so the write is ignored and reading it back gives
        // 0.
        roster.SetUpgradeLevel((EUpgradeCategory)9, 3);
        Assert.Equal(7, roster.PitchingCoach);
        Assert.Equal(7, roster.GetUpgradeLevel(EUpgradeCategory.PitchingCoach));
        Assert.Equal(0, roster.GetUpgradeLevel((EUpgradeCategory)9));
        roster.ResetUpgrade();
        Assert.Equal(0, roster.PitchingCoach);
    }
}
