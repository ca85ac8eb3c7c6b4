using System.Numerics;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.Physics;
using Pralix.Field;
using Pralix.Match;
using Pralix.Sim;

namespace Pralix.Scenes;

/// <summary>
/// Builds the match scene "main": the stadium's colliders, the ball, the strike-zone box, the nine fielders, the
/// batter with his bat and the three base runners under the fielding manager, the in-game controller, the
/// simulator, the play-by-play machine's owner, the button dispatcher, the camera manager, the sounds and, in a
/// window, a camera, the field's drawing and the HUD's placeholder.
/// </summary>
public static class MainSceneBuilder
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "main";

    /// <summary>Where the strike-zone box stands: just in front of home plate, facing the mound.</summary>
    public static readonly Vector3 TargetBoxPosition = new(0.15f, 0.85f, 0.15f);

    /// <summary>Registers the scene's builder (the window's form: drawn, with the placeholder HUD).</summary>
    public static void Register() => SceneManager.Register(SceneName, () => Build(MainSceneOptions.Window));

    /// <summary>Builds the scene in the current world.</summary>
    public static MainScene Build(MainSceneOptions options)
    {
        var root = new GameObject("MainScene");
        MainScene scene = root.AddComponent<MainScene>();
        scene.Sounds = SceneSounds.Add(root.transform);
        StadiumColliders.Build();
        CameraManager.instance = new CameraManager();

        var match = new GameObject("GameControl");
        scene.Gameplay = match.AddComponent<GameplayManager>();
        scene.Sim = match.AddComponent<BaseballSim>();
        scene.Control = match.AddComponent<GameControl>();
        scene.Buttons = match.AddComponent<GameScene>();
        scene.Sim.targetBox = BuildTargetBox();
        scene.Field = BuildField(options.Bodies);
        if (options.Drawn)
        {
            FieldBackdrop.Build(root.transform);
        }

        if (options.PlaceholderHud)
        {
            scene.Hud = new GameObject("UIPlaying").AddComponent<PlaceholderHud>();
        }

        return scene;
    }

    private static TargetBox BuildTargetBox()
    {
        var go = new GameObject("TargetBox");
        go.transform.position = TargetBoxPosition;

        // Its x axis runs across the plate, its face towards the mound.
        go.transform.rotation = QuaternionEx.Euler(0f, 45f, 0f);
        TargetBox box = go.AddComponent<TargetBox>();
        box.width = 0.7f;
        box.height = 0.9f;
        return box;
    }

    private static FieldingManager BuildField(bool bodies)
    {
        var fieldObject = new GameObject("FieldingManager");
        FieldingManager field = fieldObject.AddComponent<FieldingManager>();
        FieldingManager.instance = field;
        field.Ball = BuildBall();
        var effect = new GameObject("HitEffect", fieldObject.transform);
        effect.SetActive(false);
        field.hitEffect = effect;
        for (int i = 0; i < 9; i++)
        {
            Player fielder = i == 0 ? Body<Pitcher>("Fielder" + i, bodies) : Body<Player>("Fielder" + i, bodies);
            fielder.iFieldingIndex = i;
            field.defendingPlayers.Add(fielder);
        }

        field.Pitcher = (Pitcher)field.defendingPlayers[0];
        field.Batter = Body<Batter>("Batter", bodies);
        field.Batter.bat = BuildBat(field.Batter.transform);
        field.FirstBaseRunner = Body<Runner>("FirstBaseRunner", bodies);
        field.SecondBaseRunner = Body<Runner>("SecondBaseRunner", bodies);
        field.ThirdBaseRunner = Body<Runner>("ThirdBaseRunner", bodies);
        return field;
    }

    private static T Body<T>(string name, bool withModel)
        where T : Player, new()
    {
        GameObject body = withModel ? EngineObject.Instantiate(PlayerBody.BuildPlayer) : new GameObject(name);
        body.Name = name;
        T player = body.AddComponent<T>();
        if (withModel && body.GetComponentInChildren<PlayerModelInfo>() is { } model)
        {
            player.SetBodyType(model);
        }

        return player;
    }

    private static Ball BuildBall()
    {
        GameObject ballObject = PrimitiveMesh.CreateObject(PrimitiveType.Sphere, "Ball");
        ballObject.transform.position = new Vector3(0f, 1f, 0f);
        ballObject.transform.localScale = new Vector3(StadiumGeometry.BallRadius * 2f, StadiumGeometry.BallRadius * 2f,
            StadiumGeometry.BallRadius * 2f);
        SphereCollider sphere = ballObject.AddComponent<SphereCollider>();
        sphere.radius = StadiumGeometry.BallRadius;
        sphere.material = new PhysicMaterial(0.5f, 0.3f);
        Rigidbody body = ballObject.AddComponent<Rigidbody>();
        body.isKinematic = true;
        Ball ball = ballObject.AddComponent<Ball>();
        ball.Shadow = new GameObject("BallShadow").transform;
        return ball;
    }

    // The bat pivots at the batter's hands and sweeps from behind him across the plate.
    private static Bat BuildBat(Transform batter)
    {
        var go = new GameObject("Bat", batter);
        go.transform.localPosition = new Vector3(0f, 1f, 0f);
        Bat bat = go.AddComponent<Bat>();
        bat.startAngle = -80f;
        bat.endAngle = 150f;
        bat.swingTime = 0.3f;
        bat.buntAngle = 40f;
        return bat;
    }
}
