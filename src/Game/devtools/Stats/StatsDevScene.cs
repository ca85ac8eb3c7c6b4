using Pralix.App;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Shell;
using Pralix.UI;

namespace Pralix.DevTools;

/// <summary>
/// The statistics development scenes: a seeded career of a new team, kept in memory (the player's own save is
/// never touched), shown on one page of the statistics section as the shell shows it: "stats-batting",
/// "stats-pitching", "stats-team", "achievements", and "playercard" (the card of the first starter over the
/// pitching page).
/// </summary>
public static class StatsDevScene
{
    public const string Batting = "stats-batting";
    public const string Pitching = "stats-pitching";
    public const string Team = "stats-team";
    public const string AchievementsPage = "achievements";
    public const string PlayerCard = "playercard";

    /// <summary>The games of the seeded career: quick games first, then season games.</summary>
    public const int QuickGames = 6;

    /// <summary>The season games of the seeded career.</summary>
    public const int SeasonGames = 8;

    /// <summary>The seed of the career's game lines.</summary>
    public const int Seed = 22;

    /// <summary>Every scene's name.</summary>
    public static readonly string[] Names = { Batting, Pitching, Team, AchievementsPage, PlayerCard };

    /// <summary>Registers the scenes.</summary>
    public static void Register()
    {
        foreach (string name in Names)
        {
            SceneManager.Register(name, () => Build(name));
        }
    }

    /// <summary>Builds scene <paramref name="name"/> in the current world; the page follows in the first frame.</summary>
    public static void Build(string name)
    {
        Prefs.Store = new MemoryPreferenceStore();
        Rand.Seed(Seed);
        new GameObject("AppManager").AddComponent<AppManager>();
        new GameObject("StatsScene").AddComponent<StatsSceneStart>().sceneName = name;
    }

    /// <summary>Seeds the career and shows scene <paramref name="name"/>'s page; the application object must be running.</summary>
    public static void ShowPage(string name)
    {
        AppManager app = AppManager.instance!;
        GameSprites.AddTo(World.Current.GetSystem<UISystem>().atlas);
        PortraitArt.Register();
        int starter = CareerSeed.Play(app, QuickGames, SeasonGames);
        var rootObject = new GameObject("UI Root");
        rootObject.AddComponent<UIRoot>();
        rootObject.AddComponent<UICamera>();
        Transform root = rootObject.transform;
        Backdrop(root);
        StatsSectionMenus section = StatsSectionMenus.Build(root);
        foreach (ShellMenu menu in section.All)
        {
            menu.mainController?.BringInImmediate();
            menu.Init();
            menu.mainController?.DismissImmediate();
        }

        ShellMenu page = name switch
        {
            Batting => section.Batters,
            Team => section.Team,
            AchievementsPage => section.Achievements,
            _ => section.Pitchers,
        };
        Enter(page);
        if (name == PlayerCard)
        {
            GameObject card = EngineObject.Instantiate(PlayerInfoLayout.Dialog, root);
            DialogPlayerInfo dialog = card.GetComponent<DialogPlayerInfo>()!;
            dialog.Setup(starter);
            dialog.controller?.BringInImmediate();
        }
    }

    // As the shell switches to a menu: brought in and entered under its header.
    private static void Enter(ShellMenu page)
    {
        page.mainController?.BringInImmediate();
        page.OnEnter();
        page.header?.SetActiveTabIndex(page.headerIndex);
    }

    // The night sky and top strip the front end's menus sit on.
    private static void Backdrop(Transform root)
    {
        Transform back = UILayout.Child(root, "Backdrop").transform;
        back.gameObject.AddComponent<UIPanel>().depth = 0;
        UISprite sky = UILayout.Sprite(back, "Sky", "white", 0f, 0f, 2400, 480, 0, UIPalette.Night);
        sky.type = UISprite.Type.Simple;
        UISprite field = UILayout.Sprite(back, "Field", "white", 0f, -240f, 2400, 120, 1, UIPalette.Hex(0x173F28));
        field.type = UISprite.Type.Simple;
        field.pivot = UIPivot.Bottom;
        UISprite bar = UILayout.Sprite(back, "TopBar", "white", 0f, 240f, 2400, 64, 2, UIPalette.Hex(0x0B1226));
        bar.type = UISprite.Type.Simple;
        bar.pivot = UIPivot.Top;
        UILayout.Label(back, "Title", "STATISTICS", 0f, 210f, 400, 36, 28, UIPalette.Gold, 3);
    }
}
