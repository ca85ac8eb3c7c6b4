using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Scenes;

/// <summary>
/// Builds the transit scene "loading". It also carries the application object, so the first scene the game loads
/// wakes <see cref="AppManager"/> before anything else; on later visits that copy removes itself.
/// </summary>
public static class LoadingSceneBuilder
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "loading";

    /// <summary>Registers the scene's builder with the scene manager.</summary>
    public static void Register() => SceneManager.Register(SceneName, Build);

    /// <summary>
    /// Builds the scene's objects: the application object first, the platform bridge and the SDK (each survives
    /// scene changes; later copies remove themselves), then the loading screen with its dots.
    /// </summary>
    public static void Build()
    {
        new GameObject("AppManager").AddComponent<AppManager>();
        new GameObject("Platform").AddComponent<Platform.Platform>();
        new GameObject("OmbrelSdk").AddComponent<Platform.OmbrelSdk>();

        var root = new GameObject("LoadingScene");
        root.AddComponent<BuildScene>();
        LoadingScene loading = root.AddComponent<LoadingScene>();
        for (int i = 0; i < loading.point.Length; i++)
        {
            var dot = new GameObject("point" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), root.transform);

            // The first dot step, half a second in, shows one dot.
            dot.SetActive(false);
            loading.point[i] = dot;
        }
    }
}
