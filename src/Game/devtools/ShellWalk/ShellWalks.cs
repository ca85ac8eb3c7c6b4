using Pralix.Engine;
using Pralix.Scenes;

namespace Pralix.DevTools;

/// <summary>
/// Scripted walks through the front end, started like development scenes: the game starts as usual and a driver
/// presses the buttons of one path and then closes the game, so the last frame shows that path's screen.
/// </summary>
public static class ShellWalks
{
    public const string Main = "menu-main";
    public const string Kick = "menu-kick";
    public const string Ready = "menu-ready";
    public const string Settings = "menu-settings";
    public const string Tutorial = "menu-tutorial";

    /// <summary>Every walk's name.</summary>
    public static readonly string[] Names = { Main, Kick, Ready, Settings, Tutorial };

    /// <summary>The buttons each walk presses, as paths under the UI root.</summary>
    public static string[] Presses(string walk) => walk switch
    {
        Kick => new[] { "Menus/MainMenu/PlayBall" },
        Ready => new[] { "Menus/MainMenu/PlayBall", "Menus/KickMenu/QUICK_GAMECard/StartGame/Play" },
        Settings => new[] { "TopMenu/Right/SettingButton" },
        Tutorial => new[] { "Tutorials/FirstMain0/Button", "Tutorials/FirstMain1/Button" },
        _ => Array.Empty<string>(),
    };

    /// <summary>Starts the game with the driver of <paramref name="walk"/>.</summary>
    public static void Start(string walk) => StartDriver(Presses(walk)).withTutorial = walk == Tutorial;

    /// <summary>Starts the game with a driver that presses <paramref name="presses"/>; the caller sets it up further.</summary>
    public static ShellWalkDriver StartDriver(string[] presses)
    {
        GameScenes.Start();
        var driver = new GameObject("ShellWalk");
        EngineObject.DontDestroyOnLoad(driver);
        ShellWalkDriver walker = driver.AddComponent<ShellWalkDriver>();
        walker.presses = presses;
        return walker;
    }
}
