namespace Pralix.Saves;

/// <summary>
/// The promotion rule shared by the quick-game and cup difficulties: two wins in a row raise the level
/// (to 8 at most), two losses in a row lower it (to 1 at least), and either starts the count afresh.
/// </summary>
internal static class DifficultyStreak
{
    public const int MinLevel = 1;
    public const int MaxLevel = 8;

    /// <summary>Applies one result to a level and its streak (1 after a win, −1 after a loss, 0 after a change).</summary>
    public static void Apply(bool isWin, ref int level, ref int streak)
    {
        int same = isWin ? 1 : -1;
        if (streak != same)
        {
            streak = same;
            return;
        }
        if (isWin && level < MaxLevel)
            level++;
        else if (!isWin && level > MinLevel)
            level--;
        streak = 0;
    }
}
