namespace Pralix.TableGen;

/// <summary>
/// Writes the 16 data tables the game ships. The same seed always gives the same bytes; the committed tables
/// in src/Game/Data are the ones <see cref="DefaultSeed"/> gives, and a test holds them to it.
/// </summary>
public static class TableWriter
{
    public const ulong DefaultSeed = 20150410;

    /// <summary>The number of tables <see cref="WriteAll"/> writes.</summary>
    public const int TableCount = 16;

    /// <summary>Writes every table into <paramref name="directory"/>, creating it when needed.</summary>
    public static void WriteAll(string directory, ulong seed)
    {
        Directory.CreateDirectory(directory);

        // Player and club names share one pool so no name appears twice anywhere.
        var names = new NameMaker(SplitMix.ForTable(seed, "Names"));
        PlayerTables.Write(directory, seed, names);
        ShopTables.Write(directory);
        OddsTables.Write(directory);
        LeagueTables.Write(directory, seed, names);
        LevelTables.Write(directory, seed);
        GoalTables.Write(directory);
        PitchTypeTable.Write(directory);
    }
}
