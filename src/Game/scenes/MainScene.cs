using Pralix.App;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;
using Pralix.Sim;

namespace Pralix.Scenes;

/// <summary>The match scene's root, holding its main pieces for whoever drives or inspects the scene.</summary>
public class MainScene : Behaviour
{
    public GameplayManager Gameplay = null!;

    public BaseballSim Sim = null!;

    public GameControl Control = null!;

    public GameScene Buttons = null!;

    public FieldingManager Field = null!;

    public AudioManager Sounds = null!;

    /// <summary>The placeholder HUD of a windowed scene, or none.</summary>
    public UIPlaying? Hud;

    /// <summary>The stage with its dressed players, the ball and the cameras.</summary>
    public MatchStage Stage = null!;

    /// <summary>The stage's players and ball take the field before the first pitch is set up.</summary>
    protected override void Start()
    {
        Stage.Bind(Field);
    }

    /// <summary>The scene is going: the presentation surfaces it offered go with it.</summary>
    protected override void OnDestroy()
    {
        MatchPresentation.Clear();
        PitchAim.Current = null;
    }
}
