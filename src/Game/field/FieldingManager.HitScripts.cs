using Pralix.App;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Field;

// The fielders' script for each batted ball, picked by the simulator's hit result.
public partial class FieldingManager
{
    /// <summary>Gives every fielder his command for the batted ball just launched.</summary>
    public void StartFieldersAfterBallHit()
    {
        switch (BaseballSim.instance?.hitResult ?? EHitResult.None)
        {
            case EHitResult.HomeRun:
                StartFielders_HomeRun();
                break;
            case EHitResult.Double:
                StartFielders_TripleOrDouble();
                break;
            case EHitResult.Single:
                StartFielders_Single();
                break;
            case EHitResult.Popout:
            case EHitResult.Lineout:
            case EHitResult.BuntPopout:
                StartFieldersOnOut();
                break;
            case EHitResult.FlyOutRunnerOnThirdTags:
            case EHitResult.FlyOut:
                StartFielders_FlyOut();
                break;
            case EHitResult.GroundOutPossibleDP:
                StartFielders_GroundOutPossibleDP();
                break;
            case EHitResult.GroundOutPossibleFieldersChoice:
            case EHitResult.GroundOutRunnersAdvance:
            case EHitResult.SacrificeBuntRunnersAdvance:
            case EHitResult.InfieldInGrounderLeadRunnerOut:
                StartFielders_GroundOut();
                break;
            case EHitResult.ErrorOneBaseOnFlyBall:
                StartFielders_ErrorOneBaseOnFlyBall();
                break;
            case EHitResult.ErrorOneBaseOnGrounderField:
                StartFielders_ErrorOneBaseOnGrounderField();
                break;
            case EHitResult.SingleOnBunt:
            case EHitResult.InfieldSingle:
                StartFielders_SingleOnBunt();
                break;
            case EHitResult.InfieldSingleInHole:
                StartFielders_InfieldSingleInHole();
                break;
        }
    }

    /// <summary>The outfielder chases the ball to the fence, the rest cover, an idle infielder goes out as relay man.</summary>
    public void StartFielders_HomeRun()
    {
        if (Ball == null)
        {
            return;
        }

        int h = iPrimaryFielderForHomeRun;
        Fielder(h)?.PursueHomeRun(Ball, true);
        CoverAllBases(h, false);
        int relay = DeterminePositionOfRelayMan(h);
        Fielder(relay)?.SetUpRelayMan(Ball, false, false);
    }

    /// <summary>Two outfielders chase the extra-base hit; an idle infielder feints at it, then relays.</summary>
    public void StartFielders_TripleOrDouble()
    {
        if (Ball == null)
        {
            return;
        }

        int h = iPrimaryFielderForHomeRun;
        Fielder(h)?.PursueExtraBaseHit(Ball);
        Fielder(iSecondaryFielderForHomeRun)?.SecondaryPursueExtraBaseHit(Ball);
        CoverAllBases(h, false);
        int relay = DeterminePositionOfRelayMan(h);
        if (Fielder(relay) is { } relayMan)
        {
            iInfielderForOutfieldSingle = relay;
            fTimeToGoForOutfieldSingle = 1.5f;
            relayMan.InfielderFeignAtHardOutfieldSingleThenBecomeRelayMan(Ball, 1.5f, relay != (int)DefensePosition.Pitcher);
        }
    }

    /// <summary>The outfielder fields the single; the infielder chosen by the launch feints at it, then relays.</summary>
    public void StartFielders_Single()
    {
        if (Ball == null)
        {
            return;
        }

        Fielder(iPrimaryFielderForGrounder)?.FieldHardGrounder(Ball);
        int feinter = iInfielderForOutfieldSingle;
        Fielder(feinter)?.InfielderFeignAtHardOutfieldSingleThenBecomeRelayMan(Ball, fTimeToGoForOutfieldSingle,
            feinter != (int)DefensePosition.Pitcher);
        CoverAllBases(feinter, false);
    }

    /// <summary>A pop-up or line drive: the nearest fielder catches it, the rest cover.</summary>
    public void StartFieldersOnOut()
    {
        if (Ball == null)
        {
            return;
        }

        int c = DeterminePositionWhoShouldCatchFlyBallOrPopup();
        Fielder(c)?.CatchBall(Ball);
        CoverAllBases(c, false);
    }

    /// <summary>A fly out: the nearest fielder catches it and the nearest other outfielder backs him up.</summary>
    public void StartFielders_FlyOut()
    {
        if (Ball == null)
        {
            return;
        }

        int c = DeterminePositionWhoShouldCatchFlyBallOrPopup();
        Fielder(c)?.CatchBall(Ball);
        Fielder(DetermineSecondaryOutfieldPositionWhoShouldCatchFlyBall(c))?.SetUpRelayMan(Ball, false, false);
    }

    /// <summary>A ground out: the chosen fielder cuts the ball off and the rest hurry to the bases.</summary>
    public void StartFielders_GroundOut()
    {
        if (Ball == null)
        {
            return;
        }

        int g = iPrimaryFielderForGrounder;
        Fielder(g)?.FieldHardGrounder(Ball);
        CoverAllBases(g, true);
    }

    /// <summary>A possible double play starts like any ground out.</summary>
    public void StartFielders_GroundOutPossibleDP() => StartFielders_GroundOut();

    /// <summary>A fly ball the nearest fielder drops; the rest cover.</summary>
    public void StartFielders_ErrorOneBaseOnFlyBall()
    {
        if (Ball == null)
        {
            return;
        }

        int c = DeterminePositionWhoShouldCatchFlyBallOrPopup();
        Fielder(c)?.ErrorFlyBall(Ball);
        CoverAllBases(c, false);
    }

    /// <summary>A grounder that glances off the chosen fielder; the rest hurry to the bases.</summary>
    public void StartFielders_ErrorOneBaseOnGrounderField()
    {
        if (Ball == null)
        {
            return;
        }

        int g = iPrimaryFielderForGrounder;
        Fielder(g)?.ErrorHardGrounder(Ball);
        CoverAllBases(g, true);
        TurnPitcherIfHeFields(g);
    }

    /// <summary>A bunt single: the fielder charges the ball too late; the rest cover.</summary>
    public void StartFielders_SingleOnBunt()
    {
        if (Ball == null)
        {
            return;
        }

        int g = iPrimaryFielderForGrounder;
        Fielder(g)?.FieldSofterGrounderPoorly(Ball);
        CoverAllBases(g, false);
        TurnPitcherIfHeFields(g);
    }

    /// <summary>A single through the hole: the fielder gets to the ball, too late for a play; the rest cover.</summary>
    public void StartFielders_InfieldSingleInHole()
    {
        if (Ball == null)
        {
            return;
        }

        int g = iPrimaryFielderForGrounder;
        Fielder(g)?.FieldSofterGrounder(Ball);
        CoverAllBases(g, false);
        TurnPitcherIfHeFields(g);
    }

    private void TurnPitcherIfHeFields(int fielder)
    {
        if (fielder == (int)DefensePosition.Pitcher)
        {
            Fielder(fielder)?.SetFacing(Player.FacingState.FaceRunDirection, 0.2f);
        }
    }

    private static int Outs => AppManager.instance?.ActiveGame?.Scoreboard?.Outs ?? 0;

    // The body of the runner who started the play on base b, or null when b was empty.
    private Runner? RunnerOn(int b)
    {
        if (AppManager.instance?.ActiveGame is not { } game || !game.ManOnBase(b))
        {
            return null;
        }

        Runner? body = RunnerBody(b);
        return body != null && body.gameObject.activeInHierarchy ? body : null;
    }
}
