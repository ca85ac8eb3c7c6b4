using Pralix.App;
using Pralix.Engine;
using Pralix.Scenes;

namespace Pralix.DevTools;

/// <summary>
/// Starts the game straight on the match scene: the loading scene as the game starts it (which wakes the
/// application), a quick game against a generated opponent, then the match through the loading scene; asked
/// to, the match plays by itself behind a stand-in HUD.
/// </summary>
public static class QuickMatchScene
{
    /// <summary>The launcher's scene option that asks for it.</summary>
    public const string OptionName = "main";

    /// <summary>The scene that sets the quick game up.</summary>
    public const string SceneName = "quickmatch";

    /// <summary>Registers the game's scenes and this one, and loads it.</summary>
    public static void Start(bool selfPlaying = false)
    {
        GameScenes.Register();
        if (selfPlaying)
        {
            SceneManager.Register(MainSceneBuilder.SceneName, static () => MainSceneBuilder.Build(MainSceneOptions.SelfPlayingWindow));
        }

        SceneManager.Register(SceneName, Build);
        GlobeData.nextScene = 1;
        SceneManager.LoadScene(SceneName);
    }

    /// <summary>Builds the loading scene with the quick game's set-up on it.</summary>
    public static void Build()
    {
        LoadingSceneBuilder.Build();
        new GameObject("QuickMatch").AddComponent<QuickMatchStart>();
    }
}
