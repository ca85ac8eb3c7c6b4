using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career.Rosters;

/// <summary>
/// Hand-built player, difficulty, season, cup and draft tables for the generators, and a fresh progress
/// record with no roster yet. Batters are numbered from 1000, pitchers from 5000.
/// </summary>
internal sealed class GenerationFixture
{
    public static readonly EPlayerPosition[] BatterPositions =
    {
        EPlayerPosition.Catcher, EPlayerPosition.FirstBase, EPlayerPosition.SecondBase, EPlayerPosition.ThirdBase,
        EPlayerPosition.Shortstop, EPlayerPosition.LeftField, EPlayerPosition.CenterField, EPlayerPosition.RightField,
        EPlayerPosition.Outfield, EPlayerPosition.DesignatedHitter,
    };

    public static readonly EPlayerPosition[] PitcherPositions =
    {
        EPlayerPosition.Starter, EPlayerPosition.LongRelief, EPlayerPosition.MiddleRelief, EPlayerPosition.ShortRelief,
    };

    public readonly StorageManager Storage = new();
    public readonly MyTeamData Team = new();

    private readonly List<PlayerData> batters = new();
    private readonly List<PlayerData> pitchers = new();
    private int nextBatter = 1000;
    private int nextPitcher = 5000;

    public PlayerData Add(EPlayerPosition position, int grade)
    {
        bool pitcher = PlayerPicker.IsPitcherPosition(position);
        var player = new PlayerData
        {
            ID = pitcher ? nextPitcher++ : nextBatter++,
            PlayerPosition = position,
            OverallRating = grade,
            HittingRating = 50,
            PowerRating = 50,
            SpeedRating = 50,
            ArmRating = 50,
            ControlRating = 50,
            StuffRating = 50,
            Vitality = 40,
        };
        (pitcher ? pitchers : batters).Add(player);
        Storage.BatterDataList.Players = new List<PlayerData>(batters);
        Storage.PitcherDataList.Players = new List<PlayerData>(pitchers);
        return player;
    }

    /// <summary>Adds <paramref name="count"/> players of every position at every grade from one to the other.</summary>
    public GenerationFixture Fill(int lowGrade, int highGrade, int count)
    {
        for (int grade = lowGrade; grade <= highGrade; grade++)
        {
            foreach (EPlayerPosition position in BatterPositions.Concat(PitcherPositions))
            {
                for (int i = 0; i < count; i++)
                {
                    Add(position, grade);
                }
            }
        }

        return this;
    }

    /// <summary>Team difficulty levels 1 up, with row 21 (the user's start) the last given row when there are fewer.</summary>
    public GenerationFixture Levels(params float[][] rows)
    {
        var list = rows.Select(r => new TeamDifficultyDataListTeamDifficultyData { starProb = r }).ToList();
        while (list.Count < RosterGenerator.UsersStartDifficultyRow)
        {
            list.Add(list[^1]);
        }

        Storage.TeamDifficultyDataList = new TeamDifficultyDataList { TeamDifficultyData = list };
        return this;
    }

    /// <summary>One draft kind whose four styles each give a single grade.</summary>
    public GenerationFixture Draft(int first, int threeDay, int dayFirst, int normal)
    {
        var row = new DraftData
        {
            firstProbability = Only(first),
            threeDaysProbability = Only(threeDay),
            dayFirstProbability = Only(dayFirst),
            normalProbability = Only(normal),
        };
        Storage.DraftDataList = new DraftDataList { Drafts = new List<DraftData> { row } };
        return this;
    }

    /// <summary>
    /// Season levels 1 to <paramref name="levels"/>, 17 clubs each: club i of level L is named "Club i" on level 1
    /// and "Club i of level L" above, has logo 100 × L + i and the team difficulty <paramref name="difficulty"/>
    /// gives it (1 when none is given). One cup level whose rounds are all of difficulty 1.
    /// </summary>
    public GenerationFixture Clubs(int levels = 1, Func<int, int, int>? difficulty = null)
    {
        var rows = new List<SeasonDataListSeasonData>();
        for (int level = 1; level <= levels; level++)
        {
            for (int club = 0; club < SeasonDataList.ClubsPerLevel; club++)
            {
                rows.Add(new SeasonDataListSeasonData
                {
                    Name = level == 1 ? "Club " + club : "Club " + club + " of level " + level,
                    TeamDifficulty = Text(difficulty?.Invoke(level, club) ?? 1),
                    ArtID = Text(100 * level + club),
                });
            }
        }

        Storage.SeasonDataList = new SeasonDataList { SeasonData = rows };
        Storage.TournamentDataList = new TournamentDataList
        {
            TournamentData =
            {
                new TournamentDataListTournamentData
                {
                    FirstDifficultyBottom = "1", FirstDifficultyTop = "1", SecondDifficultyBottom = "1",
                    SecondDifficultyTop = "1", SemiDifficultyBottom = "1", SemiDifficultyTop = "1",
                    FinalDifficultyBottom = "1", FinalDifficultyTop = "1",
                },
            },
        };
        return this;
    }

    private static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A difficulty row (grade 1 first) that always gives <paramref name="grade"/>.</summary>
    public static float[] Always(int grade)
    {
        var row = new float[10];
        row[grade - 1] = 1f;
        return row;
    }

    /// <summary>A draft-order list (grade 10 first) that always gives <paramref name="grade"/>.</summary>
    public static List<float> Only(int grade)
    {
        var list = new List<float>(new float[10]);
        list[10 - grade] = 1f;
        return list;
    }

    /// <summary>Fills every slot of a user roster with a new player of the slot's kind and the grade given for it.</summary>
    public RosterData GiveUserRoster(Func<int, int> gradeOfSlot)
    {
        var roster = new RosterData { Name = GlobeData.UserName };
        for (int slot = 0; slot < RosterData.SlotCount; slot++)
        {
            EPlayerPosition position = slot < (int)ERosterPositionType.SP1
                ? BatterPositions[Math.Min(slot, BatterPositions.Length - 1)]
                : slot <= (int)ERosterPositionType.SP5 ? EPlayerPosition.Starter : EPlayerPosition.MiddleRelief;
            roster.SetRosterPositionPlayer(Add(position, gradeOfSlot(slot)).ID, slot);
        }

        Team.rosterData = roster;
        return roster;
    }
}
