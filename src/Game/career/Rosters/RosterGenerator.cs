using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Platform;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// Builds whole rosters from the team-difficulty table: the user's starting roster, a quick game's
/// opponent and a cup's four opponents. A generated roster never holds one player twice and never one of
/// the user's players.
/// </summary>
public sealed class RosterGenerator
{
    /// <summary>The level <see cref="GetRosterData"/> takes for the user's starting roster.</summary>
    public const int UsersStartLevel = -1;

    /// <summary>The team-difficulty row that holds the grade chances of the user's starting roster.</summary>
    public const int UsersStartDifficultyRow = 21;

    /// <summary>The number of clubs of one season level; cup and quick-game opponents borrow their identities.</summary>
    public const int ClubCount = SeasonDataList.ClubsPerLevel;

    private readonly StorageManager tables;
    private readonly MyTeamData team;
    private readonly PlayerPicker picker;

    /// <summary>Builds rosters from <paramref name="tables"/> around the user's <paramref name="team"/>.</summary>
    public RosterGenerator(StorageManager tables, MyTeamData team)
    {
        this.tables = tables;
        this.team = team;
        picker = new PlayerPicker(tables, team);
    }

    /// <summary>
    /// A new roster drawn from team-difficulty row <paramref name="level"/> (counted from 1), or from the
    /// user's starting distribution for −1. Name, number, logo and upgrades are left for the caller.
    /// A slot for which no player is left stays 0 (logged), as do all slots of a level the table lacks.
    /// </summary>
    public RosterData GetRosterData(int level)
    {
        var roster = new RosterData();
        int row = level == UsersStartLevel ? UsersStartDifficultyRow : level;
        // A level the table lacks is logged by the table; the roster then stays empty.
        float[]? chances = tables.TeamDifficultyDataList.GetTeamDifficultyLevel(row);
        if (chances == null)
        {
            return roster;
        }

        var placed = new List<int>(RosterData.SlotCount);
        for (int slot = 0; slot < RosterData.SlotCount; slot++)
        {
            int grade = StarGradeDraw.GetDraftStar(chances, true);
            int id = picker.FindRandomPlayerAtStarLevel(grade, slot, placed);
            roster.SetRosterPositionPlayer(id, slot);
            placed.Add(id);
        }

        return roster;
    }

    /// <summary>The user's starting roster: ordered, named "Universe", number 0 and logo 0.</summary>
    public RosterData GetInitRoster()
    {
        RosterData roster = GetRosterData(UsersStartLevel);
        roster.InitAdjust(tables);
        roster.Name = GlobeData.UserName;
        roster.ID = 0;
        roster.ArtId = 0;
        return roster;
    }

    /// <summary>
    /// A quick game's opponent: the strength of a random club at the quick-game difficulty, and the name
    /// and logo of another random level-1 club (numbered 1 to 17).
    /// </summary>
    public RosterData GetQucikGameRoster()
    {
        int difficulty = team.quickData.difficulty;
        int club = Rand.Range(0, ClubCount);
        int level = tables.SeasonDataList.GetDifficulty(difficulty, club);
        Platform.Platform.FlurryLogEvent(Flurry.QuickMacth, FlurryType.GameStart, difficulty);

        RosterData roster = GetRosterData(level);
        roster.ID = Rand.Range(1, ClubCount + 1);
        NameAfterClub(roster, roster.ID - 1);
        return roster;
    }

    /// <summary>A new cup record at cup difficulty <paramref name="level"/> with four distinct opponents.</summary>
    public MyCupData GetMyCupData(int level)
    {
        var cup = new MyCupData();
        cup.Init();
        cup.rosterData = new RosterData[TournamentDataList.CupRounds];

        var pool = new List<int>(ClubCount);
        for (int club = 0; club < ClubCount; club++)
        {
            pool.Add(club);
        }

        for (int round = 0; round < TournamentDataList.CupRounds; round++)
        {
            int min = tables.TournamentDataList.GetMinDifficulty(level, round);
            int max = tables.TournamentDataList.GetMaxDifficulty(level, round);
            RosterData roster = GetRosterData(Rand.Range(min, max + 1));

            int club = pool[Rand.Range(0, pool.Count)];
            pool.Remove(club);
            NameAfterClub(roster, club);

            // Generated clubs are numbered from 1; number 0 is the user's.
            roster.ID = club + 1;
            cup.rosterData[round] = roster;
        }

        return cup;
    }

    private void NameAfterClub(RosterData roster, int club)
    {
        roster.Name = tables.SeasonDataList.GetSeasonTeamName(1, club) ?? string.Empty;
        roster.ArtId = tables.SeasonDataList.GetArtId(1, club);
    }
}
