using Pralix.Foundation;

namespace Pralix.Game.Tests.Foundation.Rosters;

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

    /// <summary>Season level 1 clubs "Club 0" … "Club 16" with logos 100 up, all of team difficulty 1.</summary>
    public GenerationFixture Clubs()
    {
        var rows = Enumerable.Range(0, SeasonDataList.ClubsPerLevel).Select(i => new SeasonDataListSeasonData
        {
            Name = "Club " + i,
            TeamDifficulty = "1",
            ArtID = (100 + i).ToString(System.Globalization.CultureInfo.InvariantCulture),
        });
        Storage.SeasonDataList = new SeasonDataList { SeasonData = rows.ToList() };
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
