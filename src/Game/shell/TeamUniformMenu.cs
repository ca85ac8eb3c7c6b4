/*
 * Shows one tab of items at a time and lets the player look through, buy and wear them. Refresh
 * fills the table for the tab in headNum, a selection sets id, and OnSelectionChanged turns id
 * into buttons, bars and price. Buying and wearing act on id and then run OnSelectionChanged
 * again, so the buttons follow the saved team data. In single-picture mode the table gets no rows:
 * Step changes id itself and loads the matching picture. After a tab change Refresh must run
 * before OnSelectionChanged, or id would still belong to the other tab.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Platform;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The locker: the team's uniforms and bats on two tabs, bought with coins or chips and worn one at a time.
/// Two bats unlock at a team level instead of being sold. On the weakest devices one large picture is stepped
/// with the arrows instead of a table of thumbnails.
/// </summary>
public class TeamUniformMenu : ShellMenu
{
    /// <summary>Bat 2 unlocks at this team level.</summary>
    public const int Bat2Level = 7;

    /// <summary>Bat 4 unlocks at this team level.</summary>
    public const int Bat4Level = 49;

    public Func<GameObject>? uniformPrefab;
    public Func<GameObject>? batPrefab;
    public UIXTable? table;

    /// <summary>The tab: 0 uniforms, 1 bats.</summary>
    public int headNum;

    /// <summary>Shown on the uniforms tab.</summary>
    public GameObject[] active = Array.Empty<GameObject>();

    /// <summary>Shown on the bats tab.</summary>
    public GameObject[] UnActive = Array.Empty<GameObject>();

    public GameObject? leftButton;
    public GameObject? rightButton;
    public GameObject? BuyButton;
    public UILabel? price;
    public UISprite? spriteMoney;
    public UISprite? spriteGem;
    public GameObject? WearButton;
    public GameObject? CurrentButton;
    public GameObject? LockButton;
    public UILabel? labelLock;
    public GameObject? batArm;
    public GameObject? batHit;
    public UILabel? labelArm;
    public UILabel? labelHit;
    public UISprite? spriteArm;
    public UISprite? spriteHit;

    /// <summary>The selected item, from 1 in table order.</summary>
    public int id = 1;

    public UITexture? textureUniform;
    public UITexture? textureBat;
    /// <summary>
    /// Refresh sets this list, and the bat list below, just when its own tab is shown; until then
    /// it is empty.
    /// </summary>
    public List<UniformData> uniformArry = new();
    public List<BatData> batArry = new();

    /// <summary>
    /// Created on the first OnEnter and kept, so that OnExit can take the same handler off the
    /// table.
    /// </summary>
    private UIXTable.OnSelectionChange? selectionHandler;

    private static bool SinglePicture => QualityManager.CurrentQuality == Quality.Worst;

    private static MyTeamData? Team => AppManager.instance?.StoreManager?.myTeamData;

    private bool OnBats => headNum == 1;

    /// <summary>
    /// The limit for the right arrow and for Step. It comes from GlobeData, not from the length of
    /// the loaded lists.
    /// </summary>
    private int LastItem => OnBats ? GlobeData.BatNum : GlobeData.ClothNum;

    public override void Init()
    {
        base.Init();
        if (SinglePicture)
        {
            // LastItem reads these two counts, so in single-picture mode the arrows stop at item
            // 5. They are static values, so the change reaches other readers of GlobeData too.
            GlobeData.ClothNum = 5;
            GlobeData.BatNum = 5;
        }

        Refresh();
    }

    /// <summary>
    /// Rebuilds the current tab from the storage lists; without a storage manager the table stays
    /// empty. It does not update the price or the buttons itself, so OnEnter and SwitchTab call
    /// OnSelectionChanged afterwards.
    /// </summary>
    public override void Refresh()
    {
        base.Refresh();
        table?.Clear();
        StorageManager? storage = AppManager.instance?.StorageManager;
        ShowTabObjects();

        if (storage != null)
        {
            if (OnBats)
            {
                batArry = storage.BatDataList.bat;
                for (int i = 0; i < batArry.Count; i++)
                {
                    // Items count from 1 while the list counts from 0: batArry[1] becomes item 2,
                    // the bat that Bat2Level unlocks.
                    AddItem(batPrefab, i + 1, batArry[i].artID, "Bat/bat", textureBat);
                }
            }
            else
            {
                uniformArry = storage.UniformDataList.uniform;
                for (int i = 0; i < uniformArry.Count; i++)
                {
                    AddItem(uniformPrefab, i + 1, uniformArry[i].artID, "Clothes/", textureUniform);
                }
            }
        }

        table?.SetSelection(0, 0, true);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        ShellManager? shell = ShellManager.instance;
        // A one-time request to open on the bats. The flag is cleared once used, so a later entry
        // keeps whichever tab was shown last.
        if (shell != null && shell.isBat)
        {
            headNum = 1;
            Refresh();
            OnSelectionChanged();
            shell.isBat = false;
        }

        table?.SetSelection(0, 0, false);
        OnSelectionChanged();
        if (table != null)
        {
            selectionHandler ??= OnSelectionChanged;
            // Removing before adding keeps a single subscription even if the page is entered twice
            // without an exit; removing a handler that is not there does nothing.
            table.SelectionChangeEvent -= selectionHandler;
            table.SelectionChangeEvent += selectionHandler;
        }

        // Bringing the page in can wake the objects of both tabs, so the choice Refresh made is
        // applied again at the end.
        ShowTabObjects();
    }

    public override void OnExit()
    {
        base.OnExit();
        textureUniform?.gameObject.SetActive(false);
        textureBat?.gameObject.SetActive(false);
        if (table != null && selectionHandler != null)
        {
            table.SelectionChangeEvent -= selectionHandler;
        }
    }

    public void UniformClick() => SwitchTab(0);

    public void BatClick() => SwitchTab(1);

    public void OnLeftClick() => Step(-1);

    public void OnRightClick()
    {
        CareerViews.Click();
        Step(1);
    }

    /// <summary>Shows the selected item's details and buttons.</summary>
    public void OnSelectionChanged()
    {
        if (SinglePicture)
        {
            textureBat?.gameObject.SetActive(OnBats);
            textureUniform?.gameObject.SetActive(!OnBats);
        }
        else if (table?.GetSelectedItemId() is int key)
        {
            // Bringing the page in wakes every child; the large pictures belong to the single-picture mode only.
            textureBat?.gameObject.SetActive(false);
            textureUniform?.gameObject.SetActive(false);
            id = key;
        }
        else
        {
            // With no table or no selected row, id and the buttons stay as they were.
            return;
        }

        // With LastItem at 5, item 1 hides the left arrow and item 5 the right one. This runs
        // before the null check, so the arrows are right even without team data.
        leftButton?.SetActive(id > 1);
        rightButton?.SetActive(id < LastItem);
        MyTeamData? team = Team;
        StorageManager? storage = AppManager.instance?.StorageManager;
        if (team == null || storage == null)
        {
            return;
        }

        if (OnBats)
        {
            batArm?.SetActive(true);
            batHit?.SetActive(true);
            int power = storage.BatDataList.GetPower(id);
            int hit = storage.BatDataList.GetHit(id);
            LabelText.Set(labelArm, "+" + PlayerCardItem.Number(power));
            LabelText.Set(labelHit, "+" + PlayerCardItem.Number(hit));
            Fill(spriteArm, power / 10f);
            Fill(spriteHit, hit / 10f);
            // 0 marks a bat that is sold. Bat 2 at team level 6 shows "LV.7 TO GET" and returns
            // with the other buttons hidden; at level 7 it passes on to the owned case.
            int unlock = id == 2 ? Bat2Level : id == 4 ? Bat4Level : 0;
            if (unlock > 0 && team.levelDataAndDailyTask.levelNum < unlock)
            {
                LockButton?.SetActive(true);
                LabelText.Set(labelLock, "LV." + PlayerCardItem.Number(unlock) + " TO GET");
                BuyButton?.SetActive(false);
                WearButton?.SetActive(false);
                CurrentButton?.SetActive(false);
                return;
            }

            LockButton?.SetActive(false);
            // A level bat that gets here has reached its level, so it counts as owned whatever
            // batItem says and no price is offered for it.
            ShowOwnedOrPrice(unlock > 0 || Owned(team.batItem, id), team.bat, storage.BatDataList.GetPrice(id), storage.BatDataList.GetType(id));
        }
        else
        {
            batArm?.SetActive(false);
            batHit?.SetActive(false);
            LockButton?.SetActive(false);
            ShowOwnedOrPrice(Owned(team.uniformItem, id), team.uniform, storage.UniformDataList.GetPrice(id), storage.UniformDataList.GetType(id));
        }
    }

    /// <summary>
    /// Passes id to the storage manager and changes nothing on screen; the update waits for
    /// OnPurchaseFinished.
    /// </summary>
    public void BuyClick()
    {
        CareerViews.Click();
        StorageManager? storage = AppManager.instance?.StorageManager;
        if (OnBats)
        {
            storage?.PurchaseBat(id, OnPurchaseFinished);
        }
        else
        {
            storage?.PurchaseUniform(id, OnPurchaseFinished);
        }
    }

    /// <summary>
    /// On success, reads ownership again for the buttons and refreshes the top bar. On failure the
    /// screen stays as it is, with the price still offered.
    /// </summary>
    public void OnPurchaseFinished(bool success)
    {
        if (success)
        {
            OnSelectionChanged();
            ShellManager.instance?.RefreshTopMenu();
        }
    }

    /// <summary>Wears the selected item and saves the choice at once.</summary>
    public void WearClick()
    {
        CareerViews.Click();
        // Uniforms and bats share one event, so bats are shifted by 100: uniform 3 is logged as 3,
        // bat 3 as 103.
        Pralix.Platform.Platform.FlurryLogEvent(Flurry.Item, FlurryType.ItemUse, OnBats ? id + 100 : id);
        MyTeamData? team = Team;
        if (team == null)
        {
            return;
        }

        if (OnBats)
        {
            team.bat = id;
        }
        else
        {
            team.uniform = id;
        }

        // The null-forgiving marks rest on the check above: Team is not null only if the app
        // manager and its store manager exist.
        AppManager.instance!.StoreManager!.Save();
        OnSelectionChanged();
    }

    // The objects of the uniform tab, or those of the bat tab.
    private void ShowTabObjects()
    {
        foreach (GameObject o in active)
        {
            o.SetActive(!OnBats);
        }

        foreach (GameObject o in UnActive)
        {
            o.SetActive(OnBats);
        }
    }

    /// <summary>
    /// Leaves one of three buttons up for the item in id: Current if owned and worn, Wear if owned
    /// but not worn, otherwise Buy with its price.
    /// </summary>
    private void ShowOwnedOrPrice(bool owned, int worn, int cost, int priceType)
    {
        if (owned)
        {
            BuyButton?.SetActive(false);
            CurrentButton?.SetActive(id == worn);
            WearButton?.SetActive(id != worn);
            return;
        }

        if (BuyButton != null)
        {
            BuyButton.SetActive(true);
            // Wakes inactive children as well. Any currency icon under the button is woken too, so
            // the lines that hide one of the two icons must come after this loop.
            foreach (Transform child in BuyButton.transform.GetComponentsInChildren<Transform>(includeInactive: true))
            {
                child.gameObject.SetActive(true);
            }
        }

        LabelText.Set(price, PlayerCardItem.Number(cost));
        bool chips = Career.Purse.IsChips(priceType);
        spriteMoney?.gameObject.SetActive(!chips);
        spriteGem?.gameObject.SetActive(chips);
        WearButton?.SetActive(false);
        CurrentButton?.SetActive(false);
    }

    /// <summary>
    /// The flags are indexed by the item number itself, so item 1 is flags[1]. A number outside the
    /// array counts as not owned instead of throwing.
    /// </summary>
    private static bool Owned(bool[] flags, int item) => item >= 0 && item < flags.Length && flags[item];

    /// <summary>
    /// Scales the bar's width to a share from 0 to 1. The caller divides by 10, so 7 gives 0.7, and
    /// 12 is cut to a full bar.
    /// </summary>
    private static void Fill(UISprite? bar, float amount)
    {
        if (bar != null)
        {
            bar.transform.localScale = new System.Numerics.Vector3(Math.Clamp(amount, 0f, 1f), 1f, 1f);
        }
    }

    private void SwitchTab(int tab)
    {
        CareerViews.Click();
        // Stops when ProposeClick refuses the click. With no shell the comparison is null against
        // false, which is not true, so the switch goes ahead.
        if (tab == headNum || ShellManager.instance?.ProposeClick() == false)
        {
            return;
        }

        headNum = tab;
        Refresh();
        OnSelectionChanged();
    }

    /// <summary>
    /// With a table, moves the selected column and lets the selection event update id. In
    /// single-picture mode there is no row to select, so id, the picture and the details are
    /// changed here. Both ways stop at the ends without wrapping.
    /// </summary>
    private void Step(int delta)
    {
        if (!SinglePicture)
        {
            if (table == null)
            {
                return;
            }

            int column = table.GetSelectedColumn() + delta;
            if (column >= 0 && column < table.GetColumnsCount())
            {
                table.SetSelection(column, 0, true);
            }

            return;
        }

        if (ShellManager.instance?.ProposeClick() == false)
        {
            return;
        }

        int next = id + delta;
        if (next < 1 || next > LastItem)
        {
            return;
        }

        // Must be set before the picture is loaded, because the art number is looked up by id.
        id = next;
        StorageManager? storage = AppManager.instance?.StorageManager;
        if (storage != null)
        {
            LoadPicture(OnBats ? textureBat : textureUniform, OnBats ? "Bat/bat" : "Clothes/",
                OnBats ? storage.BatDataList.GetArtId(id) : storage.UniformDataList.GetArtId(id));
        }

        OnSelectionChanged();
    }

    /// <summary>
    /// In single-picture mode just item 1 has an effect: it resets id and loads its picture, and
    /// the table gets no columns. Otherwise each item takes a column of its own, which is why Step
    /// can move by columns, and its number becomes the key that OnSelectionChanged reads back.
    /// </summary>
    private void AddItem(Func<GameObject>? prefab, int item, int art, string prefix, UITexture? picture)
    {
        if (SinglePicture)
        {
            if (item == 1)
            {
                id = 1;
                LoadPicture(picture, prefix, art);
            }

            return;
        }

        if (prefab == null || table == null)
        {
            return;
        }

        GameObject thumb = EngineObject.Instantiate(prefab);
        int column = table.AddColumn();
        table.AddItem(thumb, column, item);
        thumb.GetComponent<LockerThumb>()?.SetUp(art);
    }

    private static void LoadPicture(UITexture? picture, string prefix, int art)
    {
        if (picture != null)
        {
            // The prefix and art number form the path: "Bat/bat" with art 3 gives "Bat/bat3".
            picture.path = prefix + PlayerCardItem.Number(art);
        }
    }
}
