using Pralix.Kits;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>How many rewarded videos may still pay chips today: at most <see cref="ChipVideosPerDay"/> per server day.</summary>
public static class AdsProgress
{
    /// <summary>Chip rewards from videos paid per server day.</summary>
    public const int ChipVideosPerDay = 6;

    /// <summary>
    /// Whether a rewarded video pays chips at <paramref name="serverTime"/> (else it pays coins). No server
    /// time (−1) pays coins. The first question after the server day has turned starts a new day's count.
    /// Nothing is saved here; the change goes out with the next save.
    /// </summary>
    public static bool IsChips(MyAdsData ads, long serverTime)
    {
        if (serverTime == -1)
        {
            return false;
        }

        if (serverTime <= ads.updateTime)
        {
            return ads.getNum < ChipVideosPerDay;
        }

        ads.getNum = 0;
        ads.updateTime = DayTicks.StartOfNextDay(serverTime);
        return true;
    }
}
