using Pralix.Art;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;
using Pralix.Shell;
using Pralix.Sim;

namespace Pralix.Scenes;

/// <summary>
/// Builds the match scene "main", the same for the window and the headless host: the stage (the stadium's
/// colliders, the cameras, the ball and the dressed players, the batter with his bats, and in a drawn scene the
/// park's drawing and the players' shadow), the strike-zone box, the fielding manager the stage's players join,
/// the in-game controller, the simulator, the play-by-play machine's owner, the button dispatcher, the sounds,
/// and the HUD with its buttons bound.
/// </summary>
public static class MainSceneBuilder
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "main";

    /// <summary>Registers the scene's builder (the window's form: drawn, with the HUD).</summary>
    public static void Register() => SceneManager.Register(SceneName, () => Build(MainSceneOptions.Window));

    /// <summary>Builds the scene in the current world.</summary>
    public static MainScene Build(MainSceneOptions options)
    {
        var root = new GameObject("MainScene");
        MainScene scene = root.AddComponent<MainScene>();
        scene.Sounds = SceneSounds.Add(root.transform);
        scene.Stage = MatchStage.Build(drawn: options.Drawn);

        var match = new GameObject("GameControl");
        scene.Gameplay = match.AddComponent<GameplayManager>();
        scene.Sim = match.AddComponent<BaseballSim>();
        scene.Control = match.AddComponent<GameControl>();
        scene.Buttons = match.AddComponent<GameScene>();
        scene.Sim.targetBox = TargetBoxRig.Build();

        // The stage's dressed players and ball join the field when the scene starts (MainScene.Start).
        scene.Field = NewField();
        if (options.SelfPlaying)
        {
            new GameObject("UIPlaying").AddComponent<PlaceholderHud>();
        }
        else if (options.Hud)
        {
            scene.Hud = HudLayout.Build();
            scene.Hud.dialogPurchase = OfferLayouts.Purchase;
        }

        return scene;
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
}
