/*
 * Builds a played career by making up games and passing them through the game's own booking calls.
 * Play sets up the team, then for each game has Game draw the player lines and the score, adds
 * them to the career statistics, updates the achievements and stores the result. The numbers come
 * from Rand, and no seed is set here.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.DevTools;

/// <summary>
/// A new team with a played career for the statistics scenes: seeded game lines of its starting nine and its
/// pitchers, each game added to the career statistics and booked (quick games, then season games), and the
/// achievement grades they reach stored as after real games.
/// </summary>
public static class CareerSeed
{
    /// <summary>
    /// The statistics Game sums over the player lines into the team's totals; one left out, such as
    /// Saves, gets no total there.
    /// </summary>
    private static readonly EStats[] TeamTotals =
    {
        EStats.AtBats, EStats.Runs, EStats.Hits, EStats.Doubles, EStats.HomeRuns, EStats.RBIs, EStats.StolenBases,
        EStats.Walks, EStats.OutsPitched, EStats.PitchingHitsAllowed, EStats.EarnedRuns, EStats.PitchingStrikeouts,
        EStats.PitchingWalks,
    };

    /// <summary>Sets up a new team in <paramref name="app"/>'s records and books its games; returns the starting pitcher of the first game.</summary>
    public static int Play(AppManager app, int quickGames, int seasonGames)
    {
        // Must come first, because the roster read below is taken as present without a check.
        app.InitFirst();
        MyTeamData team = app.StoreManager.myTeamData;
        RosterData roster = team.rosterData!;
        int[] lineup = { roster.Catcher, roster.FirstBase, roster.SecondBase, roster.ThirdBase, roster.Shortstop, roster.LeftField, roster.CenterField, roster.RightField, roster.DesignatedHitter };
        int[] rotation = { roster.SP1, roster.SP2, roster.SP3, roster.SP4, roster.SP5 };
        for (int g = 0; g < quickGames + seasonGames; g++)
        {
            // With 2 quick and 3 season games, g 0 and 1 are quick games and 2 to 4 are league
            // games.
            EMatchType matchup = g < quickGames ? EMatchType.QuickGame : EMatchType.LeagueGame;
            // Runs only when a league game finds no season, so a career of quick games alone gets
            // none from here.
            if (matchup == EMatchType.LeagueGame && team.seasonData == null)
            {
                team.seasonData = SeasonSetup.Create(app.StorageManager, team, 1, SeasonType.SHORT);
            }

            // The starter changes with each game across both kinds, so with five pitchers the
            // sixth game returns to SP1.
            GameData game = Game(matchup, lineup, rotation[g % rotation.Length], roster.Closer, out int runs, out int allowed);
            app.ActiveGame = game;
            app.GameManger.UpdateAllUserTeamAndPlayerStatsForLocalUser(game);
            Achievements.UpdateAtEndOfGame(team, app.StorageManager.AchievementDataList, game, true);
            app.StoreMatchupGameResult(matchup, runs > allowed, true, runs, allowed, 0);
        }

        app.ActiveGame = null;
        return rotation[0];
    }

    /// <summary>
    /// Runs are summed from the batters' lines while allowed is drawn separately, so the two can be
    /// equal; a 4-4 score then counts as a loss here and in Play.
    /// </summary>
    private static GameData Game(EMatchType matchup, int[] lineup, int starter, int closer, out int runs, out int allowed)
    {
        var user = new TeamData { UserName = GlobeData.UserName };
        DictionaryOfStats lines = user.PlayerStats;
        runs = 0;
        foreach (int batter in lineup)
        {
            int atBats = Rand.Range(3, 6);
            int hits = Rand.Range(0, Math.Min(atBats, 3) + 1);
            int homeRuns = hits > 0 && Rand.Value < 0.15f ? 1 : 0;
            // Capping at hits keeps a hitless batter from scoring, while a home run still brings
            // at least one run: 1 hit, 1 home run and a draw of 1 give min(1, 2) = 1.
            int scored = Math.Min(hits, Rand.Range(0, 2) + homeRuns);
            runs += scored;
            Line(lines, batter, (EStats.GamesPlayed, 1), (EStats.AtBats, atBats), (EStats.Hits, hits), (EStats.HomeRuns, homeRuns),
                (EStats.Doubles, hits > homeRuns && Rand.Value < 0.25f ? 1 : 0), (EStats.Runs, scored), (EStats.RBIs, Math.Min(hits, Rand.Range(0, 3))),
                (EStats.StolenBases, Rand.Value < 0.1f ? 1 : 0), (EStats.Walks, Rand.Value < 0.3f ? 1 : 0));
        }

        allowed = Rand.Range(0, 7);
        bool won = runs > allowed;
        int starterOuts = Rand.Range(15, 28);
        // A starter with 27 outs finishes the game alone; with 20, the closer's line takes the
        // other 7.
        bool complete = starterOuts == 27;
        Line(lines, starter, (EStats.GamesPlayed, 1), (EStats.GamesStarted, 1), (EStats.OutsPitched, starterOuts),
            (EStats.PitchingHitsAllowed, Rand.Range(3, 10)), (EStats.EarnedRuns, Math.Max(0, allowed - Rand.Range(0, 2))),
            (EStats.PitchingStrikeouts, Rand.Range(2, 11)), (EStats.PitchingWalks, Rand.Range(0, 4)), (EStats.Wins, won ? 1 : 0),
            (EStats.Losses, won ? 0 : 1), (EStats.CompleteGames, complete ? 1 : 0), (EStats.Shutouts, complete && allowed == 0 ? 1 : 0));
        if (!complete)
        {
            Line(lines, closer, (EStats.GamesPlayed, 1), (EStats.OutsPitched, 27 - starterOuts), (EStats.PitchingHitsAllowed, Rand.Range(0, 3)),
                (EStats.PitchingStrikeouts, Rand.Range(0, 4)), (EStats.Saves, won && runs - allowed <= 3 ? 1 : 0));
        }

        // Runs after the last player line is written, so the team totals agree with the lines they
        // are summed from.
        foreach (EStats stat in TeamTotals)
        {
            int sum = 0;
            foreach (Stats player in lines.Items.Values)
            {
                sum += player.Get(stat);
            }

            user.TeamStats.Set(stat, sum);
        }

        var opponent = new TeamData { UserName = "Rival" };
        return new GameData { ID = matchup.ToString(), Matchup = matchup, HomeTeam = user, VisitingTeam = opponent };
    }

    private static void Line(DictionaryOfStats lines, int player, params (EStats Stat, int Value)[] values)
    {
        foreach ((EStats stat, int value) in values)
        {
            lines.AddTo(player, stat, value);
        }
    }
}
