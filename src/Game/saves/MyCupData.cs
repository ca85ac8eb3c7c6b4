using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>The running cup: the opponent of each of its four rounds and the paid-retry bookkeeping.</summary>
public sealed class MyCupData
{
    /// <summary>The opponent of each round, round 0 first.</summary>
    public RosterData[] rosterData = null!;

    /// <summary>The round the user plays next, 0 to 3.</summary>
    public int roundNum;

    public int resetNum;

    public int resetTime;

    internal static readonly JsonRecordSchema<MyCupData> Json = new JsonRecordSchema<MyCupData>()
        .Member("rosterData", c => c.rosterData, (c, v) => c.rosterData = v!, JsonCodecs.ArrayOf(RosterData.Json))
        .Int("roundNum", c => c.roundNum, (c, v) => c.roundNum = v)
        .Int("resetNum", c => c.resetNum, (c, v) => c.resetNum = v)
        .Int("resetTime", c => c.resetTime, (c, v) => c.resetTime = v);

    /// <summary>Starts the cup at round 0 with no retry taken.</summary>
    public void Init()
    {
        roundNum = 0;
        resetNum = -1;
        resetTime = 0;
    }
}
