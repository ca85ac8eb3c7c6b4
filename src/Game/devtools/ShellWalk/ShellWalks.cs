using Pralix.Engine;
using Pralix.Saves;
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

    /// <summary>Into a one-inning quick game, played out, and back to the menu with its result.</summary>
    public const string Match = "menu-match";

    /// <summary>Closes the game on the home menu's first frame, for timing the start-up.</summary>
    public const string FirstFrame = "menu-first-frame";

    /// <summary>
    /// The game with the first-run guidance marked seen, left to the mouse: it presses nothing, logs every screen
    /// and popup it comes to, and stays open until the window is closed.
    /// </summary>
    public const string Free = "menu-free";

    /// <summary>Every walk's name.</summary>
    public static readonly string[] Names = { Main, Kick, Ready, Settings, Tutorial, Match, FirstFrame, Free };

    /// <summary>The buttons each walk presses, as paths under the UI root.</summary>
    public static string[] Presses(string walk) => walk switch
    {
        Kick => new[] { "Menus/MainMenu/PlayBall" },
        Ready => new[] { "Menus/MainMenu/PlayBall", "Menus/KickMenu/QUICK_GAMECard/StartGame/Play" },
        Match => new[] { "Menus/MainMenu/PlayBall", "Menus/KickMenu/QUICK_GAMECard/StartGame/Play", "Menus/ReadyMenu/Play" },
        Settings => new[] { "TopMenu/Right/SettingButton" },
        Tutorial => new[] { "Tutorials/FirstMain0/Button", "Tutorials/FirstMain1/Button" },
        _ => Array.Empty<string>(),
    };

    /// <summary>Starts the game with the driver of <paramref name="walk"/>.</summary>
    public static void Start(string walk)
    {
        ShellWalkDriver walker = StartDriver(Presses(walk));
        walker.withTutorial = walk == Tutorial;
        walker.playMatch = walk == Match;
        walker.quitOnFirstMenuFrame = walk == FirstFrame;
        walker.byHand = walk == Free;
        if (walk == Match)
        {
            walker.seed = static app => app.StoreManager.settingData.gameInnings = (int)EMatchInnings.one;
        }
    }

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
