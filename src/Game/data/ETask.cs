namespace Pralix.Data;

/// <summary>The kinds of level target and daily task. Values are fixed: the tables store them as numbers.</summary>
public enum ETask
{
    Start = 0,
    Behavior = 1,
    BehaviorGame = 2,
    ScoresPerGame = 3,
    Scores = 4,
    ScoresByBehavior = 5,
    ScoreInChallenge = 6,
    BehaviorIn2Strike = 7,
    PitchesStrikeOut = 8,
    HitStreakInChallenge = 9,
    BehaviorInFallOut = 10,
    StrikeOutInBasesLoaded = 11,
    WinGame = 12,
    Shutout = 13,
    RegluarSeason = 14,
    SeasonFianl = 15,
    ShutoutAndScores = 16,
    SeasonRank = 17,
    Draft = 18,
    CupRound = 19,
}
