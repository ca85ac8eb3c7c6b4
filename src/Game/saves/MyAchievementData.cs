using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>The grade reached in each achievement and the grade whose reward has been collected.</summary>
public sealed class MyAchievementData
{
    /// <summary>The number of achievements tracked.</summary>
    internal const int Count = 32;

    /// <summary>
    /// Grade reached per achievement row, an <see cref="EUserAchievementLevel"/> number; kept as numbers because
    /// the save holds them so.
    /// </summary>
    public int[] lockNum = new int[Count];

    /// <summary>Grade collected per achievement row, an <see cref="EUserAchievementLevel"/> number.</summary>
    public int[] collcetNum = new int[Count];

    internal static readonly JsonRecordSchema<MyAchievementData> Json = new JsonRecordSchema<MyAchievementData>()
        .Member("lockNum", a => a.lockNum, (a, v) => a.lockNum = v!, JsonCodecs.IntArray)
        .Member("collcetNum", a => a.collcetNum, (a, v) => a.collcetNum = v!, JsonCodecs.IntArray);

    internal void Normalize()
    {
        lockNum = SavedArrays.Padded(lockNum, Count);
        collcetNum = SavedArrays.Padded(collcetNum, Count);
    }

}
