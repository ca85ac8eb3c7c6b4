using System.Globalization;
using System.Numerics;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Game.Tests.Sim;

/// <summary>
/// A small match for the simulator: two clubs of average players, an active game at the start of the first
/// inning, the in-game flags, a scripted field and a simulator, all in a fresh world of their own.
/// </summary>
internal sealed class SimWorld
{
    // Identifiers: home batters 101–112, home pitchers 121–130; visiting batters 201–212, pitchers 221–230.
    public const int HomeStarter = 121;
    public const int VisitingStarter = 221;

    public SimWorld()
    {
        BuiltMatch match = new MatchBuilder()
            .Seed(1)
            .Preferences(new RecordingPreferenceStore())
            .Quality(Quality.High) // the contact search steps by the device tier; fixed instead of this machine's
            .Tables(AverageClubs)
            .Sides(Team(100, "Home", HomeStarter), Team(200, "Away", VisitingStarter))
            .UserPlays(EGameStyle.HitBall)
            .Field(new ScriptedField())
            .Build();
        App = match.App;
        Storage = match.Storage;
        Game = match.Game;
        Gameplay = match.Gameplay;
        Field = (ScriptedField)match.Field;
        Sim = match.Sim;
    }

    public StorageManager Storage { get; }

    public AppManager App { get; }

    public GameData Game { get; }

    public ScoreboardData Board => Game.Scoreboard;

    public GameplayManager Gameplay { get; }

    public ScriptedField Field { get; }

    public BaseballSim Sim { get; }

    /// <summary>The visiting team bats in the top half.</summary>
    public TeamData Batting => Game.HittingTeam;

    public TeamData Fielding => Game.PitchingTeam;

    public PlayerData Player(int id) => Storage.GetPlayerByID(id)!;

    /// <summary>The batter at the plate (visiting slot 0 in the top half).</summary>
    public PlayerData Batter => Player(Batting.BattingOrder[Batting.NextBatterSlot]);

    /// <summary>The fielding team's pitcher.</summary>
    public PlayerData Pitcher => Player(Fielding.Pitcher);

    public void Script(params float[] draws) => Rand.Source = new ScriptedRandomSource(draws) { Strict = true };

    public void Seed(int seed) => Rand.Source = new SeededRandomSource(seed);

    /// <summary>Sets the runners from a text such as "1-3" (first and third); "" empties the bases.</summary>
    public void Runners(string bases, int idOnFirst = 205, int idOnSecond = 206, int idOnThird = 207)
    {
        Board.PlayerOnFirst = bases.Contains('1') ? idOnFirst : -1;
        Board.PlayerOnSecond = bases.Contains('2') ? idOnSecond : -1;
        Board.PlayerOnThird = bases.Contains('3') ? idOnThird : -1;
    }

    public static PlayerData Average(int id, EPlayerPosition position) => new()
    {
        ID = id,
        PlayerName = "P" + id.ToString(CultureInfo.InvariantCulture),
        PlayerPosition = position,
        ArmRating = 50,
        ControlRating = 50,
        HittingRating = 50,
        PowerRating = 50,
        SpeedRating = 50,
        StuffRating = 50,
        Vitality = 50,
        OverallRating = 5,
    };

    private static void AverageClubs(StorageManager storage)
    {
        var batters = new List<PlayerData>();
        var pitchers = new List<PlayerData>();
        foreach (int club in (int[])[100, 200])
        {
            for (int i = 1; i <= 12; i++)
            {
                batters.Add(Average(club + i, EPlayerPosition.DesignatedHitter));
            }

            for (int i = 21; i <= 30; i++)
            {
                pitchers.Add(Average(club + i, i <= 25 ? EPlayerPosition.Starter : EPlayerPosition.MiddleRelief));
            }
        }

        storage.BatterDataList.Players = batters;
        storage.PitcherDataList.Players = pitchers;
        storage.BatDataList.bat = [new BatData { hit = 5, power = 7 }];
        storage.PitchTypeDataList.PitchTypeData = Enumerable.Range(0, 19).Select(_ => new PitchTypeDataListPitchTypeData
        {
            pitchDifficulty = "0", timePct = "1", ballNotBatAdd = "0", strikeBatAdd = "0", strikeContactAdd = "0", goodBatAdd = "0",
        }).ToList();
    }

    private static TeamData Team(int club, string name, int starter)
    {
        var roster = new RosterData
        {
            Name = name,
            Catcher = club + 1, FirstBase = club + 2, SecondBase = club + 3, ThirdBase = club + 4, Shortstop = club + 5,
            LeftField = club + 6, CenterField = club + 7, RightField = club + 8, DesignatedHitter = club + 9,
            Sub1 = club + 10, Sub2 = club + 11, Sub3 = club + 12,
            SP1 = club + 21, SP2 = club + 22, SP3 = club + 23, SP4 = club + 24, SP5 = club + 25,
            LongRelief = club + 26, RP1 = club + 27, RP2 = club + 28, SetupMan = club + 29, Closer = club + 30,
        };
        return MatchBuilder.Side(name, roster, starter, Enumerable.Range(club + 1, 9).ToArray());
    }
}

/// <summary>A field that records the batted-ball launches and has its wall at a fixed distance.</summary>
internal sealed class ScriptedField : FieldingManager
{
    public float WallDistance { get; set; } = 100f;

    public List<(Vector3 Start, Vector3 Target, float Speed, float Curve)> Launches { get; } = new();

    public int StopCoveringCalls { get; private set; }

    public override void LaunchBallAfterHit(Vector3 ballStartPos, Vector3 target, float speed, float curveMultiplier,
        out Vector3 v3RotationAxis)
    {
        v3RotationAxis = Vector3.Zero;
        Launches.Add((ballStartPos, target, speed, curveMultiplier));
    }

    public override Vector3 GetWallPosAndHeight(float angle)
    {
        float a = angle * MathfEx.Deg2Rad;
        return new Vector3(MathF.Cos(a) * WallDistance, 3f, MathF.Sin(a) * WallDistance);
    }

    public override void StopMiddleInfieldersFromCoveringStealAndResetTheirInitialLocationData() => StopCoveringCalls++;
}
