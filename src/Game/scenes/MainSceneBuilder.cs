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
/// window, the match stage (the drawn stadium and sky, the dressed players with their shadow) and the HUD's
/// placeholder.
/// </summary>
public static class MainSceneBuilder
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "main";

    // How much larger than life the ball is drawn.
    private const float VisibleBallScale = 2.5f;

    /// <summary>Registers the scene's builder (the window's form: drawn, with the placeholder HUD).</summary>
    public static void Register() => SceneManager.Register(SceneName, () => Build(MainSceneOptions.Window));

    /// <summary>Builds the scene in the current world.</summary>
    public static MainScene Build(MainSceneOptions options)
    {
        var root = new GameObject("MainScene");
        MainScene scene = root.AddComponent<MainScene>();
        scene.Sounds = SceneSounds.Add(root.transform);
        if (options.Drawn && options.Bodies)
        {
            scene.Stage = MatchStage.Build();
        }
        else
        {
            StadiumColliders.Build();
            MatchStage.BuildCameras(options.Drawn);
        }

        var match = new GameObject("GameControl");
        scene.Gameplay = match.AddComponent<GameplayManager>();
        scene.Sim = match.AddComponent<BaseballSim>();
        scene.Control = match.AddComponent<GameControl>();
        scene.Buttons = match.AddComponent<GameScene>();
        scene.Sim.targetBox = TargetBoxRig.Build();
        // The stage's dressed players and ball join the field when the scene starts (MainScene.Start).
        scene.Field = scene.Stage == null ? BuildField(options.Bodies) : NewField();
        if (options.Drawn && scene.Stage == null)
        {
            MatchStage.BuildScenery();
        }

        if (options.PlaceholderHud)
        {
            scene.Hud = new GameObject("UIPlaying").AddComponent<PlaceholderHud>();
        }

        return scene;
    }

    private static FieldingManager BuildField(bool bodies)
    {
        FieldingManager field = NewField();
        field.Ball = BuildBall(bodies);
        for (int i = 0; i < 9; i++)
        {
            Player fielder = i == 0 ? Body<Pitcher>("Fielder" + i, bodies) : Body<Player>("Fielder" + i, bodies);
            fielder.iFieldingIndex = i;
            field.defendingPlayers.Add(fielder);
        }

        field.Pitcher = (Pitcher)field.defendingPlayers[0];
        field.Batter = BatterRig.Build();
        if (bodies)
        {
            GameObject model = EngineObject.Instantiate(PlayerBody.BuildModel, field.Batter.transform);
            field.Batter.SetBodyType(model.GetComponent<PlayerModelInfo>()!);
        }

        field.FirstBaseRunner = Body<Runner>("FirstBaseRunner", bodies);
        field.SecondBaseRunner = Body<Runner>("SecondBaseRunner", bodies);
        field.ThirdBaseRunner = Body<Runner>("ThirdBaseRunner", bodies);
        return field;
    }

    private static FieldingManager NewField()
    {
        var fieldObject = new GameObject("FieldingManager");
        FieldingManager field = fieldObject.AddComponent<FieldingManager>();
        FieldingManager.instance = field;
        var effect = new GameObject("HitEffect", fieldObject.transform);
        effect.SetActive(false);
        field.hitEffect = effect;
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

    private static Ball BuildBall(bool drawn)
    {
        var ballObject = new GameObject("Ball");
        ballObject.transform.position = new Vector3(0f, 1f, 0f);
        SphereCollider sphere = ballObject.AddComponent<SphereCollider>();
        sphere.radius = StadiumGeometry.BallRadius;
        sphere.material = new PhysicMaterial(0.5f, 0.3f);
        Rigidbody body = ballObject.AddComponent<Rigidbody>();
        body.isKinematic = true;
        Ball ball = ballObject.AddComponent<Ball>();
        ballObject.AddComponent<DontGoThroughThings>().layerMask = Ball.WallLayerMask;
        ball.Shadow = new GameObject("BallShadow").transform;
        if (drawn)
        {
            // The ball keeps its own scale at 1 as it is caught and thrown, so its drawing is a child; it is drawn
            // a little larger than life to stay visible from behind the plate.
            GameObject look = PrimitiveMesh.CreateObject(PrimitiveType.Sphere, "BallMesh");
            look.transform.SetParent(ballObject.transform, worldPositionStays: false);
            float size = StadiumGeometry.BallRadius * 2f * VisibleBallScale;
            look.transform.localScale = new Vector3(size, size, size);
        }

        return ball;
    }
}
