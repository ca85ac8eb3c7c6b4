using Pralix.App;
using Pralix.Art;
using Pralix.Engine;

namespace Pralix.Scenes;

/// <summary>The game's scenes and the way in: every start goes through the loading scene.</summary>
public static class GameScenes
{
    /// <summary>Registers every scene the game can load.</summary>
    public static void Register()
    {
        LoadingSceneBuilder.Register();
        MenuSceneBuilder.Register();
        MainSceneBuilder.Register();
        ChallengeSceneBuilder.Register();
    }

    /// <summary>
    /// Registers the scenes and asks for the loading scene, which wakes the application and opens the menu; the
    /// sounds are synthesised meanwhile on a worker thread.
    /// </summary>
    public static void Start()
    {
        _ = GameSounds.PrepareAll();
        Register();
        GlobeData.nextScene = 0;
        SceneManager.LoadScene(LoadingSceneBuilder.SceneName);
    }
}
