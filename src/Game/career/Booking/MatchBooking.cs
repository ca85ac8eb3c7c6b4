using System.Globalization;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Platform;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// Books a finished match: task progress, the statistics counters, the season (with the other clubs'
/// games of the day and the playoffs), the cup or the quick-game difficulty, the result record, and one save.
/// The kind of the match is always the one passed in: after an automatic game the active game is still the
/// previous match, so nothing of the booked game is read from it except for a played match.
/// </summary>
public sealed class MatchBooking
{
    private readonly StoreManager store;
    private readonly ITaskEventSink tasks;
    private readonly MatchSimulation simulation;
    private readonly GameData? playedGame;

    /// <summary>
    /// Books into <paramref name="store"/>, sending task events to <paramref name="tasks"/>.
    /// <paramref name="playedGame"/> is the match just played (the active game), read only when the booked
    /// match was played rather than automatic.
    /// </summary>
    public MatchBooking(StoreManager store, ITaskEventSink tasks, MatchSimulation simulation, GameData? playedGame)
    {
        this.store = store;
        this.tasks = tasks;
        this.simulation = simulation;
        this.playedGame = playedGame;
    }

    private MyTeamData Team => store.myTeamData;

    /// <summary>
    /// Books one match of <paramref name="matchup"/>. An automatic game passes its runs
    /// (<paramref name="sc1"/> the user's, <paramref name="sc2"/> the opponent's); a played one reads them from the game.
    /// </summary>
    public void StoreMatchupGameResult(EMatchType matchup, bool isVictory, bool isAuto, int sc1, int sc2)
    {
        if (isAuto)
        {
            BookAutoRuns(matchup, isVictory, sc1, sc2);
        }
        else
        {
            BookPlayedRuns(matchup);
        }

        BookGamePlayed(matchup);
        if (isVictory)
        {
            BookWin(matchup);
        }

        tasks.RestartPerGame();
        switch (matchup)
        {
            case EMatchType.LeagueGame:
                new SeasonBooking(Team, tasks, simulation).Book(isVictory);
                break;
            case EMatchType.CupGame:
                BookCup(isVictory);
                break;
            case EMatchType.QuickGame:
                BookQuick(isVictory, isAuto);
                break;
        }
        store.Save();
    }

    private void BookAutoRuns(EMatchType matchup, bool isVictory, int runs, int allowed)
    {
        tasks.Send(ETask.Scores, runs, -1, -1);
        BookRunsOfGame(runs, allowed);
        if (matchup == EMatchType.LeagueGame)
        {
            tasks.Send(ETask.Behavior, 1, (int)EBehavior.SeasonGameStart, -1);
        }
        else if (matchup == EMatchType.CupGame && Team.cupData != null)
        {
            Analytics(Flurry.Cup, FlurryType.CupStart, CupAnalytics.RoundCode(Team));
            Analytics(Flurry.Cup, FlurryType.Finished, CupAnalytics.ResultCode(Team, isVictory));
        }
    }

    private void BookPlayedRuns(EMatchType matchup)
    {
        BookRunsOfGame(GameQueries.GetUserScore(playedGame), GameQueries.GetOpScore(playedGame));
        if (GameQueries.IsCompleteGame(playedGame))
        {
            tasks.SendBehavior(1, EBehavior.CompleteGame);
        }

        if (matchup == EMatchType.LeagueGame && Team.seasonData is { } season)
        {
            int n = season.finalNum * 100 + season.gameNum;
            bool isShort = season.type == SeasonType.SHORT;
            Analytics(Flurry.Season, isShort ? FlurryType.SeasonSmallIndexStart : FlurryType.SeasonBigIndexStart, n);
            Analytics(Flurry.Season, isShort ? FlurryType.SeasonSmallIndexFinish : FlurryType.SeasonBigIndexFinish, n);
        }
    }

    private void BookRunsOfGame(int runs, int allowed)
    {
        tasks.Send(ETask.ScoresPerGame, runs, -1, -1);
        if (allowed != 0)
        {
            return;
        }

        tasks.Send(ETask.Shutout, -1, -1, -1);
        tasks.Send(ETask.ShutoutAndScores, runs, -1, -1);
    }

    private void BookGamePlayed(EMatchType matchup)
    {
        tasks.Send(ETask.Behavior, 1, (int)EBehavior.AllGame, -1);
        Team.statsData.allGame[0]++;
        tasks.Send(ETask.Behavior, 1, (int)ModeBehavior(matchup), -1);
        RecordOf(matchup)[0]++;
    }

    private void BookWin(EMatchType matchup)
    {
        tasks.Send(ETask.WinGame, 1, TaskEvents.AnyMode, -1);
        Team.statsData.allGame[1]++;
        tasks.Send(ETask.WinGame, 1, TaskEvents.ModeNumber(matchup), -1);
        RecordOf(matchup)[1]++;
    }

    private void BookCup(bool isVictory)
    {
        if (Team.cupData is not { } cup)
        {
            Log.Error("StoreMatchupGameResult: a cup game without a cup");
            return;
        }

        int round = cup.roundNum;
        if (!isVictory)
        {
            Log.Info("Lose " + (round + 1).ToString(CultureInfo.InvariantCulture));
            MatchResults.SetResult(Team, MatchResults.Cup, round + 1);
            tasks.Send(ETask.CupRound, round + 1, -1, -1);
        }
        else if (round >= TournamentDataList.FinalRound)
        {
            Log.Info("Win xxxxxxxxxxxxx");
            MatchResults.SetResult(Team, MatchResults.Cup, TournamentDataList.CupWon);
            Team.statsData.cup[(int)ETeamStats.Champions]++;
            tasks.Send(ETask.CupRound, TournamentDataList.CupWon, -1, -1);
        }
        else
        {
            cup.roundNum++;
            tasks.Send(ETask.CupRound, cup.roundNum + 1, -1, -1);
        }
    }

    private void BookQuick(bool isVictory, bool isAuto)
    {
        Team.quickData.SetReslut(isVictory);
        int difficulty = Team.quickData.difficulty;
        if (isVictory)
        {
            Analytics(Flurry.QuickMacth, FlurryType.GameWin, difficulty);
        }

        Analytics(Flurry.QuickMacth, FlurryType.GameFinish, difficulty);
        // A played quick game is the active game; an automatic one only ever owns the quick-game slot.
        if (!isAuto && playedGame is not null)
        {
            store.gameDataList.Remove(playedGame);
        }
        else
        {
            store.gameDataList.Remove(nameof(EMatchType.QuickGame));
        }
    }

    private int[] RecordOf(EMatchType matchup) => matchup switch
    {
        EMatchType.LeagueGame => Team.statsData.season,
        EMatchType.CupGame => Team.statsData.cup,
        _ => Team.statsData.quickGame,
    };

    private static EBehavior ModeBehavior(EMatchType matchup) => matchup switch
    {
        EMatchType.LeagueGame => EBehavior.SeasonGame,
        EMatchType.CupGame => EBehavior.CupGame,
        _ => EBehavior.QuickGame,
    };

    private static void Analytics(Flurry category, FlurryType type, int num) => Pralix.Platform.Platform.FlurryLogEvent(category, type, num);
}
