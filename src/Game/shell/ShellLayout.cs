using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// Builds the whole front end of the menu scene under one UI root: the backdrop, every menu page, the bars, the
/// dialog templates, the tutorial overlay and the shell manager that owns them.
/// </summary>
public static class ShellLayout
{
    /// <summary>The grass strip along the bottom of the backdrop, in UI units high.</summary>
    public const int GrassHeight = 90;

    /// <summary>The panel depth of the popups root.</summary>
    public const int PopupsDepth = DialogLayouts.DialogDepth;

    /// <summary>Builds the front end in the current world and returns its shell manager.</summary>
    public static ShellManager Build()
    {
        UIAtlas atlas = World.Current.GetSystem<UISystem>().atlas;
        GameSprites.AddTo(atlas);
        ShellSprites.AddTo(atlas);
        PortraitArt.Register();

        var rootObject = new GameObject("UI Root");
        rootObject.AddComponent<UIRoot>();
        rootObject.AddComponent<UICamera>();
        Transform root = rootObject.transform;
        Backdrop(root);

        ShellManager shell = rootObject.AddComponent<ShellManager>();
        Transform pages = UILayout.Child(root, "Menus").transform;
        (TopMenu top, GameObject back, GameObject setting) = TopBarLayout.TopBar(root, shell);
        shell.topMenu = top;
        (ShellMenu side, ControlStateController slider, _) = TopBarLayout.SideMenu(root, shell, top.GetComponentInChildren<OnFinishMenu>(includeInactive: true));
        shell.sideMenu = side;
        shell.slidingController = slider;

        shell.mainMenu = MainMenuLayout.Build(pages, shell, back, setting);
        KickMenu kick = KickMenuLayout.Build(pages, shell);
        shell.kickMenu = kick;
        ReadyMenu ready = ReadyMenuLayout.Build(pages);
        shell.readyMenu = ready;
        ComingPages(pages, shell);
        shell.activeMenu = shell.mainMenu;
        shell.allMenu = shell.MenuOrder();

        Templates(shell);
        shell.popupsRoot = UILayout.Panel(root, "Popups", PopupsDepth).transform;
        TutorialsLayout.Build(root, shell, kick, ready);
        return shell;
    }

    // The pages other parts of the front end will bring; each stands in with its title until then.
    private static void ComingPages(Transform pages, ShellManager shell)
    {
        shell.seasonMenu = SeasonLayouts.Hub(pages);
        shell.cupMenu = CupLayouts.Hub(pages);
        shell.newSeasonMenu = SeasonLayouts.NewSeason(pages);
        shell.resultMenu = ResultLayouts.Result(pages);
        shell.rewardMenu = ResultLayouts.Reward(pages);
        shell.levelUpMenu = LevelLayouts.LevelUp(pages);
        TeamAndStorePages(pages, shell);
        StatsPages(pages, shell);
    }

    // The team section's rosters, coaches and locker, and the store's draft, free agents, boosts, coaches and locker.
    private static void TeamAndStorePages(Transform pages, ShellManager shell)
    {
        StoreSprites.AddTo(World.Current.GetSystem<UISystem>().atlas);
        LockerArt.Register();
        (string, Action)[] team = SectionLayout.Team(shell);
        (string, Action)[] store = SectionLayout.Store(shell);
        shell.teamBatterMenu = TeamLayouts.Batters(pages, shell);
        shell.teamPitcherMenu = TeamLayouts.Pitchers(pages, shell);
        shell.teamUpgradeMenu = TeamLayouts.Upgrades(pages, "TeamUpgradeMenu", "TEAM", team, 2);
        shell.teamUniformMenu = LockerLayout.Page(pages, "TeamUniformMenu", "TEAM", team, 3);
        shell.storeFreeAgentsMenu = StoreLayouts.FreeAgents(pages, shell);
        shell.storeDraftMenu = StoreLayouts.Draft(pages, shell);
        shell.storeBoostsMenu = StoreLayouts.Boosts(pages, shell);
        shell.storeUpgradeMenu = TeamLayouts.Upgrades(pages, "StoreUpgradeMenu", "STORE", store, 1);
        shell.storeUniformMenu = LockerLayout.Page(pages, "StoreUniformMenu", "STORE", store, 2);
    }

    // The four statistics pages under their tab strip, which comes and goes with them; its tabs switch pages.
    private static void StatsPages(Transform pages, ShellManager shell)
    {
        StatsSectionMenus section = StatsSectionMenus.Build(pages);
        shell.statsAchievement = section.Achievements;
        shell.statsTeams = section.Team;
        shell.statsBatters = section.Batters;
        shell.statsPitchers = section.Pitchers;
        foreach (ShellMenu page in section.All)
        {
            // Put away wholly, like every other page, so that a page not on screen takes no touches.
            page.mainController!.modifyActiveStateOfTweeners = true;
            page.mainController.modifyActiveStateOfColliders = true;
        }

        ShellHeader header = section.Header;
        GameObject strip = header.gameObject;
        DialogLayouts.AddTween<TweenAlpha>(strip, 2, MenuLayout.SlideTime, a => (a.from, a.to) = (0f, 1f));
        DialogLayouts.AddTween<TweenAlpha>(strip, 1, MenuLayout.SlideTime, a => (a.from, a.to) = (1f, 0f));
        ControlStateController fade = strip.AddComponent<ControlStateController>();
        fade.modifyActiveStateOfTweeners = true;
        fade.modifyActiveStateOfColliders = true;
        header.mainController = fade;
        header.parent = shell;
        Action[] tabs = { shell.StatsAchievementPressed, shell.StatsTeamsPressed, shell.StatsBattersPressed, shell.StatsPitchersPressed };
        for (int i = 0; i < tabs.Length && i < header.TabInactiveStates.Length; i++)
        {
            header.TabInactiveStates[i].GetComponent<UIButton>()?.onClick.Add(tabs[i]);
        }

        strip.SetActive(false);
    }

    private static void Templates(ShellManager shell)
    {
        shell.dialogSetting = SettingsLayout.Setting;
        shell.dialogExitGame = SettingsLayout.ExitGame;
        shell.dialogRequest = ShellDialogLayouts.Request;
        shell.dialogRate = ShellDialogLayouts.Request;
        shell.dialogAutoLoading = ShellDialogLayouts.AutoLoading;
        shell.notEnoughtLog = ShellDialogLayouts.NotEnoughLog;
        shell.dialogDailyBonus = DailyLayouts.Bonus;
        shell.dialogMonthSale = OfferLayouts.MonthSale;
        shell.dialogWeekSale = OfferLayouts.WeekSale;
        shell.dialogDailyTask = DailyLayouts.Tasks;
        shell.dialogRules = CupLayouts.Rules;
        shell.dialogFieldLevel = FieldLayouts.Levels;
        shell.dialogNewSeason = SeasonLayouts.Welcome;
        shell.dialogField = FieldLayouts.Field;
        shell.dialogGetLevelUp = LevelLayouts.Notice;
        shell.dialogSwapPlayer = TeamLayouts.SwapDialog;
        shell.dialogGetPlayer = DraftLayouts.GetPlayer;
        shell.dialogPlayerInfo = PlayerInfoLayout.Dialog;
        shell.dialogPurchase = OfferLayouts.Purchase;
        shell.dialogDraftSpin = DraftLayouts.Reel;
        shell.dialogTeamManager = LevelLayouts.Targets;
        shell.dialogSeasonRank = SeasonLayouts.Standings;
        shell.dialogEndOfGame = MatchDialogLayouts.EndOfGame;
        shell.dialogVideoReward = OfferLayouts.VideoReward;
        shell.dialogLose = MatchDialogLayouts.Lose;
    }

    // A night game: a dark sky brightening toward the stands and a strip of grass.
    private static void Backdrop(Transform root)
    {
        Transform back = UILayout.Panel(root, "Backdrop", 0).transform;
        NightBackdrop.Add(back, GrassHeight, bands: 6, bandStep: 40, bandAlpha: 0.08f, chalkAlpha: 0.3f);
    }
}
