using Pralix.App;
using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>The purchases, credits and trades over the tables; the logic lives in the store classes.</summary>
public static class StorageManagerPurchases
{
    extension(StorageManager tables)
    {

        /// <summary>Buys, owns and equips bat <paramref name="id"/>.</summary>
        public void PurchaseBat(int id, Action<bool>? callback) => ProgressServices.Shop(tables, nameof(PurchaseBat))?.PurchaseBat(id, callback);

        /// <summary>Buys, owns and wears uniform <paramref name="id"/>.</summary>
        public void PurchaseUniform(int id, Action<bool>? callback) => ProgressServices.Shop(tables, nameof(PurchaseUniform))?.PurchaseUniform(id, callback);

        /// <summary>Buys 1, 3 or 10 units (<paramref name="type"/> 1, 2, 3) of boost <paramref name="id"/> with chips.</summary>
        public void PurchaseBoosts(int id, int type, Action<bool>? callback) =>
            ProgressServices.Shop(tables, nameof(PurchaseBoosts))?.PurchaseBoosts(id, type, callback);

        /// <summary>Uses a ticket of draft kind <paramref name="id"/> or pays for the pick, then opens the draft reel.</summary>
        public void PurchaseDraft(int id, Action<bool>? callback) => ProgressServices.Shop(tables, nameof(PurchaseDraft))?.PurchaseDraft(id, callback);

        /// <summary>Pays for free agent <paramref name="id"/>; the callback adds him.</summary>
        public void PurchaseFreePlayer(int id, ECurrencyType type, Action<bool>? callback) =>
            ProgressServices.Shop(tables, nameof(PurchaseFreePlayer))?.PurchaseFreePlayer(id, type, callback);

        /// <summary>Buys the next level of coach upgrade <paramref name="id"/> (1 to 9).</summary>
        public void PurchaseUpgrade(int id, ECurrencyType currencyType, Action<bool>? callback) =>
            ProgressServices.Shop(tables, nameof(PurchaseUpgrade))?.PurchaseUpgrade(id, currencyType, callback);

        /// <summary>Raises coach upgrade <paramref name="id"/> (1 to 9) of the user's roster by one level.</summary>
        public void UpdateUpgrade(int id) => ProgressServices.Shop(tables, nameof(UpdateUpgrade))?.UpdateUpgrade(id);

        /// <summary>Credits coin or chip pack <paramref name="id"/> (0 to 11).</summary>
        public void GetPurchase(int id, Action? callBack) => ProgressServices.Credits(nameof(GetPurchase))?.GetPurchase(id, callBack);

        /// <summary>Credits the field.</summary>
        public void GetField(Action? callBack) => ProgressServices.Credits(nameof(GetField))?.GetField(callBack);

        /// <summary>Credits the weekly offer.</summary>
        public void GetWeekSale(Action? callBack) => ProgressServices.Credits(nameof(GetWeekSale))?.GetWeekSale(callBack);

        /// <summary>Credits monthly offer tier <paramref name="id"/> (0 to 3).</summary>
        public void GetMonthSale(int id, Action? callBack) => ProgressServices.Credits(nameof(GetMonthSale))?.GetMonthSale(id, callBack);

        /// <summary>Credits the reward of a finished rewarded video, chips or coins as the video was started for.</summary>
        public void GetAdsPurchase() => ProgressServices.Credits(nameof(GetAdsPurchase))?.GetAdsPurchase(AppManager.instance?.isChips ?? false);

        /// <summary>Credits a reward record; the caller saves.</summary>
        public void GetReward(RewardData? reward) => ProgressServices.Rewards(tables, nameof(GetReward))?.GetReward(reward);

        /// <summary>Credits the reward of level <paramref name="level"/> (the level being completed); the caller saves.</summary>
        public void GetLevelUpReward(int level) => ProgressServices.Rewards(tables, nameof(GetLevelUpReward))?.GetLevelUpReward(level);

        /// <summary>A new season at season difficulty <paramref name="level"/>; the caller stores and saves it.</summary>
        public MySeasonData? GetMySeasonData(int level, SeasonType type) =>
            ProgressServices.Store(nameof(GetMySeasonData)) is { } store ? SeasonSetup.Create(tables, store.myTeamData, level, type) : null;

        /// <summary>Gives up every inactive player for one draft ticket.</summary>
        public void TradePlayer() => ProgressServices.Trade(tables, nameof(TradePlayer))?.TradePlayer();
    }
}
