using Pralix.Data;
using Pralix.Platform;

namespace Pralix.Career;

/// <summary>The bridge's credits, booked into the saved progress through the tables' purchase operations.</summary>
public sealed class StoreCredits : IStoreCredits
{
    private readonly StorageManager tables;

    public StoreCredits(StorageManager tables) => this.tables = tables;

    /// <inheritdoc />
    public void GetPurchase(int id, Action? callBack) => tables.GetPurchase(id, callBack);

    /// <inheritdoc />
    public void GetField(Action? callBack) => tables.GetField(callBack);

    /// <inheritdoc />
    public void GetWeekSale(Action? callBack) => tables.GetWeekSale(callBack);

    /// <inheritdoc />
    public void GetMonthSale(int id, Action? callBack) => tables.GetMonthSale(id, callBack);

    /// <inheritdoc />
    public void GetAdsPurchase() => tables.GetAdsPurchase();
}
