using Pralix.App;
using Pralix.Platform;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// Credits of what the platform has already sold (coin and chip packs, the field, the weekly and monthly
/// offers) and of a watched rewarded video. No purse check; each saves.
/// </summary>
public sealed class PurchaseCredits
{
    /// <summary>Chips that come with the field.</summary>
    public const int FieldChips = 125;

    /// <summary>Packs 0 to 5 sell coins; the packs after them sell chips.</summary>
    public const int CoinPacks = 6;

    private readonly StoreManager store;
    private readonly IShellHooks shell;

    /// <summary>Credits into these saved records, refreshing this front end.</summary>
    public PurchaseCredits(StoreManager store, IShellHooks shell)
    {
        this.store = store;
        this.shell = shell;
    }

    private MyTeamData Team => store.myTeamData;

    /// <summary>Credits pack <paramref name="id"/>: 0 to 5 coin packs, 6 to 11 chip packs, by <see cref="Platform.Platform.coinNum"/>.</summary>
    public void GetPurchase(int id, Action? callBack)
    {
        if (id < 0 || id >= StoreRanges.PackCount)
        {
            StoreRanges.Refuse(nameof(GetPurchase), "pack", id);
            return;
        }

        if (id < CoinPacks)
        {
            Pralix.Platform.Platform.FlurryLogEvent(Flurry.Charge, FlurryType.coin_buy, id);
            Team.money += Pralix.Platform.Platform.coinNum[id];
        }
        else
        {
            Pralix.Platform.Platform.FlurryLogEvent(Flurry.Charge, FlurryType.diamond_buy, id - CoinPacks);
            Team.gem += Pralix.Platform.Platform.coinNum[id];
        }
        store.Save();
        callBack?.Invoke();
    }

    /// <summary>
    /// Credits the field: a new field at level 1 when the user has none (a field already owned keeps its
    /// level and collection time) and its chips.
    /// </summary>
    public void GetField(Action? callBack)
    {
        Team.stadiumData ??= new StadiumData { level = 1, getTime = 0 };
        Team.gem += FieldChips;
        Finish(callBack);
    }

    /// <summary>Credits the weekly offer and uses up one of the week's purchases.</summary>
    public void GetWeekSale(Action? callBack)
    {
        Team.gem += 150;
        Team.money += 10000;
        Team.iceWrapNum += 3;
        Team.energyNum += 3;
        Team.draftNum[0] += 3;
        Team.saleData.weekTimes = SaleProgress.TakeOne(Team.saleData.weekTimes);
        Finish(callBack);
    }

    /// <summary>Credits monthly offer tier <paramref name="id"/> (0 to 3) and uses up one of the period's purchases.</summary>
    public void GetMonthSale(int id, Action? callBack)
    {
        if (id < 0 || id >= GlobeData.saleNum1.Length)
        {
            StoreRanges.Refuse(nameof(GetMonthSale), "monthly tier", id);
            return;
        }

        Team.saleData.monthTimes = SaleProgress.TakeOne(Team.saleData.monthTimes);
        Team.gem += GlobeData.saleNum1[id];
        Team.money += GlobeData.saleNum2[id];
        Team.draftNum[1] += GlobeData.saleNum3[id];
        Finish(callBack);
    }

    /// <summary>Credits a finished rewarded video: 1 chip (counted against the day's limit) or 100 coins.</summary>
    public void GetAdsPurchase(bool isChips)
    {
        if (isChips)
        {
            Team.gem += 1;
            Team.adsData.AddAdsNum();
        }
        else
        {
            Team.money += 100;
        }
        shell.RefreshTopMenu();
        shell.ShowDialogVideoReward(isChips);
        store.Save();
    }

    private void Finish(Action? callBack)
    {
        store.Save();
        shell.RefreshTopMenu();
        callBack?.Invoke();
    }
}
