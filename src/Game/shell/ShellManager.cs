using Pralix.App;
using Pralix.Engine;
using Pralix.Match;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The front end's one owner in the menu scene: the menus, the dialog templates, the header bars, the side menu
/// and the root the popups go under. It picks the first menu when the scene starts, switches menus with their
/// slides, opens dialogs and refuses clicks that come too soon after the last one. Code outside the menu scene
/// finds <see cref="instance"/> null and must test it before use.
/// </summary>
/// <remarks>The navigation lives here; the dialog openers are in the other part of the class.</remarks>
public partial class ShellManager : Behaviour, IUpdatable, IMenuBackKey, IFrontEnd
{
    /// <summary>The text logged for a refused click.</summary>
    public const string TooFastLog = "This click was too fast, skipping...";

    /// <summary>The live shell manager of the current world, or null outside the menu scene.</summary>
    public static ShellManager? instance => SingletonRules.Get<ShellManager>();

    // ----- Menus (left empty where the layout has none) -----
    public ShellMenu? levelUpMenu;
    public ShellMenu? rewardMenu;
    public ShellMenu? newSeasonMenu;
    public ShellMenu? resultMenu;
    public ShellMenu? topMenu;
    public ShellMenu? sideMenu;
    public ShellMenu? kickMenu;
    public ShellMenu? mainMenu;
    public ShellMenu? readyMenu;
    public ShellMenu? cupMenu;
    public ShellMenu? seasonMenu;
    public ShellMenu? teamBatterMenu;
    public ShellMenu? teamPitcherMenu;
    public ShellMenu? teamUpgradeMenu;
    public ShellMenu? teamUniformMenu;
    public ShellMenu? storeFreeAgentsMenu;
    public ShellMenu? storeDraftMenu;

    void IFrontEnd.RefreshDraftStore() => storeDraftMenu?.Refresh();
    public ShellMenu? storeBoostsMenu;
    public ShellMenu? storeUpgradeMenu;
    public ShellMenu? storeUniformMenu;
    public ShellMenu? statsAchievement;
    public ShellMenu? statsTeams;
    public ShellMenu? statsBatters;
    public ShellMenu? statsPitchers;

    /// <summary>The menu on screen; the layout's value stands until the first menu is chosen.</summary>
    public ShellMenu? activeMenu;

    /// <summary>The header bar on screen, or none.</summary>
    public ShellHeader? activeHeader;

    /// <summary>The second header bar on screen, or none.</summary>
    public ShellHeader? activeSubHeader;

    /// <summary>True while the side menu is slid in.</summary>
    public bool SecondaryMenuOn;

    /// <summary>The panel animator of the side menu.</summary>
    public ControlStateController? slidingController;

    /// <summary>Seconds a click must come after the last accepted one.</summary>
    public float MinumumClickDelay = 1f;

    /// <summary>The kind of game the front end is setting up.</summary>
    public EMatchType gameMatchType;

    /// <summary>The menus of the scene, in a fixed order (see <see cref="WorstSkippedPositions"/>); each is built once, when the scene starts or when first shown.</summary>
    public ShellMenu?[] allMenu = Array.Empty<ShellMenu?>();

    /// <summary>Set before opening the locker so that it opens on the bats; the locker clears it.</summary>
    public bool isBat;

    /// <summary>Set while the level-up menu's rating prompt runs; keeps the feature view away.</summary>
    public bool isRate;

    /// <summary>The season length chosen in the new-season menu.</summary>
    public SeasonType seasonType;

    /// <summary>Set while the platform's feature view is to stay hidden after the next skip question.</summary>
    public bool nextHide;

    /// <summary>
    /// The positions of <see cref="allMenu"/> not built on the Worst tier; <see cref="MenuOrder"/> puts there the
    /// pages that tier never shows (statistics, the team section and free agents).
    /// </summary>
    public static readonly int[] WorstSkippedPositions = { 4, 8, 9, 10, 11, 14, 15, 16, 17 };

    private readonly HashSet<ShellMenu> builtMenus = new();
    private GameObject? lastClickCollider;
    private float lastClickTime = -1f;
    private bool started;

    /// <summary>The seven menus that sell something.</summary>
    public bool IsBuyMenu() => activeMenu != null && IsBuyMenu(activeMenu);

    /// <summary>
    /// The order of <see cref="allMenu"/>: fixed here so that the positions skipped on the Worst tier hold only
    /// pages that tier never opens.
    /// </summary>
    public ShellMenu?[] MenuOrder() => new[]
    {
        mainMenu, kickMenu, readyMenu, seasonMenu, statsAchievement, cupMenu, newSeasonMenu, resultMenu,
        statsTeams, statsBatters, statsPitchers, teamBatterMenu, rewardMenu, levelUpMenu, teamPitcherMenu,
        teamUpgradeMenu, teamUniformMenu, storeFreeAgentsMenu, storeDraftMenu, storeBoostsMenu, storeUpgradeMenu,
        storeUniformMenu,
    };

    /// <summary>Whether <paramref name="menu"/> was built in this scene (a page not shown yet is not; pages skipped on the Worst tier never are).</summary>
    public bool IsBuilt(ShellMenu? menu) => menu != null && builtMenus.Contains(menu);

    // ----- Scene start -----

    /// <summary>Becomes the instance, unless a live one exists, in which case this object goes at once.</summary>
    protected override void Awake()
    {
        if (!SingletonRules.Register(this))
        {
            gameObject.Destroy();
            return;
        }

        MenuBackKey.Set(World, this);
        FrontEnd.Set(World, this);
    }

    /// <summary>Forgets the shell manager when its scene goes.</summary>
    protected override void OnDestroy()
    {
        SingletonRules.Unregister(this);
        if (ReferenceEquals(MenuBackKey.In(World), this))
        {
            MenuBackKey.Set(World, null);
            FrontEnd.Set(World, null);
        }
    }

    /// <summary>Builds the menus and brings the first one in, before the scene's first update.</summary>
    protected override void Start()
    {
        if (started)
        {
            return;
        }

        started = true;
        Init();
        if (!GlobeData.isFirst)
        {
            ShowFeatureView();
        }

        if (AppManager.instance != null)
        {
            AppManager.instance.isTutorials = false;
        }
    }

    /// <summary>The end of the first-launch wait: once the platform has no time left, its start-up views go.</summary>
    public void Update()
    {
        if (GlobeData.isFirst && Platform.Platform.GetTimeLeft() <= 0)
        {
            GlobeData.isFirst = false;
            Platform.Platform.HideFakeLoading();
            Platform.Platform.ShowFullScreenSmall();
            ShowFeatureView();
            Platform.Platform.cancleAllNotification();
        }
    }

    /// <summary>Chooses the first menu, builds it with what the first frame needs and brings it in.</summary>
    public void Init()
    {
        InitActiveMenu();
        MenuInit();
        if (activeMenu == null)
        {
            return;
        }

        if (activeMenu.mainController != null)
        {
            if (activeMenu == levelUpMenu)
            {
                activeMenu.mainController.BringIn();
            }
            else
            {
                activeMenu.mainController.BringInImmediate();
            }
        }

        activeMenu.OnEnter();
    }

    /// <summary>
    /// Starts the menu music and picks the first menu: a waiting result, else a due level-up, else the menu the
    /// match asked for. The flags of the match just played are cleared whichever menu opens.
    /// </summary>
    public void InitActiveMenu()
    {
        AudioManager.instance?.PlaySound(SoundIds.BgmMenu);
        AppManager? app = AppManager.instance;
        MyTeamData? team = app?.StoreManager?.myTeamData;
        ShellMenu? chosen;
        bool keptLayout = false;
        if (team?.matchResult != null)
        {
            chosen = resultMenu;
        }
        else if (app != null && app.ShouldLevelUp())
        {
            chosen = levelUpMenu;
        }
        else
        {
            if (app != null && app.isGame)
            {
                bool lost = app.isLose;
                if (lost || Rand.Range(0, 10) <= 2)
                {
                    ShowDialogLose();
                }
            }

            chosen = GlobeData.nextMenu switch
            {
                0 => mainMenu,
                1 => kickMenu,
                2 => seasonMenu,
                3 => cupMenu,
                _ => activeMenu,
            };
            keptLayout = GlobeData.nextMenu is < 0 or > 3;
        }

        // The result these describe is shown by now; kept, they would bring a lose dialog to a later start.
        if (app != null)
        {
            app.isGame = false;
            app.isLose = false;
        }

        activeMenu = chosen;
        if (chosen != mainMenu && !keptLayout)
        {
            slidingController?.DismissImmediate();
            SecondaryMenuOn = false;
        }

        GlobeData.nextMenu = 0;
    }

    /// <summary>
    /// Builds what the first frame needs: the two bars, the first menu, the home menu (whose first look renews
    /// the daily tasks) and, on the Worst tier, the store's locker (whose first look sets the item counts the
    /// saves read). Every other menu of <see cref="allMenu"/> is built the first time it is shown
    /// (<see cref="EnsureBuilt"/>); the Worst tier never builds nine.
    /// </summary>
    public void MenuInit()
    {
        if (allMenu.Length == 0)
        {
            allMenu = MenuOrder();
        }

        // The bars stay on screen over every menu, so they are built in place.
        foreach (ShellMenu? bar in new[] { topMenu, sideMenu })
        {
            if (bar != null)
            {
                bar.Init();
                builtMenus.Add(bar);
            }
        }

        bool worst = QualityManager.CurrentQuality == Quality.Worst;
        foreach (ShellMenu? menu in allMenu)
        {
            if (menu == null || !CanBuild(menu) || !(menu == activeMenu || menu == mainMenu || (worst && menu == storeUniformMenu)))
            {
                continue;
            }

            if (menu == activeMenu)
            {
                // The first menu comes in straight away; it is built without the hidden round trip.
                menu.Init();
                builtMenus.Add(menu);
                continue;
            }

            InitMenu(menu);
        }
    }

    /// <summary>Builds <paramref name="menu"/> on its first showing, where this tier shows it; a built menu is left as it is.</summary>
    public void EnsureBuilt(ShellMenu? menu)
    {
        if (menu != null && !IsBuilt(menu) && CanBuild(menu))
        {
            InitMenu(menu);
        }
    }

    /// <summary>Builds one menu: in at once, <see cref="ShellMenu.Init"/>, out at once.</summary>
    public void InitMenu(ShellMenu menu)
    {
        menu.mainController?.BringInImmediate();
        menu.Init();
        menu.mainController?.DismissImmediate();
        builtMenus.Add(menu);
    }

    // ----- Click debounce -----

    /// <summary>
    /// Accepts a click at least <see cref="MinumumClickDelay"/> seconds of real time after the last accepted one
    /// (or from the same hit target as that one); a refused click is logged and changes nothing.
    /// </summary>
    public bool ProposeClick(GameObject? collider = null)
    {
        float now = Time.RealtimeSinceStartup;
        bool accepted = lastClickTime < 0f
            || now >= lastClickTime + MinumumClickDelay
            || (collider != null && collider == lastClickCollider);
        if (!accepted)
        {
            Log.Info(TooFastLog);
            return false;
        }

        lastClickTime = now;
        lastClickCollider = collider;
        return true;
    }

    // ----- Menu switch -----

    /// <summary>
    /// Makes <paramref name="newActive"/> the menu on screen: the old one leaves, the new one slides in (at once
    /// when <paramref name="dontSlide"/> is false, which also toggles the side menu), and the headers follow.
    /// </summary>
    public void SetActiveMenu(ShellMenu? newActive, bool dontSlide)
    {
        bool wasBuyMenu = IsBuyMenu();
        if (newActive == null)
        {
            return;
        }

        EnsureBuilt(newActive);

        // The menu on screen asked for again (home from the side menu on the home menu) is entered afresh but
        // stays where it is: sliding it out and in at once would leave both slides running on one panel.
        bool again = activeMenu == newActive;
        if (activeMenu != null)
        {
            activeMenu.OnExit();
            if (!again)
            {
                Dismiss(activeMenu.mainController, dontSlide);
            }
        }

        activeMenu = newActive;
        bool buyMenu = IsBuyMenu();
        if (!buyMenu)
        {
            ShowFeatureView();
        }
        else if (!wasBuyMenu)
        {
            Platform.Platform.HideFeatureView();
        }

        if (!again)
        {
            BringIn(newActive.mainController, dontSlide);
        }

        newActive.OnEnter();
        activeHeader = SwapHeader(activeHeader, newActive.header, dontSlide);
        activeSubHeader = SwapHeader(activeSubHeader, newActive.subHeader, dontSlide);
        activeHeader?.SetActiveTabIndex(newActive.headerIndex);
        activeSubHeader?.SetActiveTabIndex(newActive.subHeaderIndex);
        if (!dontSlide)
        {
            ToggleSecondaryMenu();
        }
    }

    /// <summary>Asks the platform for its feature view, unless a tutorial, a rating or the first level-up needs the screen.</summary>
    public void ShowFeatureView()
    {
        MyTeamData? team = AppManager.instance?.StoreManager?.myTeamData;
        bool seenFirstMain = team?.tutorialsData.firstMain ?? false;
        bool firstLevelUp = activeMenu != null && activeMenu == levelUpMenu && team?.levelDataAndDailyTask.levelNum == 1;
        if (seenFirstMain && !isRate && !firstLevelUp)
        {
            Platform.Platform.ShowFeatureView();
        }
    }

    // ----- Side menu -----

    /// <summary>Slides the side menu in or out, moving the tutorial's pointing hands with it.</summary>
    public void ToggleSecondaryMenu()
    {
        TutorialsManager? tutorials = TutorialsManager.instance;
        if (SecondaryMenuOn)
        {
            if (tutorials != null && (Showing(tutorials.handDraft) || Showing(tutorials.handStats)))
            {
                tutorials.handMenu?.SetActive(true);
                tutorials.handDraft?.SetActive(false);
                tutorials.handStats?.SetActive(false);
            }

            slidingController?.Dismiss();
            SecondaryMenuOn = false;
            return;
        }

        if (tutorials != null)
        {
            if (Showing(tutorials.handMenu))
            {
                tutorials.handMenu!.SetActive(false);
            }

            MyTeamData? team = AppManager.instance?.StoreManager?.myTeamData;
            if (team != null)
            {
                if (!team.tutorialsData.firstDraftMain && team.draftNum.Length > 1 && team.draftNum[1] != 0)
                {
                    tutorials.handDraft?.SetActive(true);
                }

                if (!Showing(tutorials.handDraft) && !team.tutorialsData.firstStatsMain)
                {
                    tutorials.handStats?.SetActive(true);
                }
            }
        }

        slidingController?.BringIn();
        SecondaryMenuOn = true;
    }

    /// <summary>The menu button: the side menu in or out.</summary>
    public void MenuPressed()
    {
        if (!ProposeClick())
        {
            return;
        }

        CareerViews.Click();
        ToggleSecondaryMenu();
    }

    // ----- Back -----

    /// <summary>
    /// The back key with no popup open: nothing during a tutorial, the exit question on the home menu, otherwise
    /// one screen back (the ready menu to the hub of its game's kind, the hubs to the chooser, the rest home).
    /// </summary>
    public virtual void BackPressed()
    {
        if (TutorialsManager.instance?.IsRunning == true)
        {
            return;
        }

        if (activeMenu != null && activeMenu == mainMenu)
        {
            ShowDialogExitGame();
            return;
        }

        if (!ProposeClick())
        {
            return;
        }

        AudioManager.instance?.PlaySound(SoundIds.ButtonBack);
        DropSideMenu();
        ShellMenu? target;
        if (activeMenu != null && activeMenu == readyMenu)
        {
            target = gameMatchType switch
            {
                EMatchType.CupGame => cupMenu,
                EMatchType.LeagueGame => seasonMenu,
                EMatchType.QuickGame => kickMenu,
                _ => null,
            };
        }
        else if (activeMenu != null && (activeMenu == seasonMenu || activeMenu == cupMenu))
        {
            target = kickMenu;
        }
        else
        {
            target = mainMenu;
        }

        SetActiveMenu(target, true);
    }

    // ----- Helpers -----

    // The Worst tier never builds the pages at the positions it skips.
    private bool CanBuild(ShellMenu menu)
    {
        int position = Array.IndexOf(allMenu, menu);
        return position < 0 || QualityManager.CurrentQuality != Quality.Worst || Array.IndexOf(WorstSkippedPositions, position) < 0;
    }

    private bool IsBuyMenu(ShellMenu menu) =>
        menu == storeDraftMenu || menu == storeBoostsMenu || menu == storeFreeAgentsMenu || menu == storeUniformMenu
        || menu == storeUpgradeMenu || menu == teamUpgradeMenu || menu == teamUniformMenu;

    private ShellHeader? SwapHeader(ShellHeader? current, ShellHeader? wanted, bool animated)
    {
        if (wanted == current)
        {
            return current;
        }

        if (current != null)
        {
            current.OnExit();
            Dismiss(current.mainController, animated);
        }

        if (wanted != null)
        {
            wanted.OnEnter();
            BringIn(wanted.mainController, animated);
        }

        return wanted;
    }

    /// <summary>Slides the side menu out without moving the tutorial's hands.</summary>
    internal void DropSideMenu()
    {
        if (SecondaryMenuOn)
        {
            slidingController?.Dismiss();
            SecondaryMenuOn = false;
        }
    }

    private static void BringIn(ControlStateController? controller, bool animated)
    {
        if (controller == null)
        {
            return;
        }

        if (animated)
        {
            controller.BringIn();
        }
        else
        {
            controller.BringInImmediate();
        }
    }

    private static void Dismiss(ControlStateController? controller, bool animated)
    {
        if (controller == null)
        {
            return;
        }

        if (animated)
        {
            controller.Dismiss();
        }
        else
        {
            controller.DismissImmediate();
        }
    }

    private static bool Showing(GameObject? go) => go != null && !go.IsDestroyed && go.activeSelf;
}
