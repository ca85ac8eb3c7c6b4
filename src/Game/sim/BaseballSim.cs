using System.Numerics;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Saves;

namespace Pralix.Sim;

/// <summary>
/// The match simulator: decides by ratings and chance how every pitch, swing, batted ball and running play
/// turns out, launches the batted ball, and books each play on the active game. One per match scene, reached
/// as <c>BaseballSim.instance</c>.
/// </summary>
public partial class BaseballSim : MonoInstance<BaseballSim>
{
    /// <summary>Matchup average of an average batter against an average pitcher.</summary>
    public const float BATTING_AVERAGE_MEDIAN = 0.255f;
    /// <summary>Matchup average per rating point from 50.</summary>
    public const float BATTING_AVERAGE_HITTING_RATING_POINT_OFFSET = 0.0016f;
    /// <summary>Right-handed batter against a left-handed pitcher.</summary>
    public const float BATTING_AVERAGE_HANDEDNESS_ADVANTAGE_RIGHT_HANDED_HITTER = 0.02f;
    /// <summary>Right-handed batter against any other pitcher.</summary>
    public const float BATTING_AVERAGE_HANDEDNESS_DISADVANTAGE_RIGHT_HANDED_HITTER = -0.01f;
    /// <summary>Left-handed batter against a right-handed pitcher.</summary>
    public const float BATTING_AVERAGE_HANDEDNESS_ADVANTAGE_LEFT_HANDED_HITTER = 0.01f;
    /// <summary>Left-handed batter against any other pitcher.</summary>
    public const float BATTING_AVERAGE_HANDEDNESS_DISADVANTAGE_LEFT_HANDED_HITTER = -0.02f;
    /// <summary>Right-handed pitcher against a right-handed batter.</summary>
    public const float BATTING_AVERAGE_AGAINST_HANDEDNESS_ADVANTAGE_RIGHT_HANDED_PITCHER = -0.015f;
    /// <summary>Right-handed pitcher against any other batter.</summary>
    public const float BATTING_AVERAGE_AGAINST_HANDEDNESS_DISADVANTAGE_RIGHT_HANDED_PITCHER = 0.015f;
    /// <summary>Left-handed pitcher against a left-handed batter.</summary>
    public const float BATTING_AVERAGE_AGAINST_HANDEDNESS_ADVANTAGE_LEFT_HANDED_PITCHER = -0.021f;
    /// <summary>Left-handed pitcher against any other batter.</summary>
    public const float BATTING_AVERAGE_AGAINST_HANDEDNESS_DISADVANTAGE_LEFT_HANDED_PITCHER = 0.009f;
    /// <summary>Per level of the batting team's hitting coach.</summary>
    public const float BATTING_AVERAGE_HITTING_COACH_UPGRADE_INCREASE = 0.003f;
    /// <summary>Per level of the fielding team's pitching coach.</summary>
    public const float BATTING_AVERAGE_PITCHING_COACH_UPGRADE_DECREASE = -0.003f;
    /// <summary>Walk chance against average control.</summary>
    public const float WALK_PERCENTAGE_MEDIAN = 0.078f;
    /// <summary>Walk chance per control point from 50.</summary>
    public const float WALK_PERCENTAGE_CONTROL_RATING_POINT_OFFSET = 0.001f;
    /// <summary>Walk chance per level of the catcher's pitch calling.</summary>
    public const float WALK_CHANCE_DECREASE_PER_CATCHER_PITCH_CALLING = -0.002f;
    /// <summary>Strikeout share of outs against an average arm.</summary>
    public const float STRIKEOUT_PERCENTAGE_PER_OUT_MEDIAN = 0.27f;
    /// <summary>Strikeout share per arm point from 50.</summary>
    public const float STRIKEOUT_PERCENTAGE_PER_OUR_SPEED_RATING_POINT_OFFSET = 0.004f;
    /// <summary>Strikeout share per level of the catcher's pitch calling.</summary>
    public const float STRIKEOUT_CHANCE_INCREASE_PER_CATCHER_PITCH_CALLING = 0.008f;
    /// <summary>Hit chance factor on weak contact.</summary>
    public const float WEAK_CONTACT_HIT_CHANCE_MODIFIER = 0.5f;
    /// <summary>First step of the newcomer's innings ramp.</summary>
    public const int BEGINNER_NUM = 3;
    /// <summary>Second step of the ramp.</summary>
    public const int ADVANCED_NUM = 6;
    /// <summary>Third step of the ramp.</summary>
    public const int EXPERT_NUM = 9;

    /// <summary>Result of the current pitch or play; <see cref="EHitResult.None"/> until decided.</summary>
    public EHitResult hitResult = EHitResult.None;

    /// <summary>Quality of the bat's contact on the current swing.</summary>
    public EContactType contactType;

    /// <summary>The batted ball went to the batter's pull side.</summary>
    public bool bBallPulled;

    /// <summary>The hit angle is below 40 degrees.</summary>
    public bool bBallHitToRightSide;

    /// <summary>The user's pitch-timing reading, written when the user releases a pitch.</summary>
    public float fThrowOffset;

    /// <summary>The angle actually launched.</summary>
    public float fFinalHitAngleUsed;

    /// <summary>The horizontal angle of the launch from start to target, in degrees.</summary>
    public float fCameraRelativeHitAngle;

    /// <summary>Set by the pop-up launches: a fielder does not try to catch the ball while it still rises.</summary>
    public bool bBallPopOut;

    /// <summary>Each fielder's position at the start of the play.</summary>
    public Vector3[] av3InitialLocationOfFielders;

    /// <summary>Each fielder's angle from home plate at the start of the play, in degrees.</summary>
    public float[] afAngleFromHomeToFielders;

    /// <summary>Each fielder's distance from home plate at the start of the play.</summary>
    public float[] afDistanceFromHomeToFielders;

    /// <summary>The scene's strike-zone box.</summary>
    public TargetBox? targetBox;

    /// <summary>The current at-bat's expectation.</summary>
    public EAtBatExpectedStyle atBatExpectedStyle;

    /// <summary>Extra line of the play-result banner.</summary>
    public ESpecialPostPlayInfoToShow specialPostPlayInfoToShow;

    /// <summary>Share of balls in play that fall for hits in this matchup.</summary>
    public float fCurrentHitChanceIfContact;

    /// <summary>The play's result before an extra-base attempt replaced it.</summary>
    public EHitResult hitResultBeforeRunnerMostRecentlyTriedForExtraBase;

    private const int FielderCount = 9;

    /// <summary>Creates the simulator with room for the nine fielders' start positions.</summary>
    public BaseballSim()
    {
        av3InitialLocationOfFielders = new Vector3[FielderCount];
        afAngleFromHomeToFielders = new float[FielderCount];
        afDistanceFromHomeToFielders = new float[FielderCount];
    }

    // The managers are those of the simulator's own world, read without the look-up of the current one: the
    // simulator asks for them several hundred times a plate appearance.

    /// <summary>The active game, when a match is on.</summary>
    private GameData? Game => AppManager.In(World)?.ActiveGame;

    private ScoreboardData? Board => Game?.Scoreboard;

    private IMatchPlay? Gameplay => MatchPlay.In(World);

    private FieldingManager? Field => FieldingManager.In(World);

    private StorageManager? Storage => AppManager.In(World)?.StorageManager;

    /// <summary>The random source of the simulator's world.</summary>
    private IRandomSource Random => Rand.SourceOf(World);

    /// <summary>Whether the user bats on this pitch (the computer pitches).</summary>
    private bool UserBats => Gameplay is { gameStyle: EGameStyle.HitBall };

    /// <summary>Clears the result for the next pitch.</summary>
    public void Reset() => hitResult = EHitResult.None;

    /// <summary>Clears the result for the next pitch.</summary>
    public void ResetHitResult() => hitResult = EHitResult.None;

    /// <summary>The batted ball landed foul.</summary>
    public void ForceHitResultToFoul() => hitResult = EHitResult.Foul;

    /// <summary>The batter was hit by the pitch.</summary>
    public void ForceHitResultToHitByPitch() => hitResult = EHitResult.HitByPitch;

    /// <summary>Strike three.</summary>
    public void ForceHitResultToStrikeout() => hitResult = EHitResult.Strikeout;

    /// <summary>Ball four.</summary>
    public void ForceHitResultToWalk() => hitResult = EHitResult.Walk;

    /// <summary>Whether the result is a well-struck ball (the match flow picks the contact sound by it).</summary>
    public bool IsGoodHitResult() => hitResult is EHitResult.HomeRun or EHitResult.Double or EHitResult.Single
        or EHitResult.FlyOutRunnerOnThirdTags or EHitResult.FlyOut or EHitResult.ErrorOneBaseOnFlyBall
        or EHitResult.InfieldSingle or EHitResult.InfieldSingleInHole;

    /// <summary>Whether the pitch produced no ball in play (foul or nothing), so the at-bat restarts.</summary>
    public bool IsHitResult() => hitResult is EHitResult.Foul or EHitResult.None;
}
