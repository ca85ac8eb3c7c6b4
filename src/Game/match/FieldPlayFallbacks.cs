using Pralix.Field;
using Pralix.Sim;

namespace Pralix.Match;

/// <summary>
/// Stand-ins for the fielding manager's play scripts that field play does not offer yet, under the names the
/// match calls. Each is an extension, so the moment the real operation exists on the fielding manager the
/// compiler binds the match to it and the stand-in here goes unused; then delete it. The stand-ins do the least
/// that lets a play end: the fielder the launch chose goes for a batted ball, and runners are left to the
/// simulator's books.
/// </summary>
internal static class FieldPlayFallbacks
{
    extension(FieldingManager field)
    {
        /// <summary>The fielders' steal coverage (the play is decided by the simulator).</summary>
        public void StartFieldersAtBeginningOfSteal()
        {
        }

        /// <summary>The runner's steal.</summary>
        public void StartBaserunnerOnSteal(bool bSafe)
        {
        }

        /// <summary>The catcher's throw on a steal.</summary>
        public void HaveCatcherThrowBallOnStealAttempt()
        {
        }

        /// <summary>The pick-off throw to first.</summary>
        public void StartPickOff(bool bSafe)
        {
        }

        /// <summary>The runners on a wild pitch or passed ball.</summary>
        public void StartBaserunnersOnWildPitchOrPassedBall()
        {
        }

        /// <summary>The forced runners after a walk.</summary>
        public void StartBaserunnersAfterWalk(bool waitForBatterToFinish, float batterDelay)
        {
        }

        /// <summary>The batter's walk back after a strikeout.</summary>
        public void StartBaserunnersAfterStrikeout()
        {
        }

        /// <summary>The runners after a batted ball.</summary>
        public void StartBaserunnersAfterBallHit()
        {
        }

        /// <summary>The runner's try for the extra base.</summary>
        public void StartBaserunnerGoingForExtraBase(int iBasesGainedBefore, bool bSafe)
        {
        }

        /// <summary>The throw on an extra-base try.</summary>
        public void StartFieldersAndHaveFielderThrowBallOnExtraBaseAttempt(int iFielder,
            float fDeltaTimeForThrowToArriveRelativeToRunner, int iBasesGainedByRunnersBeforeExtraBaseChoice)
        {
        }

        /// <summary>Sends the fielder the result calls for after the ball: a catch, a grounder, a chase.</summary>
        public void StartFieldersAfterBallHit()
        {
            if (field.Ball is not { } ball || BaseballSim.instance is not { } sim)
            {
                return;
            }

            switch (sim.hitResult)
            {
                case EHitResult.Popout or EHitResult.Lineout or EHitResult.FlyOut or EHitResult.FlyOutRunnerOnThirdTags
                    or EHitResult.BuntPopout:
                    Fielder(field, field.DeterminePositionWhoShouldCatchFlyBallOrPopup())?.CatchBall(ball);
                    break;
                case EHitResult.ErrorOneBaseOnFlyBall:
                    Fielder(field, field.DeterminePositionWhoShouldCatchFlyBallOrPopup())?.ErrorFlyBall(ball);
                    break;
                case EHitResult.ErrorOneBaseOnGrounderField:
                    Grounder(field, ball, false);
                    break;
                case EHitResult.GroundOutPossibleDP or EHitResult.GroundOutPossibleFieldersChoice
                    or EHitResult.GroundOutRunnersAdvance or EHitResult.SacrificeBuntRunnersAdvance
                    or EHitResult.InfieldInGrounderLeadRunnerOut or EHitResult.SingleOnBunt or EHitResult.InfieldSingle
                    or EHitResult.InfieldSingleInHole:
                    Grounder(field, ball, true);
                    break;
                case EHitResult.HomeRun:
                    Fielder(field, FieldingManager.iPrimaryFielderForHomeRun)?.PursueHomeRun(ball, true);
                    break;
                case EHitResult.Single:
                    Fielder(field, FieldingManager.iPrimaryFielderForGrounder)?.FieldHardGrounder(ball);
                    break;
                case EHitResult.Double:
                    Fielder(field, FieldingManager.iPrimaryFielderForHomeRun)?.PursueExtraBaseHit(ball);
                    Fielder(field, FieldingManager.iSecondaryFielderForHomeRun)?.SecondaryPursueExtraBaseHit(ball);
                    break;
            }
        }
    }

    private static void Grounder(FieldingManager field, Ball ball, bool clean)
    {
        int index = FieldingManager.iPrimaryFielderForGrounder;
        if (Fielder(field, index) is not { } fielder)
        {
            return;
        }

        FieldingManager.SetFielderDirectionForHardGrounder(fielder.GetCurrentLocation());
        if (clean)
        {
            fielder.FieldHardGrounder(ball);
        }
        else
        {
            fielder.ErrorHardGrounder(ball);
        }

        field.CoverAllBases(index, true);
    }

    private static Player? Fielder(FieldingManager field, int index) =>
        index >= 0 && index < field.defendingPlayers.Count ? field.defendingPlayers[index] : null;
}
