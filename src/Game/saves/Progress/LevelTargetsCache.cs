using Pralix.Data;

namespace Pralix.Saves;

/// <summary>
/// The parsed targets of one level, kept while the level and its table stay the same. Every play sends
/// several task events, and parsing the level's cells for each of them would allocate inside the match.
/// </summary>
internal sealed class LevelTargetsCache
{
    private LevelDataList? table;
    private List<LevelDataListLevelData>? rows;
    private int level = -1;
    private TaskStats[]? targets;

    /// <summary>The targets of <paramref name="levelNum"/> in <paramref name="levels"/>, parsed once.</summary>
    public TaskStats[]? Get(LevelDataList levels, int levelNum)
    {
        if (!ReferenceEquals(levels, table) || !ReferenceEquals(levels.LevelData, rows) || levelNum != level)
        {
            table = levels;
            rows = levels.LevelData;
            level = levelNum;
            targets = levels.GetLevelUp(levelNum);
        }

        return targets;
    }
}
