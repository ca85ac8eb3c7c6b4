using Pralix.Data;
using static Pralix.TableGen.Behaviours;

namespace Pralix.TableGen;

/// <summary>The level table: three targets per level and the reward for rising.</summary>
internal static class LevelTables
{
    public const int Rows = 50;

    // Reward kinds of the level table: 0 item, 1 feature unlock, 2 coach level, 3 coins, 4 chips.
    // Item identifiers: 4001xxxx a boost, 4002xxxx a draft ticket, 4004xxxx a bat (number = id mod 100).
    private const int Item = 0;
    private const int Unlock = 1;
    private const int Coach = 2;
    private const int Coins = 3;
    private const int Chips = 4;

    /// <summary>
    /// A target template: the first row (level) it may appear at, because the season unlocks at level 2,
    /// the batting challenge at 3, the daily tasks at 4 and the cup at 5; and its target at level L.
    /// </summary>
    private static readonly (int FromLevel, Func<int, TaskTarget> Make)[] Templates =
    {
        (1, l => TaskTarget.Behavior(1 + l / 4, AllGame, "Play " + Words.Count(1 + l / 4, "game"))),
        (1, l => TaskTarget.Wins(1 + l / 5, AnyMode, "Win " + Words.Count(1 + l / 5, "game"))),
        (1, l => TaskTarget.Behavior(5 + 2 * l, Hit, $"Get {5 + 2 * l} hits")),
        (1, l => TaskTarget.Behavior(1 + l / 3, HomeRun, "Hit " + Words.Count(1 + l / 3, "home run"))),
        (1, l => TaskTarget.Behavior(2 + l / 3, HitDoubleBase, $"Hit {2 + l / 3} doubles")),
        (1, l => TaskTarget.Behavior(3 + l, StrikeOut, $"Strike out {3 + l} batters")),
        (1, l => TaskTarget.Single(ETask.Scores, 3 + l, $"Score {3 + l} runs")),
        (1, l => TaskTarget.Single(ETask.ScoresPerGame, Math.Min(10, 2 + l / 6), $"Score {Math.Min(10, 2 + l / 6)} runs in one game")),
        (1, l => TaskTarget.Behavior(2 + l / 4, Walk, "Draw " + Words.Count(2 + l / 4, "walk"))),
        (1, l => TaskTarget.Wins(1 + l / 8, QuickMode, "Win " + Words.Count(1 + l / 8, "quick game"))),
        (1, l => new TaskTarget(ETask.Draft, 1 + l / 15, 0, null, "Make " + Words.Count(1 + l / 15, "draft pick"))),
        (2, l => TaskTarget.Wins(1 + l / 6, SeasonMode, "Win " + Words.Count(1 + l / 6, "season game"))),
        (2, l => TaskTarget.Behavior(2 + l / 5, SeasonGame, $"Play {2 + l / 5} season games")),
        (3, l => TaskTarget.Behavior(1 + l / 6, StealBase, "Steal " + Words.Count(1 + l / 6, "base"))),
        (3, l => TaskTarget.Single(ETask.ScoreInChallenge, 400 + 100 * l, $"Score {400 + 100 * l} points in the batting challenge")),
        (3, l => TaskTarget.Single(ETask.HitStreakInChallenge, 3 + l / 8, $"Hit {3 + l / 8} in a row in the batting challenge")),
        (4, l => TaskTarget.InOneGame(Math.Min(8, 3 + l / 10), Hit, AnyMode, $"Get {Math.Min(8, 3 + l / 10)} hits in one game")),
        (4, l => TaskTarget.Behavior(1 + l / 10, DoublePlay, "Turn " + Words.Count(1 + l / 10, "double play"))),
        (5, l => TaskTarget.Single(ETask.Shutout, null, "Pitch a shutout")),
        (5, l => TaskTarget.Wins(1 + l / 8, CupMode, "Win " + Words.Count(1 + l / 8, "cup game"))),
        (5, l => TaskTarget.Single(ETask.CupRound, 3, "Reach the semi-final of a cup")),
        (6, l => TaskTarget.Single(ETask.RegluarSeason, null, "Finish a regular season")),
        (6, l => new TaskTarget(ETask.ScoresByBehavior, RunsOnHomeRun, 2 + l / 5, null, $"Drive in {2 + l / 5} runs with home runs")),
        (7, l => TaskTarget.Behavior(1, CompleteGame, "Pitch a complete game")),
        (8, l => new TaskTarget(ETask.BehaviorIn2Strike, 2 + l / 6, Hit, null, $"Get {2 + l / 6} hits with two strikes")),
        (8, l => new TaskTarget(ETask.BehaviorInFallOut, 1 + l / 8, StrikeOut, null, "Strike out " + Words.Count(1 + l / 8, "batter") + " on a three-ball count")),
        (9, l => TaskTarget.Behavior(1, PickOff, "Pick off a runner")),
        (10, l => TaskTarget.Single(ETask.SeasonFianl, null, "Reach the season playoffs")),
        (10, l => TaskTarget.Single(ETask.ShutoutAndScores, 3 + l / 10, $"Win a shutout scoring {3 + l / 10} runs or more")),
        // The strikeout must come with strikes from exactly this many pitch types; low-grade pitchers know
        // two or three pitches, so the harder form waits for the later levels.
        (10, l => TaskTarget.Single(ETask.PitchesStrikeOut, l < 25 ? 2 : 3, $"Strike out a batter with {(l < 25 ? 2 : 3)} different pitch types")),
        (11, l => TaskTarget.Behavior(1, BuntOneBase, "Get a bunt single")),
        (12, l => TaskTarget.Single(ETask.CupRound, 5, "Win a cup")),
        (12, l => TaskTarget.Single(ETask.StrikeOutInBasesLoaded, 1, "Strike out a batter with the bases loaded")),
        (13, l => TaskTarget.Behavior(1 + l / 10, ExtraBase, "Take " + Words.Count(1 + l / 10, "extra base"))),
        (15, l => TaskTarget.Single(ETask.SeasonRank, 1, "Reach the season final")),
        (25, l => TaskTarget.Single(ETask.SeasonRank, 0, "Win the season title")),
    };

    public static void Write(string directory, ulong seed)
    {
        SplitMix random = SplitMix.ForTable(seed, "LevelDataList");
        var table = new XmlTable("LevelDataList", "LevelData");

        // Row 0 serves no level (levels start at 1); it is written like the others so every cell parses.
        AddRow(table, 0, FirstLevelTargets(), (Coins, null, 0, "Nothing"));
        AddRow(table, 1, FirstLevelTargets(), Reward(1, random));
        int previous = -1;
        for (int level = 2; level < Rows; level++)
        {
            AddRow(table, level, PickTargets(random, level, ref previous), Reward(level, random));
        }

        table.Save(directory);
    }

    /// <summary>Level 1 teaches the basics in quick games: play, hit and pitch.</summary>
    private static TaskTarget[] FirstLevelTargets() => new[]
    {
        TaskTarget.Behavior(1, AllGame, "Play 1 game"),
        TaskTarget.Behavior(3, Hit, "Get 3 hits"),
        TaskTarget.Behavior(3, StrikeOut, "Strike out 3 batters"),
    };

    private static TaskTarget[] PickTargets(SplitMix random, int level, ref int previous)
    {
        var open = Enumerable.Range(0, Templates.Length).Where(i => Templates[i].FromLevel <= level).ToList();
        // A template that has just become available shows up at once, so each new feature is tried soon.
        var chosen = open.Where(i => Templates[i].FromLevel == level).Take(1).ToList();
        while (chosen.Count < 3)
        {
            int pick = random.Pick(open);
            if (!chosen.Contains(pick) && pick != previous)
            {
                chosen.Add(pick);
            }
        }

        previous = chosen[2];
        return chosen.Select(i => Templates[i].Make(level)).ToArray();
    }

    /// <summary>
    /// The reward for rising from <paramref name="level"/> to the next. Fixed ones first: the season at
    /// level 2, the batting challenge at 3, the daily tasks at 4, the cup at 5 and the field at 10; bat 2
    /// at level 7 and bat 4 at level 49 (the locker names these levels); and each coach level n at the team
    /// level that the upgrade menu names for it (9, 12, 15, 17, 19, 21, 24, 26, 29, 31, 34, 36, 39, 41, 44, 46,
    /// 48, 50 for coach levels 3 to 20). Every other level pays coins, chips, boosts or a draft ticket,
    /// growing with the level.
    /// </summary>
    private static (int Type, int? Id, int Count, string Text) Reward(int level, SplitMix random)
    {
        int reached = level + 1;
        int[] coachAt = { 0, 0, 0, 9, 12, 15, 17, 19, 21, 24, 26, 29, 31, 34, 36, 39, 41, 44, 46, 48, 50 };
        int coach = Array.IndexOf(coachAt, reached, 3);
        if (coach >= 3)
        {
            return (Coach, coach, 0, "Coach level " + coach);
        }

        switch (reached)
        {
            case 2: return (Unlock, 0, 0, "Season");
            case 3: return (Unlock, 3, 0, "Batting challenge");
            case 4: return (Unlock, 1, 0, "Daily tasks");
            case 5: return (Unlock, 2, 0, "Cup");
            case 10: return (Unlock, 4, 0, "Field");
            case 7: return (Item, 40040002, 1, "Bat 2");
            case 49: return (Item, 40040004, 1, "Bat 4");
        }

        return random.Range(0, 5) switch
        {
            0 => (Chips, null, 5 + level, (5 + level) + " chips"),
            1 => (Item, 40010000 + random.Range(1, 4), 1 + level / 10, "Boosts"),
            2 => (Item, 40020000 + (level < 20 ? 4 : level < 35 ? 3 : 2), 1, "Draft ticket"),
            _ => (Coins, null, 500 * (1 + level / 3), (500 * (1 + level / 3)) + " coins"),
        };
    }

    private static void AddRow(XmlTable table, int level, TaskTarget[] targets, (int Type, int? Id, int Count, string Text) reward)
    {
        var cells = new List<(string, object?)> { ("id", level), ("level", level) };
        for (int n = 0; n < 3; n++)
        {
            TaskTarget t = targets[n];
            int k = n + 1;
            cells.Add(($"upgradeCon{k}Des", t.Text));
            cells.Add(($"upgradeCon{k}", (int)t.Task));
            cells.Add(($"con{k}Para1", t.P1));
            cells.Add(($"con{k}Para2", t.P2));
            cells.Add(($"con{k}Para3", t.P3));
        }

        cells.Add(("reward1", reward.Text));
        cells.Add(("reward1Type", reward.Type));
        cells.Add(("reward1ID", reward.Id));
        cells.Add(("reward1Count", reward.Count));
        table.Add(cells.ToArray());
    }
}
