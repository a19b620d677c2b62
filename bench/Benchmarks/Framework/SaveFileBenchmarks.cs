/*
 * Times SaveGame on a record registered and filled once in the setup, inside a temporary folder
 * that the cleanup deletes with its contents.
 */
using BenchmarkDotNet.Attributes;
using Quenthorn.Framework.Save;

namespace Quenthorn.Benchmarks.Framework;

/// <summary>One atomic save of a record of about 10 KB: goal under 1 ms.</summary>
[MemoryDiagnoser]
public class SaveFileBenchmarks
{
    public sealed class LargeRecord
    {
        public List<KeyValuePair<int, string>> Rows { get; set; } = [];
        public Dictionary<DayOfWeek, float> Weights { get; set; } = [];
    }

    private string _folder = "";
    private SaveFileStore _store = null!;

    [GlobalSetup]
    public void CreateRecord()
    {
        _folder = Directory.CreateTempSubdirectory("save-bench-").FullName;
        // An error reported through this callback becomes an exception, so a failed save cannot
        // pass as a fast one.
        _store = new SaveFileStore(_folder, (message, e) => throw new InvalidOperationException(message, e));
        _store.InitializeSaveFile<LargeRecord>("Large", "Large");
        LargeRecord record = _store.GetSavefile<LargeRecord>("Large")!;
        // D4 pads the number to four digits, so each row's text has the same 22 characters: 7
        // gives "row 0007 of the record".
        for (int i = 0; i < 190; i++) record.Rows.Add(new(i, $"row {i:D4} of the record"));
        // Weights run from 0 for Sunday to 2 for Saturday.
        foreach (DayOfWeek day in Enum.GetValues<DayOfWeek>()) record.Weights[day] = (float)day / 3f;
    }

    [GlobalCleanup]
    public void DeleteFolder() => Directory.Delete(_folder, true);

    [Benchmark(Baseline = true)]
    public System.Numerics.Matrix4x4 Reference() => ReferenceWork.Matrices();

    [Benchmark]
    public void SaveTenKilobyteRecord() => _store.SaveGame("Large");
}
