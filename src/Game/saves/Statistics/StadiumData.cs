using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>The user's own field, once bought: its level and when its daily chips can next be collected.</summary>
public sealed class StadiumData
{
    /// <summary>1 when bought, raised by level-ups, 10 at most.</summary>
    public int level;

    /// <summary>Server time in ticks from which the daily chip reward can be collected; 0 right after buying.</summary>
    public long getTime;

    internal static readonly JsonRecordSchema<StadiumData> Json = new JsonRecordSchema<StadiumData>()
        .Int("level", s => s.level, (s, v) => s.level = v)
        .Long("getTime", s => s.getTime, (s, v) => s.getTime = v);

}
