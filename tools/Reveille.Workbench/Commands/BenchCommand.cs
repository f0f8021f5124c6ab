using System.CommandLine;
using System.Globalization;
using Reveille.Workbench.Benchmarks;

namespace Reveille.Workbench.Commands;

/// <summary>
/// Measures the fullest base, and prints a name and a value on each line. Run it in Release on an idle machine.
/// </summary>
internal sealed class BenchCommand : Command
{
    private static readonly Dictionary<string, Func<IEnumerable<(string Name, double Value)>>> Benchmarks = new()
    {
        ["sim"] = SimulationBenchmark.MeasureDay,
        ["heap"] = SimulationBenchmark.MeasureMonth,
        ["render"] = RenderBenchmark.Measure,
        ["start"] = StartBenchmark.Measure,
    };

    public BenchCommand()
        : base("bench", "Measures the speed and the memory of the fullest base")
    {
        var chosen = new Argument<string[]>("benchmarks") { DefaultValueFactory = _ => [.. Benchmarks.Keys] };
        Arguments.Add(chosen.AcceptOnlyFromAmong([.. Benchmarks.Keys]));
        SetAction(arguments =>
        {
            foreach (var (name, value) in arguments.GetRequiredValue(chosen).SelectMany(key => Benchmarks[key]()))
            {
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
            }
        });
    }
}
