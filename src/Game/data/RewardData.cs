using Pralix.Kits;

namespace Pralix.Data;

/// <summary>
/// One reward: a kind, an identifier and an amount. Kinds: 0 a boost (number = id mod 100), 1 draft tickets
/// (pack = id mod 100), 2 chips, 3 coins, any other value a bat (the bat number is id). It is also kept in
/// the saved progress (the cup's pending prize), where the member names are the keys.
/// </summary>
public sealed class RewardData
{
    /// <summary>The reward kind.</summary>
    public int type;

    /// <summary>The reward identifier.</summary>
    public int id;

    /// <summary>The amount (ignored for a bat).</summary>
    public int num;

    internal static readonly JsonRecordSchema<RewardData> Json = new JsonRecordSchema<RewardData>()
        .Int("type", r => r.type, (r, v) => r.type = v)
        .Int("id", r => r.id, (r, v) => r.id = v)
        .Int("num", r => r.num, (r, v) => r.num = v);
}
