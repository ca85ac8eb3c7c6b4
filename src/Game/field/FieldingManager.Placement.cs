/*
 * Returns the field to its starting state for a pitch. Init shows the bodies on its first call and
 * then runs Reset, which frees the ball from the fielders, loads the batter's and pitcher's
 * records, and has InitPlayerPositions tint, place and pose the bodies. Only then does the pitcher
 * get the ball and the state left from the last play get cleared. Game state is read afresh
 * through AppManager.instance; with no active game the fielders are still placed, but records and
 * tints stay as they were and the runner bodies are hidden.
 */
using System.Numerics;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.Animation;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Field;

// Putting everybody in place before every pitch.
public partial class FieldingManager
{
    /// <summary>
    /// Clip indexes into the model's animator, used by Loop to set the wrap mode. They are separate
    /// from the clip names IdleClipFor returns, so a change in the model's clip order must be
    /// matched here.
    /// </summary>
    private const int PitcherIdleClip = 14;
    private const int CatcherIdleClip = 15;
    private const int LeftyPitcherIdleClip = 26;

    // Set once the bodies have been taken over; see Init.
    private bool bodiesBound;

    /// <inheritdoc/>
    protected override void Awake()
    {
        // A living manager keeps its place when a second one wakes; a destroyed one counts as no
        // manager and is replaced.
        if (instance == null || instance.IsDestroyed)
        {
            instance = this;
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        // A duplicate that never became the instance must not unregister the live one when it
        // goes.
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>
    /// Before every pitch: on the first call the bodies are taken over and shown; then the field is reset. The
    /// take-over is remembered by the manager itself, so a scene that has set the batter already still gets its
    /// bodies shown once.
    /// </summary>
    public void Init(EGameStyle gameStyle)
    {
        if (!bodiesBound)
        {
            bodiesBound = true;
            SetPlayersActive(true);
        }

        // Has to follow SetPlayersActive, which shows all three runner bodies; the reset hides
        // those whose base is empty.
        Reset(gameStyle);
    }

    /// <summary>Puts every player back for the next pitch.</summary>
    public void Reset(EGameStyle gameStyle)
    {
        GameData? game = AppManager.instance?.ActiveGame;
        StorageManager? storage = AppManager.instance?.StorageManager;
        // Every fielder lets go first, so that nobody still holds the ball when it is forced to
        // the pitcher below.
        for (int i = 0; i < defendingPlayers.Count; i++)
        {
            defendingPlayers[i].ReleaseBall();
        }

        if (game != null && storage != null)
        {
            TeamData batting = game.HittingTeam;
            PlayerData? pitcherRecord = storage.PitcherDataList.getByID(game.PitchingTeam.Pitcher);
            PlayerData? batterRecord = storage.BatterDataList.getByID(batting.BattingOrder[batting.NextBatterSlot]);
            // When the lookup finds no record, the body keeps the data it already had. Both
            // records are loaded before InitPlayerPositions, because IdleClipFor reads the
            // pitcher's handedness from Pitcher.Data.
            if (Batter != null && batterRecord != null)
            {
                Batter.Init(batterRecord);
                Batter.SetHandedness(batterRecord.Handedness);
            }

            if (Pitcher != null && pitcherRecord != null)
            {
                Pitcher.Init(pitcherRecord);
            }
        }

        InitPlayerPositions(gameStyle);
        Batter?.SetFacing(Player.FacingState.FacePitchingRubber, 0f);
        Pitcher?.SetFacing(Player.FacingState.FaceHomePlate, 0f);
        if (Ball != null)
        {
            Ball.SetTrailRender(false);
            Pitcher?.ForceBallToPlayer(Ball);
        }

        // These flags are static, so all runners share them. Left true from the last play, they
        // would end the next play's waits for a catch or a drop at once.
        Runner.bBallCaught = false;
        Runner.bBallDroppedIn = false;
        Array.Clear(currentManOnBase);
        FieldPresentation.Camera?.Reset();
        BaseballSim.instance?.Reset();
        FieldPresentation.Hud?.Reset();
    }

    /// <summary>Places and poses everybody.</summary>
    public void InitPlayerPositions(EGameStyle gameStyle)
    {
        SetPlayerColor();
        Pitcher?.InitPosition(PitchingRubberPos);
        Batter?.InitPosition(0);
        // The list index doubles as the DefensePosition, so this table needs a spot for every
        // entry in defendingPlayers.
        Vector3[] spots = TeamDefensePositions[(int)DefenseType.Straightaway];
        for (int i = 0; i < defendingPlayers.Count; i++)
        {
            Player fielder = defendingPlayers[i];
            fielder.InitPosition(gameStyle == EGameStyle.ThrowBall && i == (int)DefensePosition.Catcher ? CatcherPosition : spots[i]);
            fielder.SetFacing(Player.FacingState.FaceHomePlate, 0f);
            fielder.PlayAnimation(IdleClipFor(i, fielder));
            // The simulator is given the table's spot, also for the catcher whom ThrowBall places
            // at CatcherPosition.
            BaseballSim.instance?.InitAngleAndDistanceFromHomeToFielder(i, spots[i]);
        }

        GameData? game = AppManager.instance?.ActiveGame;
        for (int b = 1; b <= 3; b++)
        {
            // Takes the body whether or not the base is occupied, since the bodies of empty bases
            // must be hidden too. With a man on first only, body 1 is placed and shown while 2 and
            // 3 are switched off.
            Runner? runner = RunnerBody(b);
            if (runner == null)
            {
                continue;
            }

            if (game != null && game.ManOnBase(b))
            {
                runner.InitPosition(b);
                runner.gameObject.SetActive(true);
                runner.PlayAnimation(AnimationName.idlePlayer);
                runner.SetFacing(Player.FacingState.FaceHomePlate, 0f);
            }
            else
            {
                runner.gameObject.SetActive(false);
            }
        }
    }

    /// <summary>Tints every body from its player's record.</summary>
    public void SetPlayerColor()
    {
        GameData? game = AppManager.instance?.ActiveGame;
        if (game == null)
        {
            return;
        }

        TeamData fielding = game.PitchingTeam;
        RosterData roster = fielding.RosterData;
        // Index 0 is skipped and the pitcher is tinted separately below. The second bound keeps
        // surplus bodies out, as FielderId's default arm would give them the right fielder's id.
        for (int i = 1; i < defendingPlayers.Count && i < (int)DefensePosition.DefensePositionsCount; i++)
        {
            defendingPlayers[i].SetSkinColor(FielderId(fielding, roster, (DefensePosition)i));
        }

        Pitcher?.SetSkinColor(fielding.Pitcher);
        TeamData batting = game.HittingTeam;
        Batter?.SetSkinColor(batting.BattingOrder[batting.NextBatterSlot]);
        // The scoreboard says who stands on each base. A body whose base is empty keeps its old
        // tint, which doesn't show because InitPlayerPositions hides it.
        ScoreboardData board = game.Scoreboard;
        if (game.ManOnBase(1))
        {
            FirstBaseRunner?.SetSkinColor(board.PlayerOnFirst);
        }

        if (game.ManOnBase(2))
        {
            SecondBaseRunner?.SetSkinColor(board.PlayerOnSecond);
        }

        if (game.ManOnBase(3))
        {
            ThirdBaseRunner?.SetSkinColor(board.PlayerOnThird);
        }
    }

    // Looked up position by position rather than gathered into an array: this runs before every pitch.
    private static int FielderId(TeamData fielding, RosterData roster, DefensePosition position) => position switch
    {
        DefensePosition.Pitcher => fielding.Pitcher,
        DefensePosition.Catcher => roster.Catcher,
        DefensePosition.FirstBase => roster.FirstBase,
        DefensePosition.SecondBase => roster.SecondBase,
        DefensePosition.ThirdBase => roster.ThirdBase,
        DefensePosition.Shortstop => roster.Shortstop,
        DefensePosition.LeftField => roster.LeftField,
        DefensePosition.CenterField => roster.CenterField,
        _ => roster.RightField,
    };

    // The runner body kept for base b (1 to 3), whether or not anybody is on it.
    private Runner? RunnerBody(int b) => b switch
    {
        1 => FirstBaseRunner,
        2 => SecondBaseRunner,
        3 => ThirdBaseRunner,
        _ => null,
    };

    /// <summary>Shows or hides the pitcher, every fielder, the batter and the three runner bodies.</summary>
    public void SetPlayersActive(bool active)
    {
        Pitcher?.gameObject.SetActive(active);
        for (int i = 0; i < defendingPlayers.Count; i++)
        {
            defendingPlayers[i].gameObject.SetActive(active);
        }

        Batter?.gameObject.SetActive(active);
        FirstBaseRunner?.gameObject.SetActive(active);
        SecondBaseRunner?.gameObject.SetActive(active);
        ThirdBaseRunner?.gameObject.SetActive(active);
    }

    // The pitcher holds his set pose (glove on the hand away from his throwing arm), the catcher crouches, the
    // others stand ready.
    private string IdleClipFor(int index, Player fielder)
    {
        // Choosing the clip name also changes the body: the pitcher's animator speed and glove,
        // and the wrap mode for pitcher and catcher. The caller plays the returned clip
        // afterwards.
        Animator? animator = fielder.ModelInfo?.anim;
        if (index == (int)DefensePosition.Pitcher)
        {
            if (animator != null)
            {
                animator.speed = 0f;
            }

            // The Pitcher's own record decides, then the record on this body, then right-handed.
            // With neither record loaded he gets the left glove and idleThrow; any value other
            // than Right takes the left-handed branch.
            if ((Pitcher?.Data?.Handedness ?? fielder.Data?.Handedness ?? EHandedness.Right) != EHandedness.Right)
            {
                fielder.SetRightGlove();
                Loop(animator, LeftyPitcherIdleClip);
                Log.Info("AnimationName.idleThrowLeft ===  " + AnimationName.idleThrowLeft);
                return AnimationName.idleThrowLeft;
            }

            fielder.SetLeftGlove();
            Loop(animator, PitcherIdleClip);
            return AnimationName.idleThrow;
        }

        if (index == (int)DefensePosition.Catcher)
        {
            Loop(animator, CatcherIdleClip);
            return AnimationName.idleCatcher;
        }

        return AnimationName.idlePlayer;
    }

    /// <summary>
    /// Does nothing when the model lacks the clip: index 26 needs at least 27 clips.
    /// </summary>
    private static void Loop(Animator? animator, int clip)
    {
        if (animator != null && animator.clipCount > clip)
        {
            animator.SetWrapMode(clip, WrapMode.Loop);
        }
    }
}
