/*
 * Boots the game through GameScenes.Start, as the executable does, and steps a headless host until
 * the expected scene is active. The tests read their results from singletons such as
 * AppManager.instance, so these are looked up after the scene wait has succeeded. Preferences
 * outlives a World.Reset, which lets one test play two runs of the game over the same saved data.
 */
using Pralix.App;
using Pralix.Engine;
using Pralix.Game.Tests.App;
using Pralix.Scenes;

namespace Pralix.Game.Tests.Scenes;

/// <summary>The way the executable starts the game, run headless from the first frame to the menu.</summary>
public sealed class GameStartTests : AppCoreTestBase
{
    [Fact]
    public void AFreshInstallBootsThroughTheLoadingSceneIntoTheMenuWithANewTeamSaved()
    {
        GameScenes.Start();

        Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == MenuSceneBuilder.SceneName, 5f));

        AppManager app = AppManager.instance!;
        Assert.True(app.gameObject.IsAlive());
        Assert.NotNull(World.FindObjectOfType<MenuScene>());
        Assert.True(app.StoreManager.myTeamData.isFirst);
        // The new team is written exactly once during boot; a second save on the way to the menu
        // would fail here.
        Assert.Equal(1, Preferences.SaveCount);
    }

    [Fact]
    public void ALaterStartKeepsTheSavedTeam()
    {
        GameScenes.Start();
        Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == MenuSceneBuilder.SceneName, 5f));
        int catcher = AppManager.instance!.StoreManager.myTeamData.rosterData.Catcher;

        // A new run of the game over the same preferences.
        World.Reset();
        // The store is attached again after the reset and before GameScenes.Start, so the second
        // boot finds the team the first one saved.
        Prefs.Store = Preferences;
        var host = new HeadlessHost();
        GameScenes.Start();
        Assert.True(host.RunUntil(() => SceneManager.ActiveSceneName == MenuSceneBuilder.SceneName, 5f));

        Assert.Equal(catcher, AppManager.instance!.StoreManager.myTeamData.rosterData.Catcher);
        // The count is still the one save of the first run, so the second boot read the team
        // without writing it back.
        Assert.Equal(1, Preferences.SaveCount);
    }

    [Fact]
    public void TheMenusChallengeButtonGoesThroughTheLoadingSceneIntoTheChallengeAndItsHomeActionBackToTheMenu()
    {
        GameScenes.Start();
        Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == MenuSceneBuilder.SceneName, 5f));

        Host.RunFrames(60);
        Pralix.Shell.ShellManager.instance!.ChallengePressed();
        Assert.Equal(2, GlobeData.nextScene);
        Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == ChallengeSceneBuilder.SceneName, 5f));
        Host.RunFrames(2);

        Pralix.Match.HitChallenge challenge = Pralix.Match.HitChallenge.instance!;
        Assert.NotNull(challenge.Hud);
        // Two frames after the scene opens, the time left is already below the full game time,
        // which shows that the clock is running.
        Assert.True(challenge.challengeTime < challenge.gameTime);

        challenge.HomeAction();
        Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == MenuSceneBuilder.SceneName, 5f));
        Assert.Equal(0, GlobeData.nextScene);
        Assert.Null(Pralix.Match.HitChallenge.instance);
    }
}
