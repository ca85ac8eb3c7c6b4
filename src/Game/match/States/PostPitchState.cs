/*
 * Settles a pitch that was not put in play. The count changes once, on entry, through Strike or
 * Ball, which at the limit also force the simulator's hit result and start the runners. Reason
 * changes nothing itself: it reads the gameplay flags and the hit result and asks for the matching
 * transition. StrikeText and BallText turn a count into its message, with null meaning that
 * nothing is shown.
 */
using Pralix.App;
using Pralix.Platform;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Match;

/// <summary>
/// A pitch without contact: counts the ball or the strike (a walk or a strikeout at the limit), shows the count's
/// text, then moves on to the running play of the pitch or straight to the end of the play.
/// </summary>
public sealed class PostPitchState : MatchState
{
    public PostPitchState()
        : base(StateID.PostPitch)
    {
    }

    public override void DoBeforeEntering()
    {
        if (Gameplay is not { } gameplay || Game is not { } game || Sim is not { } sim)
        {
            return;
        }

        // A pick-off is no pitch, so it leaves before the count is touched.
        if (gameplay.IsPickOff)
        {
            Hud?.HideSpeedAndBox();
            return;
        }

        // A missing field or pitcher counts as outside the zone, so no timing hint appears.
        bool inZone = Field?.Pitcher?.IsStrike() == true;
        if (UserBats && gameplay.didSwing && inZone)
        {
            Hud?.ShowDialogMidText(gameplay.isEarly ? "Too Early!" : "Too Late!");
            LogTutorialStep(game);
        }

        Hud?.ShowBallSpeed();
        // Read before the count is updated, because Strike or Ball can force another hit result.
        // It silences only the text: a pitch with a steal still counts.
        bool texts = !gameplay.IsStealing && sim.hitResult is not (EHitResult.WildPitch or EHitResult.PassedBall);
        string? text = gameplay.WasPitchAStrike() ? Strike(game, sim) : Ball(game, sim);
        if (texts && text != null)
        {
            Hud?.ShowText(text, -1);
        }
    }

    public override void Reason()
    {
        if (Gameplay is not { } gameplay)
        {
            return;
        }

        // The order decides when several apply: a steal on a wild pitch goes to Stealing.
        if (gameplay.IsPickOff)
        {
            Ask(Transition.PickOff);
        }
        else if (gameplay.IsStealing)
        {
            Ask(Transition.Stealing);
        }
        else if (Result is EHitResult.WildPitch or EHitResult.PassedBall)
        {
            Ask(Transition.WildPitch);
        }
        else
        {
            Ask(Transition.ProcessFinish);
        }
    }

    /// <summary>The count's text after a strike, or none at strike three.</summary>
    public static string? StrikeText(int strikes, int balls) => strikes switch
    {
        1 => "Strike!",
        2 => balls == 3 ? "Strike!\nFull Count!" : "Strike 2!",
        _ => null,
    };

    /// <summary>The count's text after a ball, or none at ball four.</summary>
    public static string? BallText(int balls, int strikes) => balls switch
    {
        1 => "Ball!",
        2 => "Ball 2!",
        3 => strikes switch
        {
            0 => "Ball!\n3-0 Count!",
            2 => "Ball 3!\nFull Count!",
            _ => "Ball 3!",
        },
        _ => null,
    };

    private static string? Strike(GameData game, BaseballSim sim)
    {
        ScoreboardData board = game.Scoreboard;
        board.Strikes++;
        // Tested after the increment: two strikes become three here, and null keeps the count's
        // text off the screen.
        if (board.Strikes >= 3)
        {
            sim.ForceHitResultToStrikeout();
            Field?.StartBaserunnersAfterStrikeout();
            return null;
        }

        return StrikeText(board.Strikes, board.Balls);
    }

    private static string? Ball(GameData game, BaseballSim sim)
    {
        ScoreboardData board = game.Scoreboard;
        board.Balls++;
        if (board.Balls >= 4)
        {
            sim.ForceHitResultToWalk();
            Field?.StartBaserunnersAfterWalk(false, 0.6f);
            return null;
        }

        return BallText(board.Balls, board.Strikes);
    }

    private static void LogTutorialStep(GameData game)
    {
        // A missing store or team compares as null, not false, so nothing is logged then.
        if (IsTutorial && AppManager.instance?.StoreManager?.myTeamData?.tutorialsData?.firstPlay == false
            && game.PitchingTeam.pitchesNum == 2)
        {
            Platform.Platform.FlurryLogEvent(Flurry.Tutorial, FlurryType.Step, 33);
        }
    }
}
