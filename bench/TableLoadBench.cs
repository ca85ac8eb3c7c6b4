using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Pralix.Data;

namespace Pralix.Bench;

/// <summary>
/// Start-up cost of reading and checking all 16 data tables from the game's embedded resources (goal: at most
/// 25 ms for the first load in a fresh process). The cold-start job measures that first load in fifteen fresh
/// processes of a Release build (game and engine compiled ahead of time); it also pays for creating the engine's
/// world, which the first resource lookup does. <see cref="TableCheckBench"/> measures the checks alone. Wall-clock
/// figures: run on an otherwise idle machine.
/// </summary>
[MemoryDiagnoser]
[SimpleJob]
[SimpleJob(RunStrategy.ColdStart, launchCount: 15, iterationCount: 1)]
public class TableLoadBench
{
    /// <summary>All 16 tables, read and checked, as the application does once at start-up.</summary>
    [Benchmark]
    public StorageManager LoadAllTables()
    {
        var tables = new StorageManager();
        tables.LoadPlayerData();
        return tables;
    }
}
