/*
 * Names what a fielder is doing; a player holds one value at a time, and the ball tracking reads
 * it when predicting contact.
 */
namespace Pralix.Field;

// The fielder states, one per command and phase of a play.
public partial class Player
{
    /// <summary>What the fielder is doing.</summary>
    public enum PlayerState
    {
        /// <summary>
        /// Zero, so a newly created player starts here; InitPosition also returns him to it.
        /// </summary>
        Idle = 0,
        CatchingBall = 1,
        GoToRelayLocation = 2,
        FieldHardGrounder = 3,
        FieldSofterGrounder = 4,
        HasBallIdle = 5,
        /// <summary>
        /// In this state and the next two, TimeToBallContact gives NotYet (1000) for a tracked ball
        /// he does not hold; that is over the 1 s limit in TrackToCatch, so no catch approach
        /// begins.
        /// </summary>
        CoverBase = 6,
        RunToFirstBaseWithBall = 7,
        RunToSecondBaseWithBall = 8,
        RunToThirdBaseWithBall = 9,
        RunHomeWithBall = 10,
        CoverFirstAndCatchThrow = 11,
        CoverSecondAndCatchThrow = 12,
        CoverThirdAndCatchThrow = 13,
        CoverHomeAndCatchThrow = 14,
        AboutToThrowBallToBase = 15,
        InfielderFeignSingleForAShortTime = 16,
        InfielderFeignSingleForAShortTimeThenStop = 17,
        InfielderPursuePseudoCatchOnSingleForAShortTime = 18,
        FieldSofterGrounderPoorly = 19,
        ErrorFlyBall = 20,
        ErrorFlyBallBadly = 21,
        ErrorGroundBall = 22,
        ChaseAndRetrieveBall = 23,
        PursueHomeRun = 24,
        SecondaryPursueHomeRun = 25,
        PursueExtraBaseHit = 26,
        SecondaryPursueExtraBaseHit = 27,
        ChaseBallAfterDelay = 28,
        CatcherCatchBall = 29,
    }
}
