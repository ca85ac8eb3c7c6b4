using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>Chip rewards taken from rewarded videos in the current server day.</summary>
public sealed class MyAdsData
{
    /// <summary>Start of the next server day, in server-time ticks.</summary>
    public long updateTime;

    /// <summary>Chip rewards taken since the last reset.</summary>
    public int getNum;

    internal static readonly JsonRecordSchema<MyAdsData> Json = new JsonRecordSchema<MyAdsData>()
        .Long("updateTime", a => a.updateTime, (a, v) => a.updateTime = v)
        .Int("getNum", a => a.getNum, (a, v) => a.getNum = v);

    // ----- Chip videos (the logic lives in AdsProgress) -----

    /// <summary>Counts one chip reward taken from a video.</summary>
    public void AddAdsNum() => getNum++;
}
