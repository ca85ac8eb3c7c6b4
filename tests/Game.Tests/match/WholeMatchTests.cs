/*
 * Plays seeded matches from start to finish in the headless harness and checks what they leave
 * behind. The usual path is to boot a MatchHarness, take a Before snapshot of the team's totals,
 * run PlayToEnd within SoakMatch.FrameLimit, and let AssertHandedOverOnce compare the totals with
 * the snapshot. Other tests play two matches in a row, measure allocations per frame, or run a
 * range of seeds named by an environment variable. A failed run prints SoakMatch.Report, which
 * tells where the match stood.
 */
using Pralix.App;
using Pralix.Engine;
using Pralix.Match;
using Pralix.Saves;
using Xunit.Abstractions;

namespace Pralix.Game.Tests.Match;

public sealed class WholeMatchTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(11, EMatchInnings.one, true, Quality.High)]
    [InlineData(12, EMatchInnings.one, false, Quality.Low)]
    [InlineData(13, EMatchInnings.nine, true, Quality.Low)]
    [InlineData(14, EMatchInnings.nine, false, Quality.High)]
    public void A_seeded_match_plays_from_the_first_pitch_to_the_hand_over_of_its_result(int seed,
        EMatchInnings innings, bool userAtHome, Quality quality)
    {
        MatchHarness h = MatchHarness.Boot(new MatchSetup { Seed = seed, Innings = innings, UserAtHome = userAtHome, Quality = quality });
        // Taken before play, because the end of the match changes these totals.
        Before before = Before.Of(h);

        Assert.True(h.PlayToEnd(SoakMatch.FrameLimit), SoakMatch.Report(h));
        // Ten more seconds at 60 frames a second give a repeated hand-over the time to show up in
        // the counts.
        h.Host.RunFrames(600);

        AssertHandedOverOnce(h, before, 1);
        Assert.Equal(1, h.Player.Decisions["OpeningTap"]);
        // A lower bound, as a tie can carry the match past its set length.
        Assert.True(h.Game.Scoreboard.Inning >= EndOfGameFigures.InningsCount(innings));
        output.WriteLine(SoakMatch.Report(h));
    }

    [Fact]
    public void A_resumed_game_skips_the_opening_and_plays_on_from_where_it_stood()
    {
        MatchHarness h = MatchHarness.Boot(new MatchSetup
        {
            Seed = 21,
            Innings = EMatchInnings.three,
            Prepare = game =>
            {
                // With this flag set and the board in the third of three innings, the match must
                // start without the opening tap, as the assertions on ShowTapPlay and OpeningTap
                // check.
                game.beginOfGame = true;
                game.Scoreboard.Inning = 3;
                game.Scoreboard.VisitingTeamScore = 2;
                game.Scoreboard.HomeTeamScore = 1;
            },
        });
        Before before = Before.Of(h);

        Assert.True(h.PlayToEnd(SoakMatch.FrameLimit), SoakMatch.Report(h));

        Assert.Equal(0, h.Hud.Count("ShowTapPlay"));
        Assert.False(h.Player.Decisions.ContainsKey("OpeningTap"));
        AssertHandedOverOnce(h, before, 1);
    }

    [Fact]
    public void Two_matches_in_one_process_each_hand_their_result_over_once()
    {
        MatchHarness h = MatchHarness.Boot(new MatchSetup { Seed = 31, Innings = EMatchInnings.one });
        Before before = Before.Of(h);
        h.Player.LeaveAtTheEnd = true;
        Assert.True(h.PlayToEnd(SoakMatch.FrameLimit), SoakMatch.Report(h));
        GameplayManager first = h.Gameplay;
        // A few frames let the way out of the match finish before its traces are checked and the
        // next match starts.
        for (int i = 0; i < 3; i++)
        {
            h.Step();
        }

        Assert.Equal(1, GlobeData.nextMenu);
        Assert.Null(GameplayManager.Instance);
        Assert.Equal(1f, Time.TimeScale);

        h.StartMatch();
        Assert.NotSame(first, h.Gameplay);
        Assert.True(h.PlayToEnd(SoakMatch.FrameLimit), SoakMatch.Report(h));

        // The snapshot predates both matches, so exactly two more games means that each was
        // counted once.
        Assert.Equal(before.QuickGames + 2, h.App.StoreManager.myTeamData.statsData.quickGame[0]);
        Assert.Empty(h.Watch.Breaks);
    }

    [Fact]
    public void A_frame_in_which_the_match_stays_in_its_play_state_allocates_nothing()
    {
        static MatchSetup Setup() => new() { Seed = 9, Innings = EMatchInnings.three, Quality = Quality.High };

        // The same match once before, so that what the runtime and the process build on a first call (class set-up,
        // the banners built once) is there; the measured match builds its own world, whose first pitch builds its
        // pitch tables.
        Assert.True(MatchHarness.Boot(Setup()).PlayToEnd(SoakMatch.FrameLimit));
        MatchHarness h = MatchHarness.Boot(Setup());
        // The first 600 frames go unmeasured, leaving room for the set-up this match does for
        // itself.
        for (int i = 0; i < 600; i++)
        {
            h.Step();
        }

        int steadyFrames = 0;
        var allocating = new List<string>();
        while (!h.AtTheEnd && h.Frames < SoakMatch.FrameLimit)
        {
            FSMState? state = h.Control.fsm?.CurrentState;
            int transitions = h.Watch.Transitions;
            // The counter covers this thread alone, and nothing but the step lies between the two
            // readings, so the test's own strings and lists are not charged to the match.
            long before = GC.GetAllocatedBytesForCurrentThread();
            h.Step();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // A frame that changes state may allocate and is left out. The transition counter also
            // catches a frame that leaves a state and comes back to the same object.
            if (h.AtTheEnd || transitions != h.Watch.Transitions || !ReferenceEquals(state, h.Control.fsm?.CurrentState))
            {
                continue;
            }

            steadyFrames++;
            // Twenty entries are enough to find a cause and keep the failure message readable.
            if (allocated != 0 && allocating.Count < 20)
            {
                allocating.Add("frame " + h.Frames + " in " + state?.ID + ": " + allocated + " B");
            }
        }

        Assert.True(h.AtTheEnd, SoakMatch.Report(h));
        // Without this floor, an empty list could merely mean that hardly any frames were
        // measured.
        Assert.True(steadyFrames > 10_000, "only " + steadyFrames + " frames stayed in their state");
        Assert.Empty(allocating);
    }

    [MatchSoakFact]
    public void Many_seeds_soak_when_asked()
    {
        // An unset or malformed range ends the test without playing. "12" gives seeds 1 to 12, and
        // "5-8" gives 5 to 8, which makes four games.
        if (!SoakSeeds.TryParse(Environment.GetEnvironmentVariable("PRALIX_MATCH_SOAK"), out int first, out int last))
        {
            return;
        }

        int seeds = last - first + 1;
        int games = 0, exceptions = 0, broken = 0;
        for (int seed = first; seed <= last; seed++)
        {
            // Caught per seed, so one match that throws is logged with its seed and the rest still
            // run. Such a seed adds to the exceptions and not to the games.
            try
            {
                string? failure = SoakMatch.Play(seed);
                games++;
                // A match that ran out of frames counts as broken too, since Play returns a report
                // for it.
                if (failure != null)
                {
                    broken++;
                    output.WriteLine(failure);
                }
            }
            catch (Exception e)
            {
                exceptions++;
                output.WriteLine("seed " + seed + ": " + e);
            }
        }

        output.WriteLine("games " + games + ", exceptions " + exceptions + ", invariant breaks " + broken);
        Assert.Equal((seeds, 0, 0), (games, exceptions, broken));
    }

    /// <summary>
    /// The games argument is how many matches have ended since the snapshot was taken.
    /// </summary>
    private static void AssertHandedOverOnce(MatchHarness h, Before before, int games)
    {
        Assert.Empty(h.Watch.Breaks);
        Assert.Equal(StateID.ShowEndOfGame, h.Control.fsm!.CurrentStateID);
        bool won = h.Game.IsPlayerWin();
        MyTeamData team = h.App.StoreManager.myTeamData;
        Assert.Equal(1, h.Hud.Count(nameof(IMatchHud.ShowEndOfGame)));
        Assert.Equal(won ? "You Win!" : "You Lost!", h.Hud.EndOfGameBanner);
        Assert.Equal(before.QuickGames + games, team.statsData.quickGame[0]);
        Assert.Equal(before.QuickWins + (won ? 1 : 0), team.statsData.quickGame[1]);
        Assert.True(h.App.isGame);
        Assert.Equal(!won, h.App.isLose);

        // The inning the match started in is not added: with 10 innings before, a start in the 3rd
        // and an end in the 5th, the total is 10 + 5 - 3 = 12.
        int inningsPlayed = before.InningsPlayed + h.Game.Scoreboard.Inning - before.StartInning;
        // Read back from storage, so a result held in memory but not saved fails here.
        MyTeamData saved = RWData.Load<MyTeamData>(MyTeamData.prefsKey);
        Assert.Equal(inningsPlayed, saved.InningsPlayed);
        Assert.Equal(before.QuickGames + games, saved.statsData.quickGame[0]);
        Assert.True(saved.statsData.playerStats.Items.Count > 0);
        Assert.Contains(saved.statsData.playerStats.Items.Values, s => s.Get(EStats.AtBats) > 0);
    }

    /// <summary>
    /// Holds plain numbers copied out of the team data, so later changes to that object cannot move
    /// the baseline.
    /// </summary>
    private sealed record Before(int QuickGames, int QuickWins, int InningsPlayed, int StartInning)
    {
        public static Before Of(MatchHarness h)
        {
            MyTeamData team = h.App.StoreManager.myTeamData;
            return new Before(team.statsData.quickGame[0], team.statsData.quickGame[1], team.InningsPlayed,
                h.Game.Scoreboard.Inning);
        }
    }
}
