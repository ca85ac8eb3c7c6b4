using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.Game.Tests.Shell;

public sealed class MainMenuTests : FrontEndTestBase
{
    private MainMenu Main => (MainMenu)Shell.mainMenu!;

    [Theory]
    [InlineData(7, 2, "lv.7", "110")]
    [InlineData(12, 0, "lv.12", "000")]
    [InlineData(3, 3, "lv.3", "111")]
    public void TheLevelCardShowsTheLevelAndOneMarkPerMetTarget(int level, int met, string label, string marks)
    {
        StartFrontEnd(app =>
        {
            MyLevelDataAndDailyTask record = app.StoreManager.myTeamData.levelDataAndDailyTask;
            record.levelNum = level;
            for (int i = 0; i < met; i++)
            {
                record.flagLevelTask[i] = true;
            }

            // Three met targets would open the level-up; the home menu is asked for directly.
            GlobeData.nextMenu = 0;
        });
        Shell.SetMain();
        Main.UpdateItems();

        Assert.Equal(label, Main.labelLevel!.text);
        Assert.Equal(marks, string.Concat(Main.levelTask.Select(m => m!.activeSelf ? '1' : '0')));
        Assert.False(Main.maxLevel!.activeSelf);
    }

    [Fact]
    public void AtTheTopLevelTheMaxMarkShowsTheDecorationsGoAndTheMarksStayAsTheyWere()
    {
        StartFrontEnd(app => app.StoreManager.myTeamData.levelDataAndDailyTask.flagLevelTask[0] = true);
        Team.levelDataAndDailyTask.levelNum = 50;
        Array.Fill(Team.levelDataAndDailyTask.flagLevelTask, false);

        Main.UpdateItems();

        Assert.Equal("lv.50", Main.labelLevel!.text);
        Assert.True(Main.maxLevel!.activeSelf);
        Assert.False(Main.yellowObj0!.activeSelf);
        Assert.False(Main.yellowObj1!.activeSelf);
        Assert.Equal("100", string.Concat(Main.levelTask.Select(m => m!.activeSelf ? '1' : '0')));
    }

    [Fact]
    public void OpeningTheMoreGamesPageTakesItsBadgeAwayForGood()
    {
        StartFrontEnd();
        Assert.True(Main.redPoint[3]!.activeSelf);

        Main.ShowMoreGames();

        Assert.False(Main.redPoint[3]!.activeSelf);
        Assert.Contains("\"moreGames\":true", Prefs.GetString(SettingData.prefsKey), StringComparison.Ordinal);
    }

    [Fact]
    public void TheDailyBonusBadgeShowsWhileTodaysDayIsUncollected()
    {
        StartFrontEnd();
        Assert.True(Main.redPoint[0]!.activeSelf);

        int day = Pralix.Platform.Platform.instance!.GetBonusDayCount();
        Prefs.SetInt("days" + day.ToString(System.Globalization.CultureInfo.InvariantCulture), -1);
        Main.UpdateRedPoint();

        Assert.False(Main.redPoint[0]!.activeSelf);
    }

    [Fact]
    public void DueDailyTasksAreRenewedAndSavedAndTheirBadgeCountsWhatCanBeCollected()
    {
        StartFrontEnd(app => app.StoreManager.myTeamData.unlockDailyTask = true);
        Assert.True(Clock.LocalTicks < Team.levelDataAndDailyTask.updateTime);
        Assert.False(Main.lockDailyTask!.activeSelf);
        Assert.Equal(Pralix.Engine.Color.white, Main.spriteDailyTask!.color);

        Team.levelDataAndDailyTask.flagDailyTask[1] = true;
        Clock.Advance(TimeSpan.FromDays(2));
        int saves = Preferences.SaveCount;
        Main.UpdateItems();

        Assert.True(Preferences.SaveCount > saves);
        Assert.True(Clock.LocalTicks < Team.levelDataAndDailyTask.updateTime);
        Team.levelDataAndDailyTask.flagDailyTask[2] = true;
        Main.UpdateRedPoint();
        Assert.True(Main.redPoint[1]!.activeSelf);
        Assert.Equal("1", Main.labelRedNum[1]!.text);
    }

    [Theory]
    [InlineData("TEAMTile", "TeamBatterMenu")]
    [InlineData("STORETile", "StoreBoostsMenu")]
    [InlineData("DRAFTTile", "StoreDraftMenu")]
    [InlineData("STATSTile", "StatsAchievementsMenu")]
    [InlineData("PlayBall", "KickMenu")]
    public void TheHomeTilesOpenTheirPagesWithoutTheSideMenu(string tile, string page)
    {
        StartFrontEnd();

        Press("Menus/MainMenu/" + tile);

        Assert.Equal(page, Shell.activeMenu!.Name);
        Assert.False(Shell.SecondaryMenuOn);
    }

    [Fact]
    public void TheStatisticsTabStripShowsOnlyWithItsPagesAndItsTabsSwitchThem()
    {
        StartFrontEnd();
        Assert.False(Showing("Menus/StatsHeader"));

        Press("Menus/MainMenu/STATSTile");
        Settle();
        Assert.True(Showing("Menus/StatsHeader"));
        Press("Menus/StatsHeader/PITCHING");
        Settle();
        Assert.Same(Shell.statsPitchers, Shell.activeMenu);

        PressBack();
        Settle();
        Assert.Same(Shell.mainMenu, Shell.activeMenu);
        Assert.False(Showing("Menus/StatsHeader"));
        Assert.False(Showing("Menus/StatsPitcherMenu"));
    }

    [Fact]
    public void TheMenuButtonSlidesTheSideMenuInAndItsEntriesTakeItAway()
    {
        StartFrontEnd();
        Press("TopMenu/Left/MenuButton");
        Settle();
        Assert.True(Shell.SecondaryMenuOn);
        Assert.True(Shell.slidingController!.gameObject.activeInHierarchy);

        Press("SideMenu/Slide/Store");
        Settle();

        Assert.Same(Shell.storeBoostsMenu, Shell.activeMenu);
        Assert.False(Shell.SecondaryMenuOn);
        Assert.False(Shell.slidingController.gameObject.activeInHierarchy);
    }

    [Fact]
    public void TheTopBarsBackButtonActsAsTheBackKeyAndTheCountersFollowTheCurrencies()
    {
        StartFrontEnd(_ => GlobeData.nextMenu = 2);
        Assert.True(Main.spriteBack!.activeSelf);
        Assert.False(Main.spriteSetting!.activeSelf);

        Press("TopMenu/Left/BackButton");
        Assert.Same(Shell.kickMenu, Shell.activeMenu);

        Team.money = 1234;
        Team.gem = 56;
        Shell.RefreshTopMenu();
        TopMenu top = (TopMenu)Shell.topMenu!;
        Assert.Equal(("1234", "56"), (top.money!.text, top.gem!.text));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(800, 480)]
    public void TheHomeMenuKeepsClearOfTheScreenEdgesAndTheTopBarsNameOfItsCoins(int width, int height)
    {
        Host.SetScreenSize(width, height);
        StartFrontEnd();
        Transform root = GameObject.Find("UI Root")!.transform;
        UIRect screen = UIRoot.ScreenRect;
        float barBottom = screen.YMax - TopBarLayout.BarHeight;
        var offenders = new List<string>();
        foreach (UIWidget widget in Main.GetComponentsInChildren<UIWidget>())
        {
            // The offers slide by inside the banner's clipped panel; its hit area stands for them.
            bool slidingOffer = widget.transform.parent?.parent?.gameObject.Name == "Sale";
            if (!widget.gameObject.activeInHierarchy || slidingOffer)
            {
                continue;
            }

            UIRect r = RootRect(root, widget);
            if (r.XMin < screen.XMin + 4f || r.XMax > screen.XMax - 4f || r.YMin < screen.YMin + 4f || r.YMax > barBottom - 4f)
            {
                offenders.Add($"{widget.gameObject.Name} ({r.XMin:0}, {r.YMin:0})-({r.XMax:0}, {r.YMax:0})");
            }
        }

        Assert.True(offenders.Count == 0, $"{width}x{height}: screen {screen}, bar at {barBottom}: " + string.Join("; ", offenders));

        // The game's name in the top bar gives way on a 4:3 screen rather than run under the coins.
        Assert.Equal(width * 3 != height * 4, Showing("TopMenu/Left/Name"));
    }

    private static UIRect RootRect(Transform root, UIWidget widget)
    {
        UIRect r = widget.localRect;
        System.Numerics.Matrix4x4 toRoot = widget.transform.localToWorldMatrix * root.worldToLocalMatrix;
        System.Numerics.Vector3 a = System.Numerics.Vector3.Transform(new System.Numerics.Vector3(r.XMin, r.YMin, 0f), toRoot);
        System.Numerics.Vector3 b = System.Numerics.Vector3.Transform(new System.Numerics.Vector3(r.XMax, r.YMax, 0f), toRoot);
        return new UIRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }
}
