/*
 * Measures a cold launch of the desktop program in a child process. A prepared save goes into a
 * temporary data folder, the program is started on that folder, and its standard error is read
 * until a line names the awaited screen. Memory is read after a pause, and the process and folder
 * are removed even on failure.
 */
using System.Diagnostics;
using Reveille.Desktop;
using Reveille.Staging;

namespace Reveille.Workbench.Benchmarks;

/// <summary>Starts the real program on the fullest base, and watches it from outside.</summary>
internal static class StartBenchmark
{
    private static readonly TimeSpan TimeToSettle = TimeSpan.FromSeconds(10);

    public static IEnumerable<(string, double)> Measure()
    {
        var data = Directory.CreateTempSubdirectory("reveille-bench-");
        // The preferences are disposed before the program opens the same folder.
        using (var preferences = new FilePreferences(Path.Combine(data.FullName, "reveille")))
        {
            PreparedSaves.Write(preferences, Stage.Full, SimulationBenchmark.FullestBase);
        }

        var clock = Stopwatch.StartNew();
        using var program = Launch(data.FullName);
        try
        {
            AwaitLine(program, nameof(AboutTimeScreenController));
            var seconds = clock.Elapsed.TotalSeconds;
            // The rest must still be drained, or a full pipe would block the program while it
            // settles.
            _ = program.StandardError.ReadToEndAsync();
            Thread.Sleep(TimeToSettle);
            // Drops the cached process figures, so that the peak is read as it stands now.
            program.Refresh();
            return [("start_seconds", seconds), ("peak_rss_mb", program.PeakWorkingSet64 / (double)(1 << 20))];
        }
        finally
        {
            program.Kill();
            // Kill does not wait for the end, and the folder should go only once nobody uses it.
            program.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static Process Launch(string dataFolder)
    {
        // Only there does the variable move the data folder; elsewhere the program would play the developer's own game.
        if (!OperatingSystem.IsLinux())
        {
            throw new GameFailure("The start can be measured on Linux only.");
        }

        // Without its extension, the path of the assembly is that of the executable beside it.
        var launch = new ProcessStartInfo(Path.ChangeExtension(typeof(FrameRenderer).Assembly.Location, null))
        {
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = dataFolder, ["REVEILLE_TRACE"] = "1", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        if (!RenderBenchmark.HasDisplay)
        {
            launch.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        }

        return Process.Start(launch)!;
    }

    /// <summary>
    /// Lines before the match are discarded. The stream ends when the program does, which is told
    /// as a failure.
    /// </summary>
    private static void AwaitLine(Process program, string text)
    {
        while (program.StandardError.ReadLine() is { } line)
        {
            if (line.Contains(text, StringComparison.Ordinal))
            {
                return;
            }
        }

        throw new GameFailure($"The program ended before it came to {text}.");
    }
}
