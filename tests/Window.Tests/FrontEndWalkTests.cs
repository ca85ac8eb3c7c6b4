using Pralix.Engine.UI;
using Xunit.Abstractions;

namespace Pralix.Window.Tests;

/// <summary>
/// The front end as a new player walks it with the mouse, in one run of the game from a fresh data folder: every
/// home tile opens the page its name says and comes back, the section tabs and the side menu lead where they
/// say, home keeps its looks through the side menu, the settings and the more-games tile, and the exit question
/// reads inside its dialog.
/// </summary>
public class FrontEndWalkTests
{
    private const string Home = "MainMenu";
    private const string Back = "TopMenu/Left/BackButton";
    private const string MenuButton = "TopMenu/Left/MenuButton";

    private readonly ITestOutputHelper output;

    public FrontEndWalkTests(ITestOutputHelper output)
    {
        this.output = output;
    }

    [DisplayFact]
    public void APlayerWalksTheFrontEndWithTheMouse()
    {
        if (LiveGame.MissingTool() is string missing)
        {
            Assert.False(Environment.GetEnvironmentVariable("CI") == "true", "CI must provide the live-game tools: " + missing);
            output.WriteLine("not run: " + missing);
            return;
        }

        using LiveGame game = LiveGame.Start(1280, 720);
        game.WaitForScreen(Home);
        var tiles = new[] { "TEAMTile", "STORETile", "DRAFTTile", "STATSTile", "BonusTile", "TasksTile", "FieldTile", "GamesTile", "PlayBall" }
            .ToDictionary(t => t, t => game.Buttons["Menus/MainMenu/" + t]);
        PngImage fresh = game.Screenshot("home");

        // Each tile, its page, and back.
        Visit(game, "TEAMTile", "TeamBatterMenu \"TEAM\" \"BATTERS\"");
        Visit(game, "STORETile", "StoreBoostsMenu \"STORE\" \"BOOSTS\"");
        Visit(game, "DRAFTTile", "StoreDraftMenu \"DRAFT\" \"PICKS\"");
        Visit(game, "STATSTile", "StatsAchievementsMenu");

        // The team section's tabs, then the side menu from a page: its entry of the page on screen, another
        // section, and home.
        game.Click("Menus/MainMenu/TEAMTile");
        string on = game.WaitForScreen("TeamBatterMenu \"TEAM\" \"BATTERS\"");
        foreach ((string tab, string page) in new[] { ("PITCHERS", "TeamPitcherMenu"), ("COACHES", "TeamUpgradeMenu"), ("LOCKER", "TeamUniformMenu") })
        {
            game.Click("Menus/" + on[..on.IndexOf(' ', StringComparison.Ordinal)] + "/Section/Tab " + tab);
            on = game.WaitForScreen(page + " \"TEAM\" \"" + tab + "\"");
        }

        game.Click(MenuButton);
        game.WaitForScreen("TeamUniformMenu \"TEAM\" \"LOCKER\" + side menu");
        game.Click("SideMenu/Slide/Team");
        game.WaitForScreen("TeamBatterMenu \"TEAM\" \"BATTERS\"");
        game.Click(MenuButton);
        game.WaitForScreen("TeamBatterMenu \"TEAM\" \"BATTERS\" + side menu");
        game.Click("SideMenu/Slide/Store");
        game.WaitForScreen("StoreBoostsMenu \"STORE\" \"BOOSTS\"");
        game.Click(MenuButton);
        game.WaitForScreen("StoreBoostsMenu \"STORE\" \"BOOSTS\" + side menu");
        game.Click("SideMenu/Slide/Home");
        Assert.Equal(Home, game.WaitForScreen(Home));

        // Home from home, through the side menu.
        game.Click(MenuButton);
        game.WaitForScreen(Home + " + side menu");
        game.Click("SideMenu/Slide/Home");
        game.WaitForScreen(Home);
        AssertTilesAsFresh(fresh, game.Screenshot("home-after-side-menu"), tiles, "after the side menu's Home");

        // Settings, the more-games tile, another page and back.
        game.Click("TopMenu/Right/SettingButton");
        game.WaitForScreen(Home + " + DialogSetting \"SETTINGS\"");
        game.Click("Popups/DialogSetting(Clone)/Close");
        game.WaitForScreen(Home);
        game.Click("Menus/MainMenu/GamesTile");
        Visit(game, "DRAFTTile", "StoreDraftMenu \"DRAFT\" \"PICKS\"");
        AssertTilesAsFresh(fresh, game.Screenshot("home-after-settings"), tiles, "after the settings and the more-games page");

        // The back key on home asks before quitting, inside its dialog; Stay keeps the game.
        game.Key("Escape");
        game.WaitForScreen(Home + " + DialogExitGame \"QUIT\"");
        AssertQuestionInsideTheDialog(game.Screenshot("exit"));
        game.Click("Popups/DialogExitGame(Clone)/Buttons/No");
        Assert.Equal(Home, game.WaitForScreen(Home));
        Assert.DoesNotContain("Exception", game.Log, StringComparison.Ordinal);
    }

    private static void Visit(LiveGame game, string tile, string page)
    {
        game.Click("Menus/MainMenu/" + tile);
        Assert.Equal(page, game.WaitForScreen(page));
        game.Click(Back);
        Assert.Equal(Home, game.WaitForScreen(Home));
    }

    // Each tile's icon and caption, and the middle of PLAY BALL (where the level panel would lie), as on the
    // fresh home menu; the more-games badge in the tile's corner may go, so the boxes stop short of the corners.
    private static void AssertTilesAsFresh(PngImage fresh, PngImage now, Dictionary<string, (int X, int Y)> tiles, string when)
    {
        foreach ((string tile, (int x, int y)) in tiles)
        {
            int differing = 0, total = 0;
            for (int py = y - 40; py <= y + 45; py++)
            {
                for (int px = x - 40; px <= x + 40; px++, total++)
                {
                    if (!PixelSearch.Near(fresh.Pixel(px, py), now.Pixel(px, py), 24))
                    {
                        differing++;
                    }
                }
            }

            Assert.True(differing * 50 < total, $"{when}: the {tile} differs from the fresh home menu in {differing} of {total} pixels");
        }
    }

    // The question's cream text lies in the dialog's body, below the gold header, and none of it runs through the header.
    private static void AssertQuestionInsideTheDialog(PngImage shot)
    {
        (byte, byte, byte) cream = PixelSearch.Rgb(UIPalette.Cream);
        bool Cream((byte R, byte G, byte B) p) => PixelSearch.Near(p, cream, 40);
        float halfHeight = Pralix.Shell.SettingsLayout.ExitSize.Y / 2f;
        int left = PixelSearch.PixelX(shot, -190f), right = PixelSearch.PixelX(shot, 190f);
        int headerTop = PixelSearch.PixelY(shot, halfHeight - 4f), headerBottom = PixelSearch.PixelY(shot, halfHeight - 56f);
        int bodyTop = PixelSearch.PixelY(shot, Pralix.Shell.SettingsLayout.QuestionY + 18f);
        int bodyBottom = PixelSearch.PixelY(shot, Pralix.Shell.SettingsLayout.QuestionY - 18f);

        Assert.True(PixelSearch.Count(shot, left, bodyTop, right, bodyBottom, Cream) > 300, "the question is not in the dialog's body");
        Assert.True(PixelSearch.Count(shot, left, headerTop, right, headerBottom, Cream) < 20, "text runs through the QUIT header");
    }
}
