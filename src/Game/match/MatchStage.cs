using System.Numerics;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.Physics;
using Pralix.Field;

namespace Pralix.Match;

/// <summary>
/// The match scene's stage, built in one call by the scene builders of both hosts: the stadium's colliders, the
/// main camera with its camera manager and the anchors of the batting and pitching views, the ball with its
/// trail and shadow, and the dressed players (with the batter's bats) under one root. A scene that is drawn
/// also gets the stadium's drawing, the sky with its drifting clouds, the sun and the characters' shadow; a
/// headless one has nothing else to tell them apart. <see cref="Bind"/> hands the players and the ball to a
/// fielding manager.
/// </summary>
public sealed class MatchStage
{
    /// <summary>The layer the players are drawn on; their shadow camera draws only it.</summary>
    public const string PlayersLayer = "Players";

    /// <summary>Where the batting view looks from: behind the catcher, a little above his head.</summary>
    public static readonly Vector3 BattingViewPosition = new(-4.6f, 1.75f, -4.6f);

    public static readonly Vector3 BattingViewTarget = new(9f, 0.9f, 9f);

    /// <summary>Where the pitching view looks from: far behind the pitcher, a little to the first-base side.</summary>
    public static readonly Vector3 PitchingViewPosition = new(38.5f, 7.2f, 36f);

    public static readonly Vector3 PitchingViewTarget = new(0f, 0.9f, 0f);

    private MatchStage(Camera camera, CameraManager cameras, PlayerOutfitManager outfits, Ball ball)
    {
        Camera = camera;
        Cameras = cameras;
        Outfits = outfits;
        Ball = ball;
    }

    /// <summary>The stadium's drawing, in a drawn scene.</summary>
    public GameObject? Stadium { get; private init; }

    public Camera Camera { get; }

    public CameraManager Cameras { get; }

    public PlayerOutfitManager Outfits { get; }

    public Ball Ball { get; }

    /// <summary>The players' shadows, made when the scene starts, in a drawn scene.</summary>
    public CharacterShadows? Shadow { get; private init; }

    /// <summary>The light the shadows follow, in a drawn scene.</summary>
    public Transform? Sun { get; private init; }

    /// <summary>
    /// Builds the stage in the current world, inside a scene's builder: the players are spawned (and, when
    /// <paramref name="drawn"/>, their shadow set up) when the scene's objects wake. <paramref name="challenge"/>
    /// spawns only a pitcher and a batter.
    /// </summary>
    /// <remarks>Call <see cref="Bind"/> once the scene has woken (in a Start, or an Awake that runs after the stage's).</remarks>
    public static MatchStage Build(bool challenge = false, bool drawn = true)
    {
        StadiumColliders.Build();
        GameObject? stadium = null;
        Transform? sun = null;
        if (drawn)
        {
            (stadium, sun) = BuildScenery();
        }

        CameraManager cameras = BuildCameras();
        Camera camera = cameras.GetComponent<Camera>()!;
        Ball ball = BuildBall();
        int playersLayer = PlayersLayerNumber();

        var root = new GameObject("Players");
        root.SetActive(false);
        PlayerOutfitManager outfits = root.AddComponent<PlayerOutfitManager>();
        outfits.PlayerRoot = root.transform;
        outfits.isChallenge = challenge;
        outfits.playerLayer = playersLayer;

        CharacterShadows? shadow = null;
        if (drawn)
        {
            shadow = root.AddComponent<CharacterShadows>();
            shadow.lightTrans = sun;
            shadow.shadowCasterLayer = 1 << playersLayer;
        }

        root.SetActive(true);
        return new MatchStage(camera, cameras, outfits, ball) { Stadium = stadium, Shadow = shadow, Sun = sun };
    }

    /// <summary>Gives the spawned players and the ball to <paramref name="field"/>.</summary>
    public void Bind(FieldingManager field)
    {
        field.Ball = Ball;
        field.Pitcher = Outfits.Pitcher;
        field.Batter = Outfits.Batter;
        field.FirstBaseRunner = Outfits.FirstBaseRunner;
        field.SecondBaseRunner = Outfits.SecondBaseRunner;
        field.ThirdBaseRunner = Outfits.ThirdBaseRunner;
        field.defendingPlayers.Clear();
        field.defendingPlayers.AddRange(Outfits.DefendingPlayers);
    }

    /// <summary>
    /// The drawn park: the stadium's drawing, the sky with its drifting clouds and the sun the shadows follow.
    /// </summary>
    private static (GameObject Stadium, Transform Sun) BuildScenery()
    {
        GameObject stadium = StadiumModel.Build();
        if (stadium.transform.Find(StadiumModel.SkyName) is { } sky)
        {
            MySky drift = sky.gameObject.AddComponent<MySky>();
            drift.uvDirection = MySky.UVDirection.X;
            drift.xSpeed = 0.004f;
        }

        var sun = new GameObject("Sun");
        sun.transform.rotation = QuaternionEx.LookRotation(new Vector3(0.35f, -1f, 0.6f));
        return (stadium, sun.transform);
    }

    /// <summary>
    /// The main camera object with its camera manager and the anchors of the batting and pitching views, at the
    /// batting view. A headless host draws nothing through it.
    /// </summary>
    private static CameraManager BuildCameras()
    {
        var hit = new GameObject("CameraHit");
        hit.transform.SetPositionAndRotation(BattingViewPosition, QuaternionEx.LookRotation(BattingViewTarget - BattingViewPosition));
        var pitch = new GameObject("CameraThrow");
        pitch.transform.SetPositionAndRotation(PitchingViewPosition, QuaternionEx.LookRotation(PitchingViewTarget - PitchingViewPosition));

        var main = new GameObject("Main Camera");
        main.SetActive(false);
        main.transform.SetPositionAndRotation(hit.transform.position, hit.transform.rotation);
        Camera camera = main.AddComponent<Camera>();
        camera.clearFlags = CameraClearFlags.Skybox;
        camera.backgroundColor = new Color(0.62f, 0.76f, 0.92f);
        camera.nearClipPlane = 0.3f;
        camera.farClipPlane = 1200f;
        camera.fieldOfView = CameraManager.BattingFieldOfView;

        CameraBeginShow show = main.AddComponent<CameraBeginShow>();
        CameraManager cameras = main.AddComponent<CameraManager>();
        cameras.cameraHit = hit.transform;
        cameras.cameraThrow = pitch.transform;
        cameras.beginShow = show;
        main.SetActive(true);
        return cameras;
    }

    private static Ball BuildBall()
    {
        // The ball's own scale is reset whenever it changes hands, so its size is in the mesh.
        var go = new GameObject("Ball");
        go.SetActive(false);
        go.transform.position = new Vector3(0f, 1f, 0f);
        go.AddComponent<MeshFilter>().mesh = BallMesh();
        go.AddComponent<MeshRenderer>().material = new Material(new Color(1f, 1f, 0.97f)) { name = "Ball", unlit = true };
        SphereCollider sphere = go.AddComponent<SphereCollider>();
        sphere.radius = StadiumGeometry.BallRadius;
        sphere.material = new PhysicMaterial(0.5f, 0.3f);
        Rigidbody body = go.AddComponent<Rigidbody>();
        body.isKinematic = true;
        TrailRenderer trail = go.AddComponent<TrailRenderer>();
        trail.time = 0.35f;
        trail.startWidth = 0.07f;
        trail.minVertexDistance = 0.2f;
        trail.material = new Material(new Color(1f, 1f, 1f, 0.7f)) { name = "BallTrail", unlit = true };
        go.AddComponent<TrailRenderEnabler>();
        Ball ball = go.AddComponent<Ball>();
        go.AddComponent<DontGoThroughThings>().layerMask = Ball.WallLayerMask;
        go.AddComponent<BallController>();
        BallTrail follow = go.AddComponent<BallTrail>();
        follow.ball = ball;
        follow.trail = trail;

        GameObject shadow = PrimitiveMesh.CreateObject(PrimitiveType.Cylinder, "BallShadow");
        shadow.transform.localScale = new Vector3(0.16f, 0.002f, 0.16f);
        shadow.GetComponent<MeshRenderer>()!.material = new Material(new Color(0f, 0f, 0f, 0.45f)) { name = "BallShadow" };
        ball.Shadow = shadow.transform;
        go.SetActive(true);
        return ball;
    }

    private static Mesh BallMesh()
    {
        Mesh unit = PrimitiveMesh.Get(PrimitiveType.Sphere);
        Vector3[] vertices = unit.vertices;
        var scaled = new Vector3[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            scaled[i] = vertices[i] * (StadiumGeometry.BallRadius * 2f);
        }

        return new Mesh { name = "Ball", vertices = scaled, normals = unit.normals, uv = unit.uv, triangles = unit.triangles };
    }

    private static int PlayersLayerNumber()
    {
        int layer = LayerMask.NameToLayer(PlayersLayer);
        if (layer >= 0)
        {
            return layer;
        }

        for (layer = LayerMask.MaxLayer; layer > 0; layer--)
        {
            if (LayerMask.LayerToName(layer).Length == 0)
            {
                LayerMask.SetLayerName(layer, PlayersLayer);
                return layer;
            }
        }

        return 0;
    }
}
