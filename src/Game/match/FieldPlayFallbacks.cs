using System.Numerics;
using System.Runtime.CompilerServices;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Sim;

namespace Pralix.Match;

/// <summary>
/// Stand-ins for the pitcher's, the batter's and the fielding manager's play operations that field play does
/// not offer yet, under the names the match calls. Each is an extension, so the moment the real operation
/// exists on its class the compiler binds the match to it and the stand-in here goes unused; then delete it.
/// The stand-ins do the least that lets a play end: the pitcher picks a pitch and throws after his motion, the
/// nearest fielders go for a batted ball, and runners are left to the simulator's books.
/// </summary>
internal static class FieldPlayFallbacks
{
    private const float ThrowMotionSeconds = 1.35f;

    private static readonly ConditionalWeakTable<Pitcher, PitchChoice> Choices = new();

    extension(Pitcher pitcher)
    {
        /// <summary>The pitch-type table index of the pitch the user chose.</summary>
        public int iPitch
        {
            get => Choices.GetOrCreateValue(pitcher).Index;
            set => Choices.GetOrCreateValue(pitcher).Index = value;
        }

        /// <summary>The pitcher's throwing hand.</summary>
        public EHandedness Handedness => pitcher.Data?.Handedness ?? EHandedness.Right;

        /// <summary>The computer pitcher's choice: one of his pitch types, a target around the zone.</summary>
        public void determinePitchTypeAndTarget(int iUserInningsPlayed)
        {
            List<EPitchType>? types = pitcher.Data?.PitchTypes;
            pitcher.currentPitch = types is { Count: > 0 } ? types[Rand.Range(0, types.Count)] : EPitchType.Fastball;
            pitcher.fHorizontalTarget = Rand.Range(0.6f, 3.4f);
            pitcher.fVerticalTarget = Rand.Range(0.6f, 3.4f);
        }

        /// <summary>Aims the pitch at the batter's body.</summary>
        public void OverridePitchTypeAndTargetForHitByPitch(Batter batter)
        {
            pitcher.fHorizontalTarget = batter.handedness == EHandedness.Right ? 0.2f : 3.8f;
            pitcher.fVerticalTarget = 3f;
        }

        /// <summary>The user's pitch: the chosen type at the aimed target, scattered a little by the release timing.</summary>
        public void determinePitchTypeAndTargetInThrow(float fThrowOffset)
        {
            pitcher.currentPitch = (EPitchType)pitcher.iPitch;
            IMatchHud? hud = MatchPresentation.Hud;
            float scatter = Math.Clamp(MathF.Abs(fThrowOffset - 0.54f), 0f, 1f) * 0.5f;
            pitcher.fHorizontalTarget = Math.Clamp((hud?.GetTargetX() ?? 2f) + Rand.Range(-scatter, scatter), 0f, 4f);
            pitcher.fVerticalTarget = Math.Clamp((hud?.GetTargetY() ?? 2f) + Rand.Range(-scatter, scatter), 0f, 4f);
            hud?.SetTargetXY(4f - pitcher.fHorizontalTarget, pitcher.fVerticalTarget);
        }

        /// <summary>Starts the throwing motion; <paramref name="throwCallback"/> runs at the release.</summary>
        public void StartThrowPitch(Action throwCallback) => pitcher.InvokeAfter(ThrowMotionSeconds, throwCallback);

        /// <summary>Where the ball leaves the pitcher's hand.</summary>
        public Vector3 GetReleasePosition()
        {
            Vector3 at = pitcher.GetCurrentLocation();
            Vector3 towardHome = Vector3.Normalize(new Vector3(-at.X, 0f, -at.Z) + new Vector3(1e-4f, 0f, 0f));
            return at + towardHome + new Vector3(0f, 1.9f, 0f);
        }

        /// <summary>The break's side: mirrored for a left-handed pitcher.</summary>
        public float GetCurveMultiplier() => pitcher.Handedness == EHandedness.Left ? -1f : 1f;
    }

    extension(Batter batter)
    {
        /// <summary>Swings the bat.</summary>
        public void StartSwing() => batter.bat?.StartSwing();

        /// <summary>Squares to bunt.</summary>
        public void StartBunt() => batter.bat?.StartBunt();
    }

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

    private sealed class PitchChoice
    {
        public int Index;
    }
}
