using Pralix.Engine;

namespace Pralix.DevTools;

/// <summary>The development scenes the launcher can start in instead of the game.</summary>
public static class DevScenes
{
    /// <summary>The toolkit scene: a dialog over a menu page.</summary>
    public const string UITest = UITestScene.SceneName;

    /// <summary>The loading screen, held on its tip.</summary>
    public const string Loading = LoadingDevScene.SceneName;

    /// <summary>Every development scene's name.</summary>
    public static readonly string[] Names = { UITest, Loading, ChallengeDevScene.Start, ChallengeDevScene.FirstHit, ChallengeDevScene.End };

    /// <summary>Registers the development scene <paramref name="name"/> and loads it.</summary>
    public static void Start(string name)
    {
        UITestScene.Register();
        LoadingDevScene.Register();
        ChallengeDevScene.Register();
        SceneManager.LoadScene(name);
    }
}
