/*
 * Plays the full base without a window or a renderer, and derives figures from the steps.
 * MeasureDay times each step of one day and counts what it allocates; MeasureMonth compares the
 * heap early and late in a longer game to show what is retained.
 */
using System.Diagnostics;
using Reveille.Staging;

namespace Reveille.Workbench.Benchmarks;

/// <summary>The cost of the rules alone, with nothing drawn.</summary>
internal static class SimulationBenchmark
{
    public const int FullestBase = SaveData.BaseCount - 1;

    private const int DaySeconds = 720;
    private const int FrameRate = 60;

    public static IEnumerable<(string, double)> MeasureDay()
    {
        using var game = GameSession.Play(Stage.Full, FullestBase);
        game.FrameSeconds = 1f / FrameRate;

        // The first day is spent compiling, and filling the pools and the path caches.
        game.Run(DaySeconds);
        // Made before the counter is read, so that its own 43,200 entries are not counted as the
        // game's.
        var milliseconds = new double[DaySeconds * FrameRate];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < milliseconds.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(milliseconds);
        // If the steps of a day take 7,200 ms in all, the factor is 100. In the sorted times the
        // index is 43,156, which leaves 43 slower frames above it.
        return
        [
            ("sim_realtime_factor", DaySeconds * 1000 / milliseconds.Sum()),
            ("sim_p999_ms", milliseconds[(int)(milliseconds.Length * 0.999)]),
            ("alloc_bytes_per_frame", (double)allocated / milliseconds.Length),
        ];
    }

    public static IEnumerable<(string, double)> MeasureMonth()
    {
        using var game = GameSession.Play(Stage.Full, FullestBase);
        var early = HeapAfter(3);
        // The second call plays on from the first, so this compares day 30 with day 3: 110 MB
        // after 100 MB gives 10.
        return [("heap_growth_percent", ((HeapAfter(27) / early) - 1) * 100)];

        double HeapAfter(int days)
        {
            game.Run(days * DaySeconds);
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }
}
