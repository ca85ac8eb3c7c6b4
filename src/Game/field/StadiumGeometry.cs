using System.Numerics;
using Pralix.Engine;

namespace Pralix.Field;

/// <summary>
/// The stadium's solids and zones as data, the one description that both its colliders and its drawing are
/// built from. Field frame: metres, y up, home plate at the origin, the first-base line along +x and the
/// third-base line along +z.
/// </summary>
/// <remarks>
/// The field is closed by one ring of walls: from the corner behind home plate along the first-base side
/// (<see cref="FoulTerritoryWidth"/> outside the line), round the outfield on an arc through both foul poles
/// and the deepest point in centre field, and back along the third-base side. The fair part of the arc, between
/// the poles, is the in-field wall; everything else in the ring is foul wall. Above and beyond the fair wall
/// lies the home-run zone; above and beyond the foul walls, the stands. The distances follow the batted
/// balls: a home run comes down 100 to 110 m out and must clear the 3 m fence on the way, while a double comes
/// down 72 to 75 m out and must roll on to the fence.
/// </remarks>
public static class StadiumGeometry
{
    public const string GroundLayer = "CollisionGround";
    public const string HomeRunLayer = "CollisionHomerun";
    public const string PoleLayer = "CollisionPole";
    public const string InFieldWallLayer = "CollisionInFieldWall";
    public const string FoulLayer = "CollisionFoul";
    public const string FoulWallLayer = "CollisionFoulWall";

    /// <summary>The ball the walls are sized for: its radius and its top speed in free flight.</summary>
    public const float BallRadius = 0.037f;

    public const float MaxBallSpeed = 45f;

    /// <summary>The physics step the walls are sized for, in seconds.</summary>
    public const float StepSeconds = Time.DefaultFixedDeltaTime;

    /// <summary>
    /// Walls and the ground are at least twice one step of the fastest ball plus its radius, so a ball that has
    /// sunk in for one step is still nearer the face it came through than the far one.
    /// </summary>
    public const float WallThickness = 2f;

    public const float GroundThickness = 2f;

    /// <summary>The ground slab's square, from this corner to the opposite one.</summary>
    public const float GroundMin = -60f;

    public const float GroundMax = 160f;

    /// <summary>From home plate to the fence at the foul poles, and to its deepest point in centre field.</summary>
    public const float WallDistanceAtLines = 82f;

    public const float WallDistanceToCenter = 88f;

    public const float OutfieldWallHeight = 3f;

    /// <summary>How far outside the foul lines the foul walls stand.</summary>
    public const float FoulTerritoryWidth = 15f;

    public const float FoulWallHeight = 1.5f;

    public const float PoleRadius = 0.2f;

    /// <summary>The poles rise from the top of the fence to this height.</summary>
    public const float PoleTop = 30f;

    /// <summary>The home-run zone: how far it reaches beyond the fence, and how high.</summary>
    public const float HomeRunZoneDepth = 25f;

    public const float HomeRunZoneTop = 80f;

    /// <summary>The stands: how far they reach beyond the foul walls, and how high.</summary>
    public const float StandsDepth = 30f;

    public const float StandsTop = 60f;

    /// <summary>Wall segments of the fair arc, and of each foul end of the arc.</summary>
    public const int FairArcSegments = 12;

    public const int FoulArcSegments = 2;

    private const float DegreesPerRadian = 57.29578f;

    /// <summary>The six collision layers, by the names the ball looks them up by.</summary>
    public static IReadOnlyList<string> LayerNames { get; } =
        new[] { GroundLayer, HomeRunLayer, PoleLayer, InFieldWallLayer, FoulLayer, FoulWallLayer };

    /// <summary>The centre of the outfield arc (on the diagonal, y = 0) and its radius.</summary>
    public static Vector3 ArcCenter { get; }

    public static float ArcRadius { get; }

    /// <summary>The two foul poles, on the fence's field face, at ground level.</summary>
    public static Vector3 RightFieldPole => new(WallDistanceAtLines, 0f, 0f);

    public static Vector3 LeftFieldPole => new(0f, 0f, WallDistanceAtLines);

    /// <summary>
    /// The field face of the wall ring at ground level, corner by corner, starting and ending behind home plate;
    /// segment i runs from corner i to corner i + 1.
    /// </summary>
    public static IReadOnlyList<Vector3> WallCorners { get; }

    /// <summary>Every piece of the stadium, in building order.</summary>
    public static IReadOnlyList<StadiumPiece> Pieces { get; }

    static StadiumGeometry()
    {
        // The circle through both poles and the centre-field point, centred on the diagonal at (k, 0, k).
        float c = WallDistanceToCenter / MathF.Sqrt(2f);
        float l = WallDistanceAtLines;
        float k = (2f * c * c - l * l) / (2f * (2f * c - l));
        ArcCenter = new Vector3(k, 0f, k);
        ArcRadius = MathF.Sqrt((l - k) * (l - k) + k * k);
        WallCorners = BuildCorners();
        Pieces = BuildPieces();
    }

    /// <summary>Bounce of a surface, as the colliders' material takes it.</summary>
    public static float Bounce(StadiumSurface surface) => surface switch
    {
        StadiumSurface.Turf => 0.3f,
        StadiumSurface.Padding => 0.4f,
        _ => 0f,
    };

    /// <summary>Friction of a surface, as the colliders' material takes it.</summary>
    public static float Friction(StadiumSurface surface) => surface switch
    {
        StadiumSurface.Turf => 0.5f,
        StadiumSurface.Padding => 0.3f,
        _ => 0f,
    };

    /// <summary>The layer of wall segment <paramref name="segment"/> of <see cref="WallCorners"/>.</summary>
    public static string WallSegmentLayer(int segment)
    {
        int firstFair = 1 + FoulArcSegments;
        return segment >= firstFair && segment < firstFair + FairArcSegments ? InFieldWallLayer : FoulWallLayer;
    }

    /// <summary>The height of wall segment <paramref name="segment"/>: the fence round the arc, lower along the lines.</summary>
    public static float WallSegmentHeight(int segment) =>
        segment == 0 || segment == WallCorners.Count - 2 ? FoulWallHeight : OutfieldWallHeight;

    private static Vector3 OnArc(float circleAngle) =>
        ArcCenter + new Vector3(MathF.Cos(circleAngle), 0f, MathF.Sin(circleAngle)) * ArcRadius;

    private static float CircleAngle(Vector3 p) => MathF.Atan2(p.Z - ArcCenter.Z, p.X - ArcCenter.X);

    private static List<Vector3> BuildCorners()
    {
        float f = FoulTerritoryWidth;
        float k = ArcCenter.X;

        // Where the arc, carried on past the poles, meets the two foul walls.
        float meet = k + MathF.Sqrt(ArcRadius * ArcRadius - (f + k) * (f + k));
        var behindHome = new Vector3(-f, 0f, -f);
        var firstBaseEnd = new Vector3(meet, 0f, -f);
        var thirdBaseEnd = new Vector3(-f, 0f, meet);

        float start = CircleAngle(firstBaseEnd);
        float rightPole = CircleAngle(RightFieldPole);
        float leftPole = CircleAngle(LeftFieldPole);
        float end = CircleAngle(thirdBaseEnd);

        var corners = new List<Vector3> { behindHome, firstBaseEnd };
        AddArc(corners, start, rightPole, FoulArcSegments);
        AddArc(corners, rightPole, leftPole, FairArcSegments);
        AddArc(corners, leftPole, end, FoulArcSegments);
        corners[^1] = thirdBaseEnd;
        corners.Add(behindHome);
        return corners;
    }

    private static void AddArc(List<Vector3> corners, float from, float to, int segments)
    {
        for (int i = 1; i <= segments; i++)
        {
            corners.Add(OnArc(from + (to - from) * i / segments));
        }
    }

    private static List<StadiumPiece> BuildPieces()
    {
        var pieces = new List<StadiumPiece>();
        float groundSize = GroundMax - GroundMin;
        float groundMiddle = (GroundMax + GroundMin) * 0.5f;
        pieces.Add(new StadiumPiece("Ground", GroundLayer, StadiumShape.Box,
            new Vector3(groundMiddle, -GroundThickness * 0.5f, groundMiddle),
            new Vector3(groundSize, GroundThickness, groundSize), 0f, StadiumSurface.Turf));

        for (int i = 0; i < WallCorners.Count - 1; i++)
        {
            Vector3 from = WallCorners[i];
            Vector3 to = WallCorners[i + 1];
            string layer = WallSegmentLayer(i);
            float height = WallSegmentHeight(i);
            bool fair = layer == InFieldWallLayer;

            // The wall overlaps its neighbours by half its thickness at each end, so the ring has no cracks.
            pieces.Add(AlongSegment((fair ? "Fence " : "FoulWall ") + i, layer, from, to, 0f, height,
                WallThickness, WallThickness, StadiumSurface.Padding));
            pieces.Add(fair
                ? AlongSegment("HomeRunZone " + i, HomeRunLayer, from, to, height, HomeRunZoneTop,
                    HomeRunZoneDepth, 0f, StadiumSurface.Air)
                : AlongSegment("Stands " + i, FoulLayer, from, to, height, StandsTop, StandsDepth, 0f,
                    StadiumSurface.Air));
        }

        pieces.Add(Pole("RightFieldPole", RightFieldPole));
        pieces.Add(Pole("LeftFieldPole", LeftFieldPole));
        return pieces;
    }

    /// <summary>A box standing on a wall segment's field face, reaching <paramref name="depth"/> outwards.</summary>
    private static StadiumPiece AlongSegment(string name, string layer, Vector3 from, Vector3 to, float bottom,
        float top, float depth, float overlap, StadiumSurface surface)
    {
        Vector3 along = to - from;
        float length = along.Length();
        Vector3 direction = along / length;

        // Of the two horizontal normals, the one pointing away from the middle of the field.
        var outward = new Vector3(direction.Z, 0f, -direction.X);
        Vector3 middle = (from + to) * 0.5f;
        if (Vector3.Dot(outward, middle - new Vector3(30f, 0f, 30f)) < 0f)
        {
            outward = -outward;
        }

        Vector3 center = middle + outward * (depth * 0.5f) + new Vector3(0f, (bottom + top) * 0.5f, 0f);
        float yaw = MathF.Atan2(-direction.Z, direction.X) * DegreesPerRadian;
        return new StadiumPiece(name, layer, StadiumShape.Box, center, new Vector3(length + overlap, top - bottom, depth),
            yaw, surface);
    }

    private static StadiumPiece Pole(string name, Vector3 foot)
    {
        float height = PoleTop - OutfieldWallHeight;
        return new StadiumPiece(name, PoleLayer, StadiumShape.Capsule,
            foot + new Vector3(0f, OutfieldWallHeight + height * 0.5f, 0f),
            new Vector3(PoleRadius * 2f, height, PoleRadius * 2f), 0f, StadiumSurface.Padding);
    }
}
