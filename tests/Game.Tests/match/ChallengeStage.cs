using Pralix.App;
using Pralix.Engine;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Scenes;

namespace Pralix.Game.Tests.Match;

/// <summary>
/// The batting-challenge scene in a fresh world of its own, headless, stepped at 60 frames a second: the
/// application over recorded preferences, then the scene as the game builds it, HUD included.
/// </summary>
internal sealed class ChallengeStage : IDisposable
{
    public ChallengeStage(int seed = 3)
    {
        World.Reset();
        Rand.Seed(seed);
        QualityManager.QualityOverride = Quality.High;
        Prefs.Store = Store;
        Host = new HeadlessHost();
        App = new GameObject("AppManager").AddComponent<AppManager>();
        Challenge = ChallengeSceneBuilder.Build(drawn: false);
        Hud = (ChallengeHud)Challenge.Hud!;
    }

    public RecordingPreferenceStore Store { get; } = new();

    public HeadlessHost Host { get; }

    public AppManager App { get; }

    public HitChallenge Challenge { get; }

    public ChallengeHud Hud { get; }

    public DialogChallenge Panel => Hud.dialogChallenge!;

    public MyTeamData Team => App.StoreManager.myTeamData;

    /// <summary>Runs frames until the game is over; fails after <paramref name="maxSeconds"/> of game time.</summary>
    public void PlayToTheEnd(float maxSeconds) =>
        Host.RunUntil(() => Challenge.state == HitChallenge.ChallengeState.gameOver, maxSeconds);

    public void Dispose()
    {
        QualityManager.QualityOverride = null;
        World.Reset();
    }
}
