/*
 * Adds a results column that divides a fixed document size by each benchmark's mean time, whatever
 * amount of text that benchmark reads or writes.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Zenlo.Bench.Data;

/// <summary>Megabytes (10^6 bytes of UTF-8 document) processed per second, from the mean time.</summary>
public sealed class ThroughputColumn(int documentBytes) : IColumn
{
    public string Id => nameof(ThroughputColumn);
    public string ColumnName => "MB/s";
    public bool AlwaysShow => true;
    public ColumnCategory Category => ColumnCategory.Custom;
    public int PriorityInCategory => 0;
    public bool IsNumeric => true;
    public UnitType UnitType => UnitType.Dimensionless;
    public string Legend => "Document megabytes per second";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase)
    {
        var report = summary[benchmarkCase];
        // A benchmark that failed has no statistics, so its cell shows a dash.
        if (report?.ResultStatistics == null)
            return "-";
        // BenchmarkDotNet reports the mean in nanoseconds. With 205,000 bytes and a mean of
        // 1,000,000 ns, 0.205 MB in 0.001 s gives "205.0".
        double seconds = report.ResultStatistics.Mean / 1e9;
        return (documentBytes / 1e6 / seconds).ToString("F1");
    }

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => GetValue(summary, benchmarkCase);
    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
    public bool IsAvailable(Summary summary) => true;
}
