using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Pralix.Data;

namespace Pralix.Bench;

/// <summary>
/// What checking the 16 loaded tables adds to the start: the tables are read in the set-up, so the cold-start job
/// measures the checks' own first run in a fresh process.
/// </summary>
[MemoryDiagnoser]
[SimpleJob]
[SimpleJob(RunStrategy.ColdStart, launchCount: 15, iterationCount: 1)]
public class TableCheckBench
{
    private readonly StorageManager tables = new();

    [GlobalSetup]
    public void Setup()
    {
        if (!tables.ReadTables(new List<string>(), new List<string>()))
        {
            throw new InvalidOperationException("the shipped tables do not read");
        }
    }

    /// <summary>Every check over the shipped tables.</summary>
    [Benchmark]
    public IReadOnlyList<string> CheckAllTables() => TableValidator.Check(tables);
}
