using Pralix.Kits;

namespace Pralix.Saves;

/// <summary>Quick-game difficulty with its streak; the streak is not saved, so a restart forgets half a streak.</summary>
public sealed class MyQuickData
{
    /// <summary>Difficulty level 1 to 8.</summary>
    public int difficulty = 1;

    private int continuousNum;

    internal static readonly JsonRecordSchema<MyQuickData> Json = new JsonRecordSchema<MyQuickData>()
        .Int("difficulty", q => q.difficulty, (q, v) => q.difficulty = v);

    /// <summary>Records a quick-game result: two wins in a row promote, two losses in a row demote.</summary>
    public void SetReslut(bool isVictory) => DifficultyStreak.Apply(isVictory, ref difficulty, ref continuousNum);
}
