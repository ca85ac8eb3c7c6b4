using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>Today's free agents and when the list expires.</summary>
public sealed class FreeAgentData
{
    /// <summary>Device ticks at which the list expires.</summary>
    public long nextUpdated;

    /// <summary>The free agents drawn for the period.</summary>
    public List<int> PlayerIds = new();

    internal static readonly JsonRecordSchema<FreeAgentData> Json = new JsonRecordSchema<FreeAgentData>()
        .Long("nextUpdated", f => f.nextUpdated, (f, v) => f.nextUpdated = v)
        .Member("PlayerIds", f => f.PlayerIds, (f, v) => f.PlayerIds = v!, JsonCodecs.IntList);

    internal void Normalize() => PlayerIds ??= new List<int>();
}
