using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Pralix.Career;
using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Bench;

/// <summary>
/// Start-up cost of reading all 16 data tables from the game's embedded resources (goal: well under 50 ms).
/// The cold-start job measures the first load in a fresh process, which also pays for the row-type lookups.
/// </summary>
[MemoryDiagnoser]
[SimpleJob]
[SimpleJob(RunStrategy.ColdStart, launchCount: 5, iterationCount: 1)]
public class TableLoadBench
{
    /// <summary>All 16 tables, as the application does once at start-up.</summary>
    [Benchmark]
    public StorageManager LoadAllTables()
    {
        var tables = new StorageManager();
        tables.LoadPlayerData();
        return tables;
    }
}
