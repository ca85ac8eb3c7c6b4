using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;

namespace Pralix.DevTools;

/// <summary>
/// Starts the field view's game once the scene is awake: the game record before anyone reads it, then the field
/// given its players and put in place for the first pitch, which also sets the camera's view.
/// </summary>
public sealed class FieldViewSetup : Behaviour
{
    public MatchStage? stage;
    public FieldingManager? field;
    public bool runnerOnFirst = true;

    protected override void Awake()
    {
        if (AppManager.instance is { } app)
        {
            app.ActiveGame = FieldViewScene.NewGame(app.StorageManager, runnerOnFirst);
        }
    }

    protected override void Start()
    {
        if (stage == null || field == null)
        {
            return;
        }

        stage.Bind(field);
        field.Init(GameplayManager.Instance?.gameStyle ?? EGameStyle.HitBall);
    }
}
