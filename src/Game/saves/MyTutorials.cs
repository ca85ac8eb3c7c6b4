/*
 * Holds one bool per tutorial and the schema that maps each to a JSON key; MyTeamData nests the
 * record in its own saved text under "tutorialsData", and its Normalize puts a new record, with
 * all flags false, in place of a null one.
 */
using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>Which first-run tutorials have been shown.</summary>
public sealed class MyTutorials
{
    /// <summary>
    /// The flags start false in a new record and need no range repair after loading, since either
    /// value is valid.
    /// </summary>
    public bool firstMain;
    public bool firstPlay;
    public bool firstSeasonPlay;
    public bool firstHeatWrapReady;
    public bool firstSeasonKick;
    public bool firstCupKick;
    public bool firstChallengeKick;
    public bool firstDailyTaskMain;
    public bool firstFieldMain;
    public bool firstStatsMain;
    public bool firstDraftMain;

    /// <summary>
    /// A flag added above also needs an entry here, or its value is lost between saves; changing a
    /// key string cuts the flag off from values already stored under the old key.
    /// </summary>
    internal static readonly JsonRecordSchema<MyTutorials> Json = new JsonRecordSchema<MyTutorials>()
        .Bool("firstMain", t => t.firstMain, (t, v) => t.firstMain = v)
        .Bool("firstPlay", t => t.firstPlay, (t, v) => t.firstPlay = v)
        .Bool("firstSeasonPlay", t => t.firstSeasonPlay, (t, v) => t.firstSeasonPlay = v)
        .Bool("firstHeatWrapReady", t => t.firstHeatWrapReady, (t, v) => t.firstHeatWrapReady = v)
        .Bool("firstSeasonKick", t => t.firstSeasonKick, (t, v) => t.firstSeasonKick = v)
        .Bool("firstCupKick", t => t.firstCupKick, (t, v) => t.firstCupKick = v)
        .Bool("firstChallengeKick", t => t.firstChallengeKick, (t, v) => t.firstChallengeKick = v)
        .Bool("firstDailyTaskMain", t => t.firstDailyTaskMain, (t, v) => t.firstDailyTaskMain = v)
        .Bool("firstFieldMain", t => t.firstFieldMain, (t, v) => t.firstFieldMain = v)
        .Bool("firstStatsMain", t => t.firstStatsMain, (t, v) => t.firstStatsMain = v)
        .Bool("firstDraftMain", t => t.firstDraftMain, (t, v) => t.firstDraftMain = v);
}
