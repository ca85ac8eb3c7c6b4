using Pralix.Art;
using Pralix.Engine;
using Pralix.Shell;

namespace Pralix.Scenes;

/// <summary>Builds the front-end scene "menu": its sound player and the whole front end under one UI root.</summary>
public static class MenuSceneBuilder
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "menu";

    /// <summary>Registers the scene's builder with the scene manager.</summary>
    public static void Register() => SceneManager.Register(SceneName, Build);

    /// <summary>Builds the scene in the current world.</summary>
    public static void Build()
    {
        var scene = new GameObject("MenuScene");
        scene.AddComponent<MenuScene>();
        SceneSounds.Add(scene.transform);
        ShellLayout.Build();
    }
}
