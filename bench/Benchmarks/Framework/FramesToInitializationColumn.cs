/*
 * Adds a results column whose value comes from running a cold start itself, not from the
 * benchmark's measurements, so each row shows the same count.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Quenthorn.Benchmarks.Framework;

/// <summary>The frames a cold start takes, counted once in the host process.</summary>
public sealed class FramesToInitializationColumn : IColumn
{
    /// <summary>
    /// The cold start runs on the first read of Value and the result is kept. An exception from it,
    /// as when the frame limit is passed, is kept too and thrown again on later reads.
    /// </summary>
    private readonly Lazy<int> _frames = new(ColdStart.Run);

    public string Id => nameof(FramesToInitializationColumn);
    public string ColumnName => "Frames";
    public bool AlwaysShow => true;
    public ColumnCategory Category => ColumnCategory.Custom;
    public int PriorityInCategory => 0;
    public bool IsNumeric => true;
    public UnitType UnitType => UnitType.Dimensionless;
    public string Legend => "Frames from the first scene to InitializationDone";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => _frames.Value.ToString();

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => GetValue(summary, benchmarkCase);

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;
}
