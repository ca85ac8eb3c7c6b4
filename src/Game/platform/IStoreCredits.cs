namespace Pralix.Platform;

/// <summary>What the bridge credits once the store or a rewarded video reports success; the saved progress takes it.</summary>
public interface IStoreCredits
{
    /// <summary>Credits coin or chip pack <paramref name="id"/>, then calls <paramref name="callBack"/>.</summary>
    void GetPurchase(int id, Action? callBack);

    /// <summary>Credits the user's own field, then calls <paramref name="callBack"/>.</summary>
    void GetField(Action? callBack);

    /// <summary>Credits the weekly offer, then calls <paramref name="callBack"/>.</summary>
    void GetWeekSale(Action? callBack);

    /// <summary>Credits monthly offer <paramref name="id"/>, then calls <paramref name="callBack"/>.</summary>
    void GetMonthSale(int id, Action? callBack);

    /// <summary>Credits the reward of a rewarded video watched to its end.</summary>
    void GetAdsPurchase();
}
