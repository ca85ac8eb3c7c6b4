using System.Numerics;
using Pralix.Engine;

namespace Pralix.Field;

/// <summary>
/// The owner of the field in the match scene: the diamond's fixed geometry, the nine fielders, the pitcher, the
/// batter, the three base runners and the ball; it puts everybody in place before every pitch and answers the
/// live questions of a play (who catches, who relays, how long a run takes, where the wall is, who covers which
/// base, whether the fielder with the ball carries it or throws it).
/// </summary>
public partial class FieldingManager : Behaviour
{
    /// <summary>Fielders by number; also each fielder's index in the list of defenders.</summary>
    public enum DefensePosition
    {
        Pitcher = 0,
        Catcher = 1,
        FirstBase = 2,
        SecondBase = 3,
        ThirdBase = 4,
        Shortstop = 5,
        LeftField = 6,
        CenterField = 7,
        RightField = 8,
        DefensePositionsCount = 9,
    }

    /// <summary>Defensive alignments of the infield and the outfield.</summary>
    public enum DefenseType
    {
        Straightaway = 0,
        ShiftForLefty = 1,
        ShiftForRighty = 2,
        DoublePlayDepth = 3,
        InfieldIn = 4,
        DefenseTypesCount = 5,
    }

    /// <summary>The match scene's fielding manager in the current world; null outside a match.</summary>
    public static FieldingManager? instance
    {
        get => State.instance;
        set => State.instance = value;
    }

    /// <summary>The fielder who fields a ground ball (or picks up an outfield single).</summary>
    public static int iPrimaryFielderForGrounder
    {
        get => State.iPrimaryFielderForGrounder;
        set => State.iPrimaryFielderForGrounder = value;
    }

    /// <summary>The infielder who first goes for a hard single and then turns relay man.</summary>
    public static int iInfielderForOutfieldSingle
    {
        get => State.iInfielderForOutfieldSingle;
        set => State.iInfielderForOutfieldSingle = value;
    }

    /// <summary>Seconds that infielder chases before turning.</summary>
    public static float fTimeToGoForOutfieldSingle
    {
        get => State.fTimeToGoForOutfieldSingle;
        set => State.fTimeToGoForOutfieldSingle = value;
    }

    /// <summary>The outfielder who chases a home run or an extra-base hit.</summary>
    public static int iPrimaryFielderForHomeRun
    {
        get => State.iPrimaryFielderForHomeRun;
        set => State.iPrimaryFielderForHomeRun = value;
    }

    /// <summary>His backing-up team-mate on an extra-base hit.</summary>
    public static int iSecondaryFielderForHomeRun
    {
        get => State.iSecondaryFielderForHomeRun;
        set => State.iSecondaryFielderForHomeRun = value;
    }

    /// <summary>The grounder fielder's lateral direction (horizontal unit vector).</summary>
    public static Vector3 v3FielderDirectionForHardGrounder
    {
        get => State.v3FielderDirectionForHardGrounder;
        set => State.v3FielderDirectionForHardGrounder = value;
    }

    /// <summary>The feigning infielder's lateral direction.</summary>
    public static Vector3 v3InfielderDirectionForFeigningCatch
    {
        get => State.v3InfielderDirectionForFeigningCatch;
        set => State.v3InfielderDirectionForFeigningCatch = value;
    }

    /// <summary>Stored for the single recipe.</summary>
    public static bool bSingleIsAGrounder
    {
        get => State.bSingleIsAGrounder;
        set => State.bSingleIsAGrounder = value;
    }

    /// <summary>The rotation about the up axis that a double's reversed velocity gets off the wall.</summary>
    public static Quaternion angleDouble
    {
        get => State.angleDouble;
        set => State.angleDouble = value;
    }

    /// <summary>Which bases a runner has reached since the field was last reset, by base number.</summary>
    public static bool[] currentManOnBase => State.currentManOnBase;

    private static FieldState State => World.Current.GetState<FieldState>();

    /// <summary>The match scene's fielding manager in <paramref name="world"/> (for code that knows its world).</summary>
    internal static FieldingManager? In(World world) => world.GetState<FieldState>().instance;

    /// <summary>The contact effect shown on a hit; placing the batter hides it.</summary>
    public GameObject? hitEffect;

    /// <summary>The match's single ball.</summary>
    public Ball? Ball;

    /// <summary>The batter at the plate.</summary>
    public Batter? Batter;

    /// <summary>The pitcher on the mound.</summary>
    public Pitcher? Pitcher;

    /// <summary>The sideways bend of a batted ball's path.</summary>
    public Vector2[] AfterHitCurve = [new(0f, 0f), new(-1.5f, 0f), new(-2f, 0f), new(-1.5f, 0f), new(0f, 0f)];

    /// <summary>The nine fielders by defensive position; element 0 is the pitcher himself.</summary>
    public List<Player> defendingPlayers = new();

    /// <summary>The body of the runner who starts on first base.</summary>
    public Runner? FirstBaseRunner;

    /// <summary>The body of the runner who starts on second base.</summary>
    public Runner? SecondBaseRunner;

    /// <summary>The body of the runner who starts on third base.</summary>
    public Runner? ThirdBaseRunner;

    /// <summary>Alignment of the infield; no operation of the game changes it.</summary>
    public DefenseType defenseTypeInfield = DefenseType.Straightaway;

    /// <summary>Alignment of the outfield; no operation of the game changes it.</summary>
    public DefenseType defenseTypeOutfield = DefenseType.Straightaway;

    /// <summary>Sets the fielder who plays the ball on the ground.</summary>
    public static void SetFielderForGroundBall(int iWhichPosition) => iPrimaryFielderForGrounder = iWhichPosition;

    /// <summary>Sets the infielder who feints at an outfield single, and for how long.</summary>
    public static void SetInfielderToFeignAtOutfieldSingle(int iWhichPosition, float fTime)
    {
        iInfielderForOutfieldSingle = iWhichPosition;
        fTimeToGoForOutfieldSingle = fTime;
    }

    /// <summary>Sets the outfielder who chases a ball hit over or between the outfielders.</summary>
    public static void SetFielderToPursueHomeRunOrExtraBaseHit(int iWhichPosition) => iPrimaryFielderForHomeRun = iWhichPosition;

    /// <summary>Sets his backing-up team-mate.</summary>
    public static void SetSecondaryFielderToPursueHomeRunOrExtraBaseHit(int iWhichPosition) =>
        iSecondaryFielderForHomeRun = iWhichPosition;

    /// <summary>The grounder fielder's lateral direction, perpendicular to the line from home to him.</summary>
    public static void SetFielderDirectionForHardGrounder(Vector3 incomingFielderPosition) =>
        v3FielderDirectionForHardGrounder = LateralDirection(incomingFielderPosition);

    /// <summary>The feigning infielder's lateral direction, built the same way.</summary>
    public static void SetFielderDirectionForInfielderFeigningCatch(Vector3 incomingFielderPosition) =>
        v3InfielderDirectionForFeigningCatch = LateralDirection(incomingFielderPosition);

    /// <summary>Stores whether the single is a grounder.</summary>
    public static void SetSingleTypeIsGrounder(bool bGrounder) => bSingleIsAGrounder = bGrounder;

    private static Vector3 LateralDirection(Vector3 position)
    {
        Vector3 cross = Vector3.Cross(position, Vector3.UnitY);
        cross.Y = 0f;
        float length = cross.Length();
        return length > 0f ? cross / length : Vector3.Zero;
    }

    // The play parameters above belong to the world, so a new world starts a match with none of the last one's.
    private sealed class FieldState
    {
        public FieldingManager? instance;
        public int iPrimaryFielderForGrounder;
        public int iInfielderForOutfieldSingle;
        public float fTimeToGoForOutfieldSingle;
        public int iPrimaryFielderForHomeRun;
        public int iSecondaryFielderForHomeRun;
        public Vector3 v3FielderDirectionForHardGrounder;
        public Vector3 v3InfielderDirectionForFeigningCatch;
        public bool bSingleIsAGrounder;
        public Quaternion angleDouble = Quaternion.Identity;
        public bool[] currentManOnBase = new bool[5];
    }
}
