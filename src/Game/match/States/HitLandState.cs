/*
 * Entry tells the runners the ball is down and picks the crowd's sound; a home run asks for the
 * finish there, while fouls, fielded balls and errors are settled frame by frame in Reason.
 */
using Pralix.App;
using Pralix.Saves;

namespace Pralix.Match;

/// <summary>The batted ball has landed: a home run or a foul ends the play; otherwise it waits for the fielder.</summary>
public sealed class HitLandState : MatchState
{
    public HitLandState()
        : base(StateID.HitLand)
    {
    }

    public override void DoBeforeEntering()
    {
        Field?.LetRunnersKnowThatHitBallLanded();
        // Held in a local so the sound below follows the result at landing, even for a home run,
        // which has already asked to finish.
        EHitResult result = Result;
        if (result == EHitResult.HomeRun)
        {
            Ask(Transition.ProcessFinish);
        }

        if (UserBats)
        {
            if (result != EHitResult.Foul)
            {
                Play(result == EHitResult.HomeRun ? SoundIds.CrowdBigHit2 : SoundIds.CrowdHit);
            }
        }
        else
        {
            Play(result is EHitResult.GroundOutPossibleDP or EHitResult.GroundOutPossibleFieldersChoice
                or EHitResult.GroundOutRunnersAdvance ? SoundIds.CrowdBooShort : SoundIds.CrowdBoo2);
        }
    }

    public override void Reason()
    {
        if (Gameplay is not { } gameplay)
        {
            return;
        }

        // Tested first, so a foul finishes the play even if the ball has also been fielded.
        if (Result == EHitResult.Foul)
        {
            Ask(Transition.ProcessFinish);
        }
        else if (gameplay.bBallFieldedOrCaught)
        {
            // Cleared on use, since other states read the same flag as a new catch or pickup.
            gameplay.bBallFieldedOrCaught = false;
            // Index 5 still counts as infield; 6 goes to the outfield state.
            Ask(gameplay.iFieldingPlayerWithBall > 5 ? Transition.HitOutfield : Transition.HitInfield);
        }
        else if (gameplay.bBallErrored)
        {
            Ask(Transition.ErrorBall);
        }
    }
}
