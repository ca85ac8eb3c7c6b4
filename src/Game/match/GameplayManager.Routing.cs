using Pralix.App;
using Pralix.Data;
using Pralix.Platform;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Match;

// Where the match goes at the end of every play, the go-for-an-extra-base choice and the base-running map.
public partial class GameplayManager
{
    private Action goExtraAction = null!;
    private Action stayBaseAction = null!;
    private Action handleHitBallPlayEnd = null!;

    /// <summary>
    /// The end-of-play routing. The result comes first: a walk, a strikeout, a hit batter and every ball put in
    /// play but a foul end the at-bat, whatever else happened on the pitch; only a running play on a pitch that
    /// produced none of those keeps the batter up. Then the next pitch, half-inning or the end of the game.
    /// </summary>
    public void HandleHitBallPlayEnd()
    {
        Hud?.HideBaseRun();
        GameData? game = Game;
        BaseballSim? sim = Sim;
        if (game == null || sim == null)
        {
            return;
        }

        ScoreboardData board = game.Scoreboard;
        if (IsTutorial && TutorialRouting(game, board))
        {
            return;
        }

        EHitResult result = sim.hitResult;
        if (!EndsAtBat(result) && IsRunningPlay(result))
        {
            RouteAfterPlay(game, board, EPlayStyle.Nothing);
        }
        else if (!EndsAtBat(result))
        {
            game.PlayStyle = EPlayStyle.Nothing;
            Ask(Transition.Restart);
        }
        else
        {
            TeamData batting = board.InningHalf == EInningHalf.Bottom ? game.HomeTeam : game.VisitingTeam;
            batting.NextBatterSlot = (batting.NextBatterSlot + 1) % GameManager.BattingOrderLength;
            board.Strikes = 0;
            board.Balls = 0;
            RouteAfterPlay(game, board, EPlayStyle.ChangeBatter);
        }

        isStealing = false;
        isHitByPitch = false;
        isPickOff = false;
        isBunting = false;
    }

    /// <summary>Whether a result ends the batter's turn at the plate.</summary>
    public static bool EndsAtBat(EHitResult result) => result switch
    {
        EHitResult.None or EHitResult.Foul or EHitResult.FoulBunt => false,
        EHitResult.SafeOnSteal or EHitResult.OutOnSteal or EHitResult.SafeOnPickoff or EHitResult.OutOnPickoff
            or EHitResult.WildPitch or EHitResult.PassedBall => false,
        _ => true,
    };

    private bool IsRunningPlay(EHitResult result) =>
        isStealing || isPickOff || flagPassedBall || flagWildPitch
        || result is EHitResult.SafeOnSteal or EHitResult.OutOnSteal or EHitResult.SafeOnPickoff
            or EHitResult.OutOnPickoff or EHitResult.WildPitch or EHitResult.PassedBall;

    private static void RouteAfterPlay(GameData game, ScoreboardData board, EPlayStyle sameHalf)
    {
        if (board.Outs < 3)
        {
            game.PlayStyle = sameHalf;
            Ask(Transition.Restart);
            return;
        }

        board.Strikes = 0;
        board.Balls = 0;
        game.PlayStyle = sameHalf;
        if (game.IsGameNowOver())
        {
            Ask(Transition.EndOfGame);
            return;
        }

        Ask(Transition.EndOfInning);
        game.PlayStyle = EPlayStyle.InningOfStart;
    }

    // The tutorial's two short halves: three pitches at bat, then one pitch in the field.
    private bool TutorialRouting(GameData game, ScoreboardData board)
    {
        int pitches = game.PitchingTeam.pitchesNum;
        if (UserBats && pitches == 3)
        {
            Platform.Platform.FlurryLogEvent(Flurry.Tutorial, FlurryType.Step, didSwing ? 41 : 40);
            MatchPresentation.Outfits?.TransitionClothes(GlobeData.UniformHomeID, GlobeData.UniformVisitingID, false);
            board.InningHalf = EInningHalf.Bottom;
            board.Strikes = 0;
            board.Balls = 0;
            board.Outs = 0;
            board.PlayerOnFirst = -1;
            board.PlayerOnSecond = -1;
            board.PlayerOnThird = -1;
            game.PlayStyle = EPlayStyle.InningOfStart;
            Ask(Transition.Restart);
            return true;
        }

        if (!UserBats && pitches == 1)
        {
            Ask(Transition.EndOfTutorials);
            return true;
        }

        return false;
    }

    /// <summary>Opens the go-for-an-extra-base choice for the lead runner the hit left.</summary>
    public void ShowGoExtraBase()
    {
        GameData? game = Game;
        BaseballSim? sim = Sim;
        if (game == null || sim == null)
        {
            return;
        }

        ScoreboardData board = game.Scoreboard;
        (iBasesGainedBefore, string text) = sim.hitResult switch
        {
            EHitResult.Double => (2, "Double!"),
            EHitResult.Single => (1, "Single!"),
            _ => (0, "Fly out!"),
        };
        bool third = sim.hitResult == EHitResult.Double || game.ManOnBase(3);
        int runnerId = third ? board.PlayerOnThird : board.PlayerOnSecond;
        PlayerData? runner = App?.StorageManager?.BatterDataList.getByID(runnerId);
        Hud?.ShowGoExtraBase(goExtraAction, stayBaseAction, text, third ? 3 : 2, runner?.PlayerName ?? "",
            runner?.SpeedRating ?? 0);
    }

    /// <summary>The extra-base choice: go. The play is decided now and ends 5 s later.</summary>
    public void GoExtraAction()
    {
        GameControl? control = Control;
        GameData? game = Game;
        BaseballSim? sim = Sim;
        if (control == null || game == null || sim == null || !InState(StateID.GoExtraBase) || control.fTime > 0f)
        {
            return;
        }

        control.fTime = 5f;
        control.delayTransition = Transition.ProcessFinish;
        if (Field?.Ball is { } ball)
        {
            Camera?.FollowBallWithCameraRotating(ball, Field.GetWallPosAndHeight(sim.fFinalHitAngleUsed),
                sim.fCameraRelativeHitAngle, true);
        }

        ScoreboardData board = game.Scoreboard;
        int runnerId = game.ManOnBase(3) ? board.PlayerOnThird : board.PlayerOnSecond;
        int speed = App?.StorageManager?.BatterDataList.getByID(runnerId)?.SpeedRating ?? 0;
        sim.DetermineIfRunnerMakesExtraBaseSafely(speed, Field?.Ball);
        bool safe = sim.hitResult == EHitResult.SafeGoingForExtraBase;
        Field?.StartBaserunnerGoingForExtraBase(iBasesGainedBefore, safe);
        Field?.StartFieldersAndHaveFielderThrowBallOnExtraBaseAttempt(iFieldingPlayerWithBall, 1f, iBasesGainedBefore);
    }

    /// <summary>The extra-base choice: stay. The play's routing runs 1 s later.</summary>
    public void StayBaseAction()
    {
        GameControl? control = Control;
        if (control == null || !InState(StateID.GoExtraBase) || control.fTime > 0f)
        {
            return;
        }

        control.fTime = 1f;
        control.delayAction = handleHitBallPlayEnd;
    }

    /// <summary>The base-running map: who is on which base, their speed ratings and the batter's.</summary>
    public void ShowBaseRun()
    {
        GameData? game = Game;
        StorageManager? tables = App?.StorageManager;
        if (game == null || tables == null)
        {
            return;
        }

        ScoreboardData board = game.Scoreboard;
        Hud?.ShowBaseRun(game.ManOnBase(1), game.ManOnBase(2), game.ManOnBase(3), Speed(tables, board.PlayerOnFirst),
            Speed(tables, board.PlayerOnSecond), Speed(tables, board.PlayerOnThird), BatterRecord()?.SpeedRating ?? 0);
    }

    private static int Speed(StorageManager tables, int id) => id < 0 ? 0 : tables.BatterDataList.getByID(id)?.SpeedRating ?? 0;
}
