using Pralix.Data;
using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>The happenings that behaviour tasks count. Values are fixed: the level and daily-task tables name them by number.</summary>
public enum EBehavior
{
    HitBall = 0,
    ThrowBall = 1,
    AllGame = 2,
    SeasonGame = 3,
    CupGame = 4,
    QuickGame = 5,
    ChallengeGame = 6,
    Hit = 7,
    HitOneBase = 8,
    HitDoubleBase = 9,
    HomeRun = 10,
    Strike = 11,
    StrikeOut = 12,
    StealBase = 13,
    Bunt = 14,
    PickOff = 15,
    CompleteGame = 16,
    InfieldSingle = 17,
    DoublePlay = 18,
    OpError = 19,
    Foul = 20,
    OpWalk = 21,
    Walk = 22,
    HitByPitch = 23,
    Shutout = 24,
    ExtraBase = 25,
    OpFlyOut = 26,
    BuntOneBase = 27,
    LineOut = 28,
    SeasonGameStart = 29,
}
