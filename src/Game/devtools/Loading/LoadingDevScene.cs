using Pralix.Engine;
using Pralix.Scenes;

namespace Pralix.DevTools;

/// <summary>
/// The development scene "loading": the game's loading scene as it starts (application, sprites, toast
/// overlay, tip and dots), held so that it never moves on to the menu.
/// </summary>
public static class LoadingDevScene
{
    /// <summary>The scene's name (also the value of the launcher's scene option).</summary>
    public const string SceneName = LoadingSceneBuilder.SceneName;

    /// <summary>Registers the scene.</summary>
    public static void Register() => SceneManager.Register(SceneName, Build);

    /// <summary>Builds the scene in the current world.</summary>
    public static void Build()
    {
        LoadingSceneBuilder.Build();
        LoadingScene screen = World.Current.FindObjectOfType<LoadingScene>()!;
        screen.gameObject.AddComponent<LoadingHold>().screen = screen;
    }
}
