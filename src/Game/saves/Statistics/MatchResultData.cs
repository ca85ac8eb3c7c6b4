using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>The result of a finished season phase or cup, waiting to be shown to the player.</summary>
public sealed class MatchResultData
{
    /// <summary>0 regular season finished, 1 season playoffs finished, 2 cup finished.</summary>
    public int type;

    /// <summary>Type 0: final standing; type 1: playoff round lost (1 to 3) or 4 for the title; type 2: cup round lost (1 to 4) or 5 for the cup.</summary>
    public int rank;

    /// <summary>Type 0: the user's regular-season wins.</summary>
    public int winNum;

    /// <summary>Type 0: the user reached the playoffs.</summary>
    public bool isFinal;

    /// <summary>Types 0 and 1: the season was the short kind.</summary>
    public bool isShort;

    internal static readonly JsonRecordSchema<MatchResultData> Json = new JsonRecordSchema<MatchResultData>()
        .Int("type", m => m.type, (m, v) => m.type = v)
        .Int("rank", m => m.rank, (m, v) => m.rank = v)
        .Int("winNum", m => m.winNum, (m, v) => m.winNum = v)
        .Bool("isFinal", m => m.isFinal, (m, v) => m.isFinal = v)
        .Bool("isShort", m => m.isShort, (m, v) => m.isShort = v);
}
