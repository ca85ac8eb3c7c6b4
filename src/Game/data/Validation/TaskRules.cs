namespace Pralix.Data;

/// <summary>
/// Whether a level target or daily task can be met by the events the game really sends, and which feature
/// it needs. Events carry (task, n, e1, e2) and counting kinds count only when e1 and e2 equal the target's
/// two further parameters, so those must match what the sender puts there (an absent parameter reads −1).
/// </summary>
internal static class TaskRules
{
    /// <summary>The features a target may need; the level table unlocks them by these numbers.</summary>
    public enum Feature
    {
        None = -1,
        Season = 0,
        DailyTask = 1,
        Cup = 2,
        BatterChallenge = 3,
    }

    // Behaviour numbers sent for each play of the user's team (batting or pitching) and at a game's end for
    // a complete game; these reach the per-game, two-strike and three-ball forms as well.
    private static bool IsPlayBehaviour(int b) => b is 0 or 1 or 7 or 8 or 9 or 10 or 11 or 12 or 13 or 14 or 15 or 17 or 18 or 19 or 20 or 21 or 22 or 23 or 25 or 27 or 28;

    // Sent only as plain behaviour counts: games played (all, season, cup, quick), the end of the first
    // tutorial, a complete game and the start of a season game.
    private static bool IsGameBehaviour(int b) => b is 2 or 3 or 4 or 5 or 6 or 16 or 29;

    /// <summary>Null when the target is sound, else what is wrong with it.</summary>
    public static string? Check(ETask task, int? p1, int? p2, int? p3)
    {
        switch (task)
        {
            case ETask.Behavior:
                return Count(p1) ?? Behaviour(p2, includeGameEvents: true) ?? Absent(p3, "third");
            case ETask.BehaviorGame:
                return Mode(p1) ?? Count(p2) ?? (p3 is { } b && (IsPlayBehaviour(b) || b == 16) ? null : "the behaviour is not sent during a game");
            case ETask.BehaviorIn2Strike:
            case ETask.BehaviorInFallOut:
                return Count(p1) ?? Behaviour(p2, includeGameEvents: false) ?? Absent(p3, "third");
            case ETask.Scores:
            case ETask.StrikeOutInBasesLoaded:
                return Count(p1) ?? Absent(p2, "second") ?? Absent(p3, "third");
            case ETask.ScoresByBehavior:
                return (p1 is >= 0 and <= 4 ? null : "the run kind must be 0 to 4") ?? Count(p2) ?? Absent(p3, "third");
            case ETask.WinGame:
                return Count(p1) ?? Mode(p2) ?? Absent(p3, "third");
            case ETask.Draft:
                return Count(p1) ?? (p2 is >= 0 and <= 4 ? null : "the draft kind must be 0 (any) to 4") ?? Absent(p3, "third");
            case ETask.ScoresPerGame:
            case ETask.ScoreInChallenge:
            case ETask.HitStreakInChallenge:
            case ETask.ShutoutAndScores:
                return Count(p1);
            case ETask.PitchesStrikeOut:
                return p1 is >= 1 and <= 5 ? null : "the number of pitch types must be 1 to 5";
            case ETask.SeasonRank:
                return p1 is 0 or 1 ? null : "the rank must be 0 (title) or 1 (final)";
            case ETask.CupRound:
                return p1 is >= 1 and <= TournamentDataList.CupWon ? null : "the cup round must be 1 to " + TableProblems.Text(TournamentDataList.CupWon);
            case ETask.Shutout:
            case ETask.RegluarSeason:
            case ETask.SeasonFianl:
                return null;
            default:
                return "task kind " + TableProblems.Text((int)task) + " is never met";
        }
    }

    /// <summary>The feature a target needs before it can be met.</summary>
    public static Feature Needs(ETask task, int? p1, int? p2)
    {
        return task switch
        {
            ETask.Behavior when p2 is 3 or 29 => Feature.Season,
            ETask.Behavior when p2 is 4 => Feature.Cup,
            ETask.BehaviorGame or ETask.WinGame when ModeOf(task, p1, p2) == 1 => Feature.Season,
            ETask.BehaviorGame or ETask.WinGame when ModeOf(task, p1, p2) == 2 => Feature.Cup,
            ETask.RegluarSeason or ETask.SeasonFianl or ETask.SeasonRank => Feature.Season,
            ETask.CupRound => Feature.Cup,
            ETask.ScoreInChallenge or ETask.HitStreakInChallenge => Feature.BatterChallenge,
            _ => Feature.None,
        };
    }

    private static int? ModeOf(ETask task, int? p1, int? p2) => task == ETask.WinGame ? p2 : p1;

    private static string? Count(int? value) => value >= 1 ? null : "the target needs a count of at least 1";

    private static string? Mode(int? value) => value is >= 0 and <= 3 ? null : "the game mode must be 0 (any), 1 (season), 2 (cup) or 3 (quick)";

    private static string? Absent(int? value, string which) =>
        value is null or -1 ? null : "the " + which + " parameter must be absent: the events leave it at -1";

    private static string? Behaviour(int? value, bool includeGameEvents) =>
        value is { } b && (IsPlayBehaviour(b) || (includeGameEvents && IsGameBehaviour(b)))
            ? null
            : "behaviour " + (value is { } v ? TableProblems.Text(v) : "(absent)") + " is never sent for this kind";
}
