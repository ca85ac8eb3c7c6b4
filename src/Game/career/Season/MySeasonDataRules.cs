using Pralix.Saves;

namespace Pralix.Career;

/// <summary>The season record's rules: set-up, schedule, standings, playoffs and calendar over the saved season.</summary>
public static class MySeasonDataRules
{
    extension(MySeasonData season)
    {
        /// <summary>Resets the record for a new season of <paramref name="type"/> and counts the season year on.</summary>
        public void Init(SeasonType type) => SeasonSetup.Init(season, ProgressServices.Store(nameof(Init))?.myTeamData, type);

        /// <summary>Starts playoff round 2 after the user has taken round 1; the other pairs are simulated.</summary>
        public void SetFinalSecordArry()
        {
            if (ProgressServices.Simulation(nameof(SetFinalSecordArry)) is { } simulation)
            {
                SeasonPlayoffs.StartSecondRound(season, simulation.FirstWins);
            }
        }

        /// <summary>Starts the final after the user has taken round 2; the other pair is simulated.</summary>
        public void SetFinalThirdArry()
        {
            if (ProgressServices.Simulation(nameof(SetFinalThirdArry)) is { } simulation)
            {
                SeasonPlayoffs.StartFinal(season, simulation.FirstWins);
            }
        }

        /// <summary>Recomputes the standings from the wins.</summary>
        public void SetRegularRank() => SeasonStandings.Rank(season);

        /// <summary>Draws the regular-season schedule for the user at place <paramref name="id"/>.</summary>
        public void SetSchedule(int id) => SeasonSchedule.Draw(season, id);

        /// <summary>The club number of the opponent of game <paramref name="num"/> (from 1).</summary>
        public int GetTeamNum(int num) => SeasonSchedule.OpponentOf(season, num);

        /// <summary>Whether the user is at home in game <see cref="MySeasonData.gameNum"/>.</summary>
        public bool IsHomeTeam() => SeasonSchedule.IsUserHome(season);

        /// <summary>The roster of the club the user plays next.</summary>
        public RosterData? GetRosterData() => SeasonRosters.CurrentOpponentRoster(season);

        /// <summary>The club's place in its district, 1 to 3.</summary>
        public int GetRank(int teamNum) => SeasonStandings.RankOf(season, teamNum);

        /// <summary>Games behind the club's district leader.</summary>
        public int GetGb(int id) => SeasonStandings.GamesBehind(season, id);

        /// <summary>Seeds the playoffs; true when the user is in them.</summary>
        public bool SetFinalFirstArry() => SeasonPlayoffs.SeedFirstRound(season);

        /// <summary>The user's opponent in the current playoff round.</summary>
        public int GetFinalTeamNum() => SeasonPlayoffs.Opponent(season);

        /// <summary>Whether the user is at home in his next playoff game.</summary>
        public bool IsHomeTeamInFinal() => SeasonPlayoffs.IsUserHome(season);

        /// <summary>Among districts x to y, the club at standings position <paramref name="num"/> with the most wins.</summary>
        public int GetMaxNum(int x, int y, int num) => SeasonPlayoffs.BestAt(season, x, y, num);

        /// <summary>The month of game <paramref name="gameNum"/>.</summary>
        public int GetDateMonth(int gameNum) => SeasonCalendar.MonthOf(season.type, gameNum);

        /// <summary>The day of month of game <paramref name="gameNum"/>.</summary>
        public int GetDateDay(int gameNum) => SeasonCalendar.DayOf(season.type, gameNum);
    }
}
