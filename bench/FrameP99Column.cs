/*
 * Supplies a P99 column for BenchmarkDotNet's summary table, each cell computed on request from
 * that benchmark's own result statistics.
 */
using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Pralix.Bench;

/// <summary>The 99th percentile of the measured iterations, in milliseconds: with one frame per iteration, the slow frames.</summary>
public sealed class FrameP99Column : IColumn
{
    public string Id => nameof(FrameP99Column);

    public string ColumnName => "P99";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Statistics;

    public int PriorityInCategory => 10;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Time;

    public string Legend => "99th percentile of the iterations (one frame each)";

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

    /// <summary>
    /// The style is ignored, so cells stay in milliseconds with two decimals whatever units the
    /// summary uses.
    /// </summary>
    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        var statistics = summary[benchmarkCase]?.ResultStatistics;
        // A benchmark without a report or statistics shows "NA" instead of throwing. Times are
        // held in nanoseconds, so 16,700,000 becomes "16.70 ms", with a decimal point in every
        // culture.
        return statistics == null
            ? "NA"
            : (statistics.Percentiles.Percentile(99) / 1e6).ToString("0.00", CultureInfo.InvariantCulture) + " ms";
    }
}
