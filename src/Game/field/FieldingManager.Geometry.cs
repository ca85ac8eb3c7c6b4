using System.Numerics;

namespace Pralix.Field;

// The diamond's fixed geometry: bases, where fielders and runners stand at each, the base-running curve, the
// mound and the plate, and the fielders' home spots per alignment. Every point lies on the ground.
public partial class FieldingManager
{
    /// <summary>Where a wall ray from home plate that hits nothing ends.</summary>
    public static readonly Vector3 WallMissPoint = new(300f, 100f, 300f);

    /// <summary>Where a wall ray from a fielder that hits nothing ends.</summary>
    public static readonly Vector3 PlayerWallMissPoint = new(300f, 0f, 300f);

    /// <summary>The bases by number: 0 and 4 home plate, 1 first, 2 second, 3 third.</summary>
    public static readonly Vector3[] BasePositions = [Spot(0f, 0f), Spot(24.79f, 0.22f), Spot(25f, 25f), Spot(0.22f, 24.79f), Spot(0f, 0f)];

    /// <summary>Where a fielder covering a base, or carrying the ball to it, stands.</summary>
    public static readonly Vector3[] FielderBasePositions = [Spot(0f, 0f), Spot(24.79f, 0.22f), Spot(25f, 25f), Spot(0.22f, 24.79f), Spot(0f, 0f)];

    /// <summary>Where a runner stops at each base.</summary>
    public static readonly Vector3[] RunnerBasePositions = [Spot(0f, 0f), Spot(24.51f, 0f), Spot(24.2f, 24.2f), Spot(0f, 24.51f), Spot(0.14f, -0.28f)];

    /// <summary>Where a runner on base 1, 2 or 3 leads off before a pitch.</summary>
    public static readonly Vector3[] LeadingPositions = [Spot(0f, 0f), Spot(24.79f, 4.17f), Spot(22.22f, 25f), Spot(-1.11f, 22.22f), Spot(0f, 0f)];

    /// <summary>The spot just past the previous base on the way to base i.</summary>
    public static readonly Vector3[] ALittleBitTowardBase = [Spot(0f, 0f), Spot(0f, 0f), Spot(27.78f, 5.56f), Spot(19.44f, 27.78f), Spot(-2.78f, 19.44f)];

    /// <summary>Points along the base paths that a rounding runner heads for.</summary>
    public static readonly Vector3[] BaseRunningTrajectory =
    [
        Spot(19.44f, -2.78f), Spot(24.51f, 0f), Spot(27.78f, 5.56f), Spot(27.78f, 19.44f), Spot(24.86f, 24.86f),
        Spot(19.44f, 27.78f), Spot(5.56f, 27.78f), Spot(0f, 24.51f), Spot(-2.78f, 19.44f), Spot(0.14f, -0.28f),
    ];

    /// <summary>By target base: the index of the rounding point in <see cref="BaseRunningTrajectory"/>.</summary>
    public static readonly int[] Base_Running_Start_Index = [0, 0, 3, 6, 8];

    /// <summary>The pitching rubber.</summary>
    public static readonly Vector3 PitchingRubberPos = Spot(11.89f, 11.89f);

    /// <summary>The catcher's crouch when the user pitches.</summary>
    public static readonly Vector3 CatcherPosition = Spot(-1.5f, -1.5f);

    /// <summary>A right-handed batter's spot.</summary>
    public static readonly Vector3 BatterRightHandedPosition = Spot(-0.65f, 0.35f);

    /// <summary>A left-handed batter's spot.</summary>
    public static readonly Vector3 BatterLeftHandedPosition = Spot(0.35f, -0.65f);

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

    private static Vector3 Spot(float x, float z) => new(x, 0f, z);
}
