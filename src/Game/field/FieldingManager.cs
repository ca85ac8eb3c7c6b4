using System.Numerics;
using Pralix.Engine;

namespace Pralix.Field;

/// <summary>
/// The owner of the field: the references to the ball and the players at the plate and on the mound, the
/// defensive alignment, the play parameters the simulator sets before a batted ball is acted out, and the
/// field queries the simulator asks. The scene's manager derives its behaviour from here.
/// </summary>
public class FieldingManager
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

    /// <summary>Where a wall ray that hits nothing ends.</summary>
    public static readonly Vector3 WallMissPoint = new(300f, 100f, 300f);

    /// <summary>
    /// The fielders' home spots per alignment, indexed by <see cref="DefenseType"/> then
    /// <see cref="DefensePosition"/>. Only the straightaway list is in world units; the other four are
    /// carried on a 3.6 times larger scale and nothing places fielders from them.
    /// </summary>
    public static readonly Vector3[][] TeamDefensePositions =
    [
        [Spot(11.88f, 11.88f), Spot(-2.78f, -2.78f), Spot(28.33f, 1.94f), Spot(33.61f, 19.44f), Spot(1.94f, 28.33f),
            Spot(19.44f, 33.61f), Spot(25f, 70.83f), Spot(55.56f, 55.56f), Spot(70.83f, 25f)],
        [Spot(42.779f, 42.779f), Spot(-10f, -10f), Spot(102f, 7f), Spot(128f, 57f), Spot(30f, 100f),
            Spot(93.5f, 104f), Spot(100f, 255f), Spot(210f, 200f), Spot(265f, 90f)],
        [Spot(42.779f, 42.779f), Spot(-10f, -10f), Spot(100f, 30f), Spot(104f, 93.5f), Spot(7f, 102f),
            Spot(57f, 128f), Spot(90f, 265f), Spot(200f, 210f), Spot(255f, 100f)],
        [Spot(42.779f, 42.779f), Spot(-10f, -10f), Spot(90f, 7f), Spot(105f, 80f), Spot(7f, 90f),
            Spot(80f, 105f), Spot(90f, 255f), Spot(200f, 200f), Spot(255f, 90f)],
        [Spot(42.779f, 42.779f), Spot(-10f, -10f), Spot(88f, 7f), Spot(88f, 58f), Spot(7f, 88f),
            Spot(58f, 88f), Spot(76.5f, 216.75f), Spot(170f, 170f), Spot(216.75f, 76.5f)],
    ];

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

    private static FieldState State => World.Current.GetState<FieldState>();

    /// <summary>The match's single ball.</summary>
    public Ball? Ball;

    /// <summary>The batter at the plate.</summary>
    public Batter? Batter;

    /// <summary>The pitcher on the mound.</summary>
    public Pitcher? Pitcher;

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

    /// <summary>
    /// Builds the batted ball's path from start to target at the given speed, bent by the curve multiplier,
    /// and launches it. The scene's manager does the flight; here there is no ball to fly.
    /// </summary>
    public virtual void LaunchBallAfterHit(Vector3 ballStartPos, Vector3 target, float speed, float curveMultiplier,
        ref Vector3 v3RotationAxis)
    {
    }

    /// <summary>
    /// Where a horizontal ray from home plate at the given hit angle meets the outfield wall. The scene's
    /// manager casts it against the wall layers; without a field every ray misses.
    /// </summary>
    public virtual Vector3 GetWallPosAndHeight(float angle) => WallMissPoint;

    /// <summary>Stops the middle infielders covering a steal and re-registers their home spots.</summary>
    public virtual void StopMiddleInfieldersFromCoveringStealAndResetTheirInitialLocationData()
    {
    }

    private static Vector3 Spot(float x, float z) => new(x, 0f, z);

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
    }
}
