/*
 * Adds a results column filled from a separate run of the game, timed with a stopwatch, because
 * the benchmark's own figure covers a whole minute and not its single frames.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Quenthorn.Benchmarks.Framework;

/// <summary>The worst frame of a simulated minute of the whole game, timed once in the host process.</summary>
public sealed class WorstFrameColumn : IColumn
{
    /// <summary>
    /// The first read of Value starts the game and steps 7,200 frames, half of them as warm-up;
    /// later reads reuse the number.
    /// </summary>
    private readonly Lazy<double> _worst = new(GameStackBenchmarks.WorstFrameMicroseconds);

    public string Id => nameof(WorstFrameColumn);
    public string ColumnName => "Worst frame (us)";
    public bool AlwaysShow => true;
    public ColumnCategory Category => ColumnCategory.Custom;
    public int PriorityInCategory => 0;
    public bool IsNumeric => true;
    public UnitType UnitType => UnitType.Dimensionless;
    public string Legend => "Longest single frame of a simulated minute of the whole game";

    /// <summary>
    /// Only the row of the simulated minute reads the value, so other rows show a dash and do not
    /// start the run. F0 rounds to whole microseconds.
    /// </summary>
    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) =>
        benchmarkCase.Descriptor.WorkloadMethod.Name == nameof(GameStackBenchmarks.SimulatedMinute) ? _worst.Value.ToString("F0") : "-";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => GetValue(summary, benchmarkCase);

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;
}
