using Pralix.App;
using Pralix.Engine;
using Pralix.Field;

namespace Pralix.Match;

/// <summary>
/// The match scene's in-game controller: the per-pitch flags through which the match flow, the simulator and the
/// ballplayers coordinate. Absent outside the match scene.
/// </summary>
public class GameplayManager : Behaviour
{
    /// <summary>Number of pitch types, one <see cref="pitchFlag"/> entry each.</summary>
    public const int PitchTypeCount = 19;

    /// <summary>The match scene's controller in the current world, or null outside it.</summary>
    public static GameplayManager? Instance => SingletonRules.Get<GameplayManager>();

    /// <summary>The match scene's controller in <paramref name="world"/> (for code that knows its world).</summary>
    internal static GameplayManager? In(World world) => SingletonRules.Get<GameplayManager>(world);

    /// <summary>The side the user plays in the current half-inning.</summary>
    public EGameStyle gameStyle = EGameStyle.ThrowBall;

    /// <summary>A fielder has misplayed the ball.</summary>
    public bool bBallErrored;

    /// <summary>A fielder has caught or fielded the ball.</summary>
    public bool bBallFieldedOrCaught;

    /// <summary>A fielder holding the ball touches a base.</summary>
    public bool bFielderTouchingBaseWithBall;

    /// <summary>Index of the fielder holding the ball, -1 for none.</summary>
    public int iFieldingPlayerWithBall;

    /// <summary>Base touched by that fielder: 1 first, 2 second, 3 third, 4 home, -1 none.</summary>
    public int iBaseTouchedByFielder;

    /// <summary>A steal is on for this pitch.</summary>
    public bool isStealing;

    /// <summary>A ball was put in play during a steal.</summary>
    public bool isHitAndRun;

    /// <summary>The batter shows bunt on this pitch.</summary>
    internal bool isBunting;

    /// <summary>One entry per pitch type: the types thrown for a strike to the current batter.</summary>
    public bool[] pitchFlag = new bool[PitchTypeCount];

    /// <summary>The begin-of-game overlay is up.</summary>
    public bool showStart;

    /// <summary>The batter swung or bunted at this pitch.</summary>
    public bool didSwing;

    /// <summary>The batter made contact on this pitch.</summary>
    public bool didHit;

    /// <summary>True while the batter shows bunt on the current pitch.</summary>
    public bool IsBunting => isBunting;

    /// <summary>True while a steal is on for the current pitch.</summary>
    public bool IsStealing => isStealing;

    /// <summary>The batter swung at this pitch and did not touch it.</summary>
    public bool DidBatterSwingAndMiss() => didSwing && !didHit;

    /// <summary>A swing and a miss is a strike; otherwise the pitch counts by where it crossed the zone.</summary>
    public bool WasPitchAStrike() =>
        DidBatterSwingAndMiss() || (FieldingManager.instance?.Pitcher?.IsStrike() ?? false);

    /// <summary>
    /// The first controller to wake becomes <see cref="Instance"/>; a later one is refused by the singleton rule
    /// (see <see cref="MonoInstance{T}"/>).
    /// </summary>
    protected override void Awake() => SingletonRules.Register(this);

    /// <summary>Forgets the controller when its scene goes, so the next match scene registers its own.</summary>
    protected override void OnDestroy() => SingletonRules.Unregister(this);
}
