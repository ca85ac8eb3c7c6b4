using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// The season part of booking a league game: in the regular season the wins, the other clubs' games of the
/// day, the standings and, after the last game, the playoff seeding; in the playoffs the round's wins and
/// losses, the next round or the season's end. The game number moves on after every game while the season
/// lasts, the playoffs included, so each playoff game has its own date and home rule.
/// </summary>
public sealed class SeasonBooking
{
    /// <summary>The highest season difficulty.</summary>
    public const int MaxDifficulty = 8;

    private readonly MyTeamData team;
    private readonly ITaskEventSink tasks;
    private readonly MatchSimulation simulation;

    /// <summary>Books into <paramref name="team"/>'s season, sending milestones to <paramref name="tasks"/>.</summary>
    public SeasonBooking(MyTeamData team, ITaskEventSink tasks, MatchSimulation simulation)
    {
        this.team = team;
        this.tasks = tasks;
        this.simulation = simulation;
    }

    /// <summary>Books the user's league game, won or lost.</summary>
    public void Book(bool isVictory)
    {
        if (team.seasonData is not { } season)
        {
            Log.Error("StoreMatchupGameResult: a league game without a season");
            return;
        }

        if (season.finalNum != 0)
        {
            BookPlayoffGame(season, isVictory);
        }
        else
        {
            BookRegularGame(season, isVictory);
        }

        if (team.seasonData is not null)
        {
            season.gameNum++;
        }
    }

    private void BookPlayoffGame(MySeasonData season, bool isVictory)
    {
        int round = season.finalNum;
        bool isShort = season.type == SeasonType.SHORT;
        int needed = isShort ? GlobeData.FinalShortGameNum[round] : GlobeData.FinalGameNum[round];
        if (isVictory)
        {
            if (++season.finalVictory[round] == needed)
            {
                TakeRound(season, round, isShort);
            }

            return;
        }

        if (++season.finalLose[round] != needed)
        {
            return;
        }

        MatchResults.SetResult(team, MatchResults.Playoffs, round, isShort: isShort);
        if (round == 3)
        {
            tasks.Send(ETask.SeasonRank, 1, -1, -1);
        }

        Log.Info(round switch { 1 => "First", 2 => "Second", _ => "Third" });
    }

    private void TakeRound(MySeasonData season, int round, bool isShort)
    {
        switch (round)
        {
            case 1:
                SeasonPlayoffs.StartSecondRound(season, simulation.FirstWins);
                break;
            case 2:
                SeasonPlayoffs.StartFinal(season, simulation.FirstWins);
                break;
            default:
                tasks.Send(ETask.SeasonRank, 0, -1, -1);
                team.statsData.season[4]++;
                Log.Info("Champion");
                MatchResults.SetResult(team, MatchResults.Playoffs, 4, isShort: isShort);
                team.seasonData = null;
                break;
        }
    }

    private void BookRegularGame(MySeasonData season, bool isVictory)
    {
        int opponent = season.GetTeamNum(season.gameNum);
        if (isVictory)
        {
            season.victory[SeasonPlaces.UserClub]++;
        }
        else if (opponent > 0)
        {
            season.victory[opponent]++;
        }

        PlayOtherGames(season, opponent);
        season.SetRegularRank();
        if (season.gameNum == SeasonSchedule.KindsOf(season.type).Length)
        {
            EndRegularSeason(season);
        }
    }

    /// <summary>The other sixteen clubs play each other in a random pairing; each winner gains a win.</summary>
    private void PlayOtherGames(MySeasonData season, int opponent)
    {
        var keyed = new List<(int club, int key)>();
        for (int club = 1; club < MySeasonData.ClubCount; club++)
        {
            if (club != opponent)
            {
                keyed.Add((club, Rand.Range(0, 100)));
            }
        }
        List<int> order = keyed.OrderByDescending(k => k.key).Select(k => k.club).ToList();
        for (int i = 0; i + 1 < order.Count; i += 2)
        {
            RosterData? a = SeasonRosters.RosterOf(season, order[i]);
            RosterData? b = SeasonRosters.RosterOf(season, order[i + 1]);
            if (a is null || b is null)
            {
                continue;
            }

            season.victory[simulation.FirstWins(a, b) ? order[i] : order[i + 1]]++;
        }
    }

    private void EndRegularSeason(MySeasonData season)
    {
        bool isShort = season.type == SeasonType.SHORT;
        tasks.Send(ETask.RegluarSeason, -1, -1, -1);
        bool inPlayoffs = season.SetFinalFirstArry();
        int rank = season.GetRank(SeasonPlaces.UserClub);
        int wins = season.victory[SeasonPlaces.UserClub];
        if (inPlayoffs)
        {
            tasks.Send(ETask.SeasonFianl, -1, -1, -1);
            if (team.seasonDiffNum < MaxDifficulty)
            {
                team.seasonDiffNum++;
            }

            MatchResults.SetResult(team, MatchResults.RegularSeason, rank, wins, true, isShort);
            Log.Info("in Final");
        }
        else
        {
            MatchResults.SetResult(team, MatchResults.RegularSeason, rank, wins, false, isShort);
            Log.Info("Not in Final");
            team.seasonData = null;
        }
    }
}
