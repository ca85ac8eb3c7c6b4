/*
 * Plays whole matches in which the user's part is done by presses on the real HUD, then checks
 * that the match ends once and pays its reward once. The harness runs to the end-of-game dialog
 * and stays there while the reward and the balances are read; only then may its button presser
 * leave. Balances, saved data, press counts and the watch's list of breaks are compared after the
 * match scene is gone.
 */
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Match;
using Pralix.Saves;
using Xunit.Abstractions;

namespace Pralix.Game.Tests.Match;

public sealed class HudMatchTests(ITestOutputHelper output)
{
    /// <summary>
    /// Three hours of play at 60 frames a second, 648,000 frames, so a match that hangs fails
    /// instead of running for ever.
    /// </summary>
    private const int FrameLimit = 3 * 60 * 60 * 60;

    [Theory]
    [InlineData(41, EMatchInnings.one, true, Quality.Low)]
    [InlineData(42, EMatchInnings.one, false, Quality.High)]
    [InlineData(43, EMatchInnings.nine, false, Quality.Low)]
    [InlineData(44, EMatchInnings.nine, true, Quality.High)]
    public void A_match_played_by_touches_on_the_hud_ends_with_one_hand_over_and_the_reward_credited_once(int seed,
        EMatchInnings innings, bool userAtHome, Quality quality)
    {
        MatchHarness h = MatchHarness.Boot(new MatchSetup
        {
            Seed = seed, Innings = innings, UserAtHome = userAtHome, Quality = quality, ThroughHud = true,
        });
        int quickGames = h.App.StoreManager.myTeamData.statsData.quickGame[0];

        Assert.True(h.PlayToEnd(FrameLimit), Report(h));
        h.Host.RunFrames(120);
        DialogEndOfGame dialog = Assert.Single(h.World.FindObjectsOfType<DialogEndOfGame>());
        RewardData reward = dialog.Reward!;
        MyTeamData team = h.App.StoreManager.myTeamData;
        (int coins, int chips) = (team.money, team.gem);

        // Leaving is held back until the balances have been read, because pressing Menu is what
        // credits the reward.
        h.Buttons!.LeaveAtTheEnd = true;
        Assert.True(h.RunUntil(() => GameControl.instance == null, 20f), Report(h));
        h.Host.RunFrames(60);

        Assert.Empty(h.Watch.Breaks);
        Assert.Equal(1, h.Buttons.Presses["OpeningTap"]);
        Assert.Equal(1, h.Buttons.Presses["DialogEndOfGame/Menu"]);
        Assert.Equal(quickGames + 1, team.statsData.quickGame[0]);
        // Type 3 pays coins and type 2 pays chips; a reward of another type must leave both
        // balances as they were.
        Assert.Equal(coins + (reward.type == 3 ? reward.num : 0), team.money);
        Assert.Equal(chips + (reward.type == 2 ? reward.num : 0), team.gem);
        MyTeamData saved = RWData.Load<MyTeamData>(MyTeamData.prefsKey);
        Assert.Equal((team.money, team.gem), (saved.money, saved.gem));
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(h.Buttons.Presses.GetValueOrDefault("Release") > 0 || h.Buttons.Presses.GetValueOrDefault("Swing") > 0);
        output.WriteLine(Report(h));
    }

    /// <summary>
    /// Also called after the match is gone, hence the null checks on GameControl.instance. Presses
    /// are sorted so that reports can be compared.
    /// </summary>
    private static string Report(MatchHarness h) =>
        "frames " + h.Frames + ", state " + GameControl.instance?.fsm?.CurrentStateID + ", inning "
        + h.Game.Scoreboard.Inning + ", score " + h.Game.Scoreboard.VisitingTeamScore + "-"
        + h.Game.Scoreboard.HomeTeamScore + ", breaks: " + string.Join("; ", h.Watch.Breaks) + ", presses: "
        + string.Join(", ", h.Buttons!.Presses.OrderBy(kv => kv.Key, StringComparer.Ordinal).Select(kv => kv.Key + "=" + kv.Value));
}
