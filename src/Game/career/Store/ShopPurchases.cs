using System.Globalization;
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Platform;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// The shop's purchases paid from the purse. Each one checks the purse of its currency first: when it is
/// short the "not enough" popup shows and nothing changes (no callback, no save). Otherwise it reports the
/// purchase to analytics, takes the price, applies the article, calls back with true and saves once.
/// </summary>
public sealed class ShopPurchases
{
    /// <summary>What the player is told when a pick's draw finds nobody.</summary>
    public const string NoPlayerDrawn = "No player could be drafted. Nothing was charged.";

    private readonly StorageManager tables;
    private readonly StoreManager store;
    private readonly IShellHooks shell;

    /// <summary>Purchases over these tables, saved records and front end.</summary>
    public ShopPurchases(StorageManager tables, StoreManager store, IShellHooks shell)
    {
        this.tables = tables;
        this.store = store;
        this.shell = shell;
    }

    private MyTeamData Team => store.myTeamData;

    /// <summary>Buys bat <paramref name="id"/> in its own currency, owns it and equips it.</summary>
    public void PurchaseBat(int id, Action<bool>? callback)
    {
        if (!StoreRanges.IsBat(tables, Team, id))
        {
            StoreRanges.Refuse(nameof(PurchaseBat), "bat", id);
            return;
        }

        if (Team.batItem[id])
        {
            StoreRanges.RefuseOwned(nameof(PurchaseBat), "bat", id);
            return;
        }

        bool chips = Purse.IsChips(tables.BatDataList.GetType(id));
        if (!TryPay(chips, tables.BatDataList.GetPrice(id), Flurry.Item, FlurryType.ItemPurchase, id + 100))
        {
            return;
        }

        Team.bat = id;
        Team.batItem[id] = true;
        Complete(callback);
    }

    /// <summary>Buys uniform <paramref name="id"/> in its own currency, owns it and wears it.</summary>
    public void PurchaseUniform(int id, Action<bool>? callback)
    {
        if (!StoreRanges.IsUniform(tables, Team, id))
        {
            StoreRanges.Refuse(nameof(PurchaseUniform), "uniform", id);
            return;
        }

        if (Team.uniformItem[id])
        {
            StoreRanges.RefuseOwned(nameof(PurchaseUniform), "uniform", id);
            return;
        }

        bool chips = Purse.IsChips(tables.UniformDataList.GetType(id));
        if (!TryPay(chips, tables.UniformDataList.GetPrice(id), Flurry.Item, FlurryType.ItemPurchase, id))
        {
            return;
        }

        Team.uniform = id;
        Team.uniformItem[id] = true;
        Complete(callback);
    }

    /// <summary>
    /// Buys 1, 3 or 10 units (<paramref name="type"/> 1, 2, 3) of boost <paramref name="id"/> with chips. Any
    /// other pack size is refused: it would sell nothing and still report a purchase.
    /// </summary>
    public void PurchaseBoosts(int id, int type, Action<bool>? callback)
    {
        if (!StoreRanges.IsBoost(id))
        {
            StoreRanges.Refuse(nameof(PurchaseBoosts), "boost", id);
            return;
        }

        if (type is < 1 or > 3)
        {
            StoreRanges.Refuse(nameof(PurchaseBoosts), "pack size", type);
            return;
        }

        (int price, int units) = type switch
        {
            1 => (tables.SuppliesDataList.GetPrice1(id), 1),
            2 => (tables.SuppliesDataList.GetPrice2(id), 3),
            _ => (tables.SuppliesDataList.GetPrice3(id), 10),
        };
        if (!TryPay(true, price, Flurry.Item, FlurryType.ItemPurchase, id + 200))
        {
            return;
        }

        Boosts.Add(Team, id, units);
        Complete(callback);
    }

    /// <summary>
    /// Pays for free agent <paramref name="id"/> by his grade in the chosen currency. The callback adds the
    /// player to the team; an unknown player or a grade without a price is refused.
    /// </summary>
    public void PurchaseFreePlayer(int id, ECurrencyType type, Action<bool>? callback)
    {
        PlayerData? player = tables.GetPlayerByID(id);
        if (player is null || !StoreRanges.IsPricedGrade(player.OverallRating))
        {
            StoreRanges.Refuse(nameof(PurchaseFreePlayer), "priced free agent", id);
            return;
        }

        if (Team.IsPlayerInactive(id) || (Team.rosterData != null && Team.rosterData.GetPosition(id) != ERosterPositionType.Inactive))
        {
            StoreRanges.RefuseOwned(nameof(PurchaseFreePlayer), "player", id);
            return;
        }

        int grade = player.OverallRating;
        bool chips = Purse.IsChips(type);
        int price = chips ? GlobeData.FreePlayerGemPrice[10 - grade] : GlobeData.FreePlayerMoneyPrice[10 - grade];
        if (!TryPay(chips, price, Flurry.Draft, FlurryType.DraftFreeAgent, grade))
        {
            return;
        }

        Complete(callback);
    }

    /// <summary>
    /// Buys the next level of coach upgrade <paramref name="id"/> (1 to 9) in the chosen currency. Refused before
    /// any roster exists and past the top of the cost table.
    /// </summary>
    public void PurchaseUpgrade(int id, ECurrencyType currencyType, Action<bool>? callback)
    {
        if (!StoreRanges.IsUpgrade(id))
        {
            StoreRanges.Refuse(nameof(PurchaseUpgrade), "coach upgrade", id);
            return;
        }

        if (Team.rosterData is null)
        {
            StoreRanges.RefuseWithoutRoster(nameof(PurchaseUpgrade));
            return;
        }

        int level = Team.rosterData.GetUpgradeLevel((EUpgradeCategory)(id - 1));
        // Past the top of the cost table the price would read 0: refuse rather than give the level away.
        if (!StoreRanges.IsPricedUpgradeLevel(tables, level + 1))
        {
            StoreRanges.Refuse(nameof(PurchaseUpgrade), "price for coach level", level + 1);
            return;
        }

        bool chips = Purse.IsChips(currencyType);
        int price = chips ? tables.UpgradeCostDataList.GetGem(level + 1) : tables.UpgradeCostDataList.GetMoney(level + 1);
        if (!TryPay(chips, price, Flurry.TeamCoach, FlurryType.TeamUpgradeId, level + 100 * id))
        {
            return;
        }

        UpdateUpgrade(id);
        Complete(callback);
    }

    /// <summary>
    /// Raises coach upgrade <paramref name="id"/> (1 to 9) of the user's roster by one level; any other id, or no
    /// roster yet, changes nothing.
    /// </summary>
    public void UpdateUpgrade(int id)
    {
        if (!StoreRanges.IsUpgrade(id))
        {
            return;
        }

        if (Team.rosterData is null)
        {
            StoreRanges.RefuseWithoutRoster(nameof(UpdateUpgrade));
            return;
        }

        var upgrade = (EUpgradeCategory)(id - 1);
        Team.rosterData.SetUpgradeLevel(upgrade, Team.rosterData.GetUpgradeLevel(upgrade) + 1);
    }

    /// <summary>
    /// A draft pick of kind <paramref name="id"/> (1 to 4). The purse is checked first (a held ticket needs no
    /// money); then the draft reel draws and places the player, and only once it has drawn one is a held ticket
    /// used or the pick paid. A draw that finds nobody charges nothing and says so.
    /// </summary>
    public void PurchaseDraft(int id, Action<bool>? callback)
    {
        if (!StoreRanges.IsDraftKind(Team, id))
        {
            StoreRanges.Refuse(nameof(PurchaseDraft), "draft kind", id);
            return;
        }

        bool chips = Purse.IsChips(tables.DraftDataList.GetType(id));
        int price = tables.DraftDataList.GetPrice(id);
        bool useTicket = Team.draftNum[id - 1] >= 1;
        if (!useTicket && Purse.Balance(Team, chips) < price)
        {
            shell.ShowNotEnoughLog();
            return;
        }

        if (!shell.ShowDialogDraftSpin(id))
        {
            Log.Warning("PurchaseDraft: the draw of kind " + id.ToString(CultureInfo.InvariantCulture) + " found no player; nothing charged");
            Pralix.Platform.OmbrelSdk.showToast(NoPlayerDrawn);
            return;
        }

        if (useTicket)
        {
            Team.draftNum[id - 1]--;
        }

        NoteFirstDraftPick();
        if (!useTicket)
        {
            Pralix.Platform.Platform.FlurryLogEvent(Flurry.Draft, FlurryType.DraftPurchase, id - 1);
            Purse.Take(Team, chips, price);
        }

        Complete(callback);
    }

    private void NoteFirstDraftPick()
    {
        if (store.settingData.FirstDraftPick)
        {
            return;
        }

        store.settingData.FirstDraftPick = true;
        Pralix.Platform.Platform.FlurryLogEvent(Flurry.First, FlurryType.FirstDraftPick, 0);
    }

    /// <summary>Checks the purse; when it holds the price, reports the purchase and takes the price.</summary>
    private bool TryPay(bool chips, int price, Flurry category, FlurryType purchase, int value)
    {
        if (Purse.Balance(Team, chips) < price)
        {
            shell.ShowNotEnoughLog();
            return false;
        }

        Pralix.Platform.Platform.FlurryLogEvent(category, purchase, value);
        Purse.Take(Team, chips, price);
        return true;
    }

    private void Complete(Action<bool>? callback)
    {
        callback?.Invoke(true);
        store.Save();
    }
}
