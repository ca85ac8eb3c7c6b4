using Pralix.App;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The home menu's screen: the team level card with its three targets, the four daily tiles (bonus, tasks,
/// field, more games) with their badges, the big PLAY BALL card that opens the play-mode chooser, and the team,
/// store, draft and statistics tiles.
/// </summary>
public static class MainMenuLayout
{
    /// <summary>The PLAY BALL card's centre and size, in UI units from the screen centre.</summary>
    public static readonly UIRect PlayCard = UIRect.FromCenter(-195f, -34f, 370f, 218f);

    /// <summary>Everything the home menu lays out, badges and the offer banner included, before it is fitted to the screen.</summary>
    public static readonly UIRect Content = new(-381f, -240f, 386f, 175f);

    /// <summary>Builds the home menu; <paramref name="back"/> and <paramref name="setting"/> are the top bar's buttons it shows and hides.</summary>
    public static MainMenu Build(Transform root, ShellManager shell, GameObject back, GameObject setting)
    {
        MainMenu menu = MenuLayout.Page<MainMenu>(root, "MainMenu");
        menu.spriteBack = back;
        menu.spriteSetting = setting;
        Transform t = menu.transform;
        LevelCard(t, menu, shell);
        DailyTiles(t, menu, shell);
        PlayBall(t, shell);
        SectionTiles(t, shell);

        menu.sale = OfferLayouts.SaleBanner(t, 196f, -192f, MenuLayout.PageDepth + 1);
        menu.adItem = OfferLayouts.AdsTile(t, -195f, -192f);
        FitWithinScreen fit = menu.gameObject.AddComponent<FitWithinScreen>();
        fit.content = Content;
        fit.Fit();
        menu.gameObject.SetActive(false);
        return menu;
    }

    private static void LevelCard(Transform t, MainMenu menu, ShellManager shell)
    {
        UIButton card = MenuLayout.Button(t, "LevelCard", "panel_dark", string.Empty, -195f, 128f, 370, 84, 2, shell.ShowDialogTeamMananger);
        Transform c = card.transform;
        UISprite badge = UILayout.Icon(c, "Badge", "coin", -140f, 0f, 66, 3);
        menu.labelLevel = UILayout.Label(c, "Level", "lv.1", -140f, 1f, 60, 30, 22, UIPalette.Night, 5);
        UILayout.Label(c, "Team", "UNIVERSE", -94f, 18f, 200, 28, 24, UIPalette.Cream, 4, UIPivot.Left);
        menu.yellowObj1 = UILayout.Label(c, "Targets", "Level targets", -94f, -16f, 140, 24, 18, MenuLayout.Muted, 4, UIPivot.Left).gameObject;
        Transform stars = UILayout.Child(c, "Stars", 90f, -14f).transform;
        menu.yellowObj0 = stars.gameObject;
        for (int i = 0; i < menu.levelTask.Length; i++)
        {
            float x = -30f + i * 34f;
            UILayout.Icon(stars, "Empty " + i, "star_empty", x, 0f, 30, 4);
            menu.levelTask[i] = UILayout.Icon(stars, "Met " + i, "star", x, 0f, 30, 5).gameObject;
        }

        UISprite max = UILayout.Sprite(c, "MaxLevel", "button_gold", 120f, 0f, 90, 40, 5);
        UILayout.Label(max.transform, "Label", "MAX", 0f, 3f, 80, 28, 22, UIPalette.Night, 6);
        menu.maxLevel = max.gameObject;
        max.gameObject.SetActive(false);
        LevelLayouts.LevelPanel(t, badge.gameObject, -195f, 0f);
    }

    private static void DailyTiles(Transform t, MainMenu menu, ShellManager shell)
    {
        string[] captions = { "Bonus", "Tasks", "Field", "Games" };
        string[] icons = { ShellSprites.Gift, ShellSprites.Clipboard, ShellSprites.Stadium, ShellSprites.Grid };
        Action[] actions = { shell.ShowDialogDailyBonus, shell.ShowDialogDailyTask, shell.ShowField, menu.ShowMoreGames };
        for (int i = 0; i < captions.Length; i++)
        {
            float x = 63f + i * 92f;
            UIButton tile = MenuLayout.Button(t, captions[i] + "Tile", "button", string.Empty, x, 128f, 84, 84, 2, actions[i]);
            Transform c = tile.transform;
            UILayout.Icon(c, "Icon", icons[i], 0f, 12f, 42, 4);
            UILayout.Label(c, "Caption", captions[i], 0f, -24f, 80, 22, 17, UIPalette.Cream, 4);
            (GameObject badge, UILabel count) = MenuLayout.Badge(c, 34f, 34f, 7);
            menu.redPoint[i] = badge;
            menu.labelRedNum[i] = count;
            if (i == 1)
            {
                menu.spriteDailyTask = tile.GetComponent<UISprite>();
                menu.lockDailyTask = UILayout.Icon(c, "Lock", ShellSprites.Lock, 24f, -8f, 28, 6).gameObject;
            }
            else if (i == 2)
            {
                menu.spriteField = tile.GetComponent<UISprite>();
                menu.lockField = UILayout.Icon(c, "Lock", ShellSprites.Lock, 24f, -8f, 28, 6).gameObject;
            }

        }
    }

    private static void PlayBall(Transform t, ShellManager shell)
    {
        float x = PlayCard.XMin + PlayCard.Width / 2f;
        float y = PlayCard.YMin + PlayCard.Height / 2f;
        UIButton play = MenuLayout.Button(t, "PlayBall", "button_green", string.Empty, x, y, (int)PlayCard.Width, (int)PlayCard.Height, 2, shell.KickPressed);
        Transform c = play.transform;
        UILayout.Icon(c, "Ball", "ball", 0f, 48f, 84, 4);
        UILayout.Label(c, "Caption", "PLAY BALL", 0f, -22f, 330, 50, 44, UIPalette.Cream, 4);
        UILayout.Label(c, "Modes", "Quick game  -  Season  -  Cup  -  Challenge", 0f, -70f, 340, 24, 17, UIPalette.Hex(0xDFF5E3), 4);
    }

    private static void SectionTiles(Transform t, ShellManager shell)
    {
        string[] captions = { "TEAM", "STORE", "DRAFT", "STATS" };
        string[] sprites = { "button", "button_gold", "button", "button" };
        string[] icons = { ShellSprites.Team, ShellSprites.Bag, ShellSprites.DraftCard, ShellSprites.Chart };
        // The tiles open their sections straight from home; the side menu's entries toggle the side menu instead.
        Action[] actions =
        {
            () => Supported(shell.TeamBatterPressed), shell.StoreBoostsPressed, shell.DraftPressed, () => Supported(shell.StatsAchievementPressed),
        };
        for (int i = 0; i < captions.Length; i++)
        {
            float x = i % 2 == 0 ? 100f : 292f;
            float y = i < 2 ? 20f : -88f;
            UIButton tile = MenuLayout.Button(t, captions[i] + "Tile", sprites[i], string.Empty, x, y, 178, 100, 2, actions[i]);
            Color ink = i == 1 ? UIPalette.Night : UIPalette.Cream;
            UILayout.Icon(tile.transform, "Icon", icons[i], 0f, 14f, 46, 4);
            UILayout.Label(tile.transform, "Caption", captions[i], 0f, -27f, 160, 30, 24, ink, 4);
        }
    }

    // The Worst tier has no team or statistics pages; the platform says so instead.
    private static void Supported(Action open)
    {
        if (QualityManager.CurrentQuality == Quality.Worst)
        {
            Platform.Platform.showNotSupport();
        }
        else
        {
            open();
        }
    }
}
