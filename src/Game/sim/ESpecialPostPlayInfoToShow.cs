/*
 * Selects the second line of the banner PlayResultText builds, and for some fly-outs and
 * ground-outs also decides the wording of the first; None adds nothing.
 */
namespace Pralix.Sim;

/// <summary>The extra line of the play-result banner.</summary>
public enum ESpecialPostPlayInfoToShow
{
    None = 0,
    GrandSlam = 1,
    ThreeRunsScore = 2,
    TwoRunsScore = 3,
    OneRunScores = 4,
    OneRunScoresOnSacFly = 5,
    RunnerToSecond = 6,
    RunnerToThird = 7,
    AllRunnersAdvance = 8,
    BasesLoaded = 9,
    DoublePlay = 10,
    DoublePlayButRunComesHome = 11,
    FieldersChoiceOutAtSecond = 12,
    FieldersChoiceOutAtSecondButRunComesHome = 13,
    SafeOnSteal = 14,
    OutOnSteal = 15,
}
