using System.Diagnostics.CodeAnalysis;
using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>
/// The first-run guidance of the front end: a dimming backdrop, pointing hands and highlighted copies of
/// buttons, shown step by step as the menus ask. Which guidance has been seen is kept in the saved
/// <see cref="MyTutorials"/> flags; every operation that sets one saves at once.
/// </summary>
/// <remarks>
/// The steps that take a panel animator are added to a menu's bring-in callbacks, so they run once the menu has
/// slid in; the argument is not used.
/// </remarks>
public class TutorialsManager : MonoInstance<TutorialsManager>, ITutorialHand
{
    /// <summary>The step counter shared by the main and the season walk-throughs; 0 when the scene loads.</summary>
    public int id;

    /// <summary>The dimming backdrop; while it shows, the menus treat a tutorial as running.</summary>
    public GameObject? bg;

    /// <summary>The main walk-through's highlights, one per step (home, chooser, ready menu).</summary>
    public GameObject?[] firstMain = new GameObject?[3];

    public GameObject? handMenu;
    public GameObject? handDraft;
    public GameObject? handStats;
    public GameObject? handDaily;
    public GameObject? handField;
    public GameObject? handCup;
    public GameObject? handChallenge;

    /// <summary>The highlighted draft offer of the guided first draft.</summary>
    public GameObject? draftItem;

    /// <summary>The highlighted season button of the chooser.</summary>
    public GameObject? seasonItem;

    /// <summary>The highlighted rested-pitcher hint of the ready menu.</summary>
    public GameObject? heatWarpItem;

    /// <summary>The season walk-through's highlights, one per step.</summary>
    public GameObject?[] firstSeason = new GameObject?[5];

    /// <summary>True while the backdrop shows.</summary>
    public bool IsRunning => bg != null && !bg.IsDestroyed && bg.activeSelf;

    protected override void Awake()
    {
        base.Awake();
        if (!IsDestroyed)
        {
            TutorialHand.Current = this;
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(TutorialHand.Current, this))
        {
            TutorialHand.Current = null;
        }

        base.OnDestroy();
    }

    /// <summary>The main walk-through: home, chooser and ready menu highlights, then the flag and the guided game.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Every walk-through step takes the control state controller; this one does not need it.")]
    public void SetFirstMain(ControlStateController? controller)
    {
        switch (id)
        {
            case 0:
                Show(bg);
                Show(firstMain[0]);
                break;
            case 1:
                Show(firstMain[1]);
                break;
            case 2:
                Show(firstMain[2]);
                break;
            default:
                Flags(t => t.firstMain = true);
                if (AppManager.instance != null)
                {
                    AppManager.instance.isTutorials = true;
                }

                break;
        }

        id++;
    }

    /// <summary>The season walk-through, one step per call.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Every walk-through step takes the control state controller; this one does not need it.")]
    public void SetSeason(ControlStateController? controller)
    {
        switch (id)
        {
            case 0:
                Show(bg);
                Show(firstSeason[0]);
                break;
            case 1:
                Hide(bg);
                Hide(firstSeason[0]);
                Show(firstSeason[1]);
                break;
            case 2:
                Show(bg);
                Show(firstSeason[2]);
                break;
            case 3:
                Hide(firstSeason[2]);
                Show(firstSeason[3]);
                break;
            default:
                Hide(bg);
                Hide(firstSeason[3]);
                Show(firstSeason[4]);
                Flags(t => t.firstSeasonPlay = true);
                break;
        }

        id++;
    }

    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Every walk-through step takes the control state controller; this one does not need it.")]
    public void SetSeasonKick(ControlStateController? controller)
    {
        Show(bg);
        Show(seasonItem);
    }

    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Every walk-through step takes the control state controller; this one does not need it.")]
    public void SetCupKick(ControlStateController? controller) => Show(handCup);

    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Every walk-through step takes the control state controller; this one does not need it.")]
    public void SetChallengeKick(ControlStateController? controller) => Show(handChallenge);

    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Every walk-through step takes the control state controller; this one does not need it.")]
    public void SetHeatWrap(ControlStateController? controller)
    {
        Show(bg);
        Show(heatWarpItem);
    }

    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Every walk-through step takes the control state controller; this one does not need it.")]
    public void SetFirstDraft(ControlStateController? controller)
    {
        Show(bg);
        Show(draftItem);
        Flags(t => t.firstDraftMain = true);
    }

    /// <summary>The rested-pitcher hint's control: the hint goes and is not shown again.</summary>
    public void SetFirstHeatWarp()
    {
        Hide(heatWarpItem);
        Hide(bg);
        Flags(t => t.firstHeatWrapReady = true);
    }

    /// <summary>The highlighted draft offer: buys draft 2 (the first game's ticket first, else its price).</summary>
    public void DraftAction() => AppManager.instance?.StorageManager?.PurchaseDraft(2, DraftFinished);

    public void DraftFinished(bool success)
    {
        if (!success)
        {
            return;
        }

        Hide(bg);
        Hide(draftItem);
        FrontEnd.Current?.RefreshDraftStore();
    }

    public void SetFirstCup() => FlagOnce(t => t.firstCupKick, t => t.firstCupKick = true);

    public void SetFirstSeasonKick() => FlagOnce(t => t.firstSeasonKick, t => t.firstSeasonKick = true);

    public void SetFirstStats() => FlagOnce(t => t.firstStatsMain, t => t.firstStatsMain = true);

    public void SetFirstDailyTask()
    {
        MyTutorials? flags = Tutorials;
        if (flags == null || flags.firstDailyTaskMain)
        {
            return;
        }

        Hide(handDaily);
        Flags(t => t.firstDailyTaskMain = true);
    }

    public void SetFirstFeild()
    {
        MyTutorials? flags = Tutorials;
        if (flags == null || flags.firstFieldMain)
        {
            return;
        }

        Hide(handField);
        Flags(t => t.firstFieldMain = true);
    }

    /// <summary>Hides every pointing hand (popups call it when they open).</summary>
    public void SetHandFalse()
    {
        Hide(handMenu);
        Hide(handDraft);
        Hide(handStats);
        Hide(handDaily);
        Hide(handField);
        Hide(handCup);
        Hide(handChallenge);
        Hide(firstSeason[1]);
        Hide(firstSeason[4]);
    }

    /// <summary>Leaving the home menu.</summary>
    public void ExitMain()
    {
        Hide(handMenu);
        Hide(handDraft);
        Hide(handStats);
        Hide(handDaily);
        Hide(handField);
        Hide(firstMain[0]);
    }

    /// <summary>Leaving the chooser; the backdrop stays while the main walk-through runs.</summary>
    public void ExitKick()
    {
        if (Tutorials?.firstMain == true)
        {
            Hide(bg);
        }

        Hide(firstMain[1]);
        Hide(seasonItem);
        Hide(handCup);
        Hide(handChallenge);
    }

    private static MyTutorials? Tutorials => AppManager.instance?.StoreManager?.myTeamData.tutorialsData;

    private static void Flags(Action<MyTutorials> set)
    {
        StoreManager? store = AppManager.instance?.StoreManager;
        if (store == null)
        {
            return;
        }

        set(store.myTeamData.tutorialsData);
        store.Save();
    }

    private static void FlagOnce(Func<MyTutorials, bool> isSet, Action<MyTutorials> set)
    {
        MyTutorials? flags = Tutorials;
        if (flags != null && !isSet(flags))
        {
            Flags(set);
        }
    }

    private static void Show(GameObject? go)
    {
        if (go == null)
        {
            return;
        }

        go.SetActiveRecursively(true);
        Log.Info(UIPlaying.OverlayShownLog + go.Name);
    }

    private static void Hide(GameObject? go) => go?.SetActiveRecursively(false);
}
