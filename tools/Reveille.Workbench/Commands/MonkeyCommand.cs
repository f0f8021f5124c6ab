/*
 * Plays random games on every combination of the chosen stages, bases and seeds. A single game
 * runs in this process through Play. Several go through Sweep, which starts this same command once
 * for each with arguments that name one game, so the child takes the single path. The exit code
 * carries the verdict from child to parent, and the parent returns 1 in turn if any game failed.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Reveille.Staging;
using Reveille.Staging.Monkey;

namespace Reveille.Workbench.Commands;

/// <summary>Lets the random player loose on prepared games, each game in a process of its own when there are several.</summary>
internal sealed class MonkeyCommand : Command
{
    private readonly Option<Stage[]> _stages = new("--stage")
    {
        Description = "The stages of the prepared games",
        DefaultValueFactory = _ => [Stage.Mid],
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<int[]> _bases = new("--base")
    {
        Description = "The bases, counted from 0",
        DefaultValueFactory = _ => [0],
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<int[]> _seeds = new("--seed")
    {
        Description = "Pick the player's moves: one seed, or the first and the last of a range",
        DefaultValueFactory = _ => [1],
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<double> _days = new("--days") { Description = "Game days to play", DefaultValueFactory = _ => 100 };
    private readonly Option<int> _restlessness = new("--restlessness")
    {
        Description = "How many times more often than a player he minimises, restarts and travels",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<int> _jobs = new("--jobs")
    {
        Description = "Games played at once",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    /// <summary>
    /// Used only by a game played in this process; a sweep does not hand it to its children.
    /// </summary>
    private readonly Option<string> _output = new("--out") { Description = "Where to write the saved text after one game" };

    public MonkeyCommand()
        : base("monkey", "Plays at random, and stops at the first thing that goes wrong")
    {
        _bases.AcceptOnlyFromAmong([.. Enumerable.Range(0, SaveData.BaseCount).Select(id => $"{id}")]);
        // Run relies on this check when it reads the first and the last seed.
        _seeds.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int[]>() is not ([_] or [_, _]))
            {
                result.AddError("Give one seed, or the first and the last.");
            }
        });
        Array.ForEach<Option>([_stages, _bases, _seeds, _days, _restlessness, _jobs, _output], Options.Add);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var seeds = arguments.GetRequiredValue(_seeds);
        // Both ends of a seed range are played: 3 and 7 give 3, 4, 5, 6 and 7. A single seed is
        // its own first and last, which gives one game.
        var games = (
            from stage in arguments.GetRequiredValue(_stages)
            from baseId in arguments.GetRequiredValue(_bases)
            from seed in Enumerable.Range(seeds[0], seeds[^1] - seeds[0] + 1)
            select new Game(stage, baseId, seed)).ToList();
        // Children depend on this choice: as they are given one game, they play it and start no
        // processes of their own.
        return games is [var game] ? Play(game, arguments) : Sweep(games, arguments);
    }

    /// <summary>
    /// Returns the exit code. Only a GameFailure is turned into 1 here; other exceptions pass to
    /// the caller.
    /// </summary>
    private int Play(Game chosen, ParseResult arguments)
    {
        using var game = GameSession.Play(chosen.Stage, chosen.BaseId);
        var player = new RandomPlayer(game, chosen.Seed, arguments.GetValue(_restlessness));
        var watch = Stopwatch.StartNew();
        try
        {
            player.Play(arguments.GetValue(_days));
            // The text is read after quitting, and inside the try, so a failure while quitting is
            // also told.
            if (arguments.GetValue(_output) is { } output)
            {
                game.Quit();
                File.WriteAllText(output, game.SavedText);
            }

            Console.WriteLine(
                $"Nothing went wrong in {player.Moves} moves and {watch.Elapsed.TotalSeconds:0} s; "
                + $"{player.Graduates} soldiers were seen to graduate.");
            return 0;
        }
        catch (GameFailure failure)
        {
            // Told before the game is disposed, since a failure on disposal would take the place of this one.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>
    /// Each game in a process of its own, so that one game's collections do not hold up the others and its crash ends no
    /// other. Each is told as it ends, and the failures once more at the end, in order.
    /// </summary>
    private int Sweep(List<Game> games, ParseResult arguments)
    {
        // Sorted by the order of Game, so the summary does not depend on which game ended first.
        // Parallel bodies write to it, hence the lock.
        var failures = new SortedDictionary<Game, string>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = arguments.GetValue(_jobs) };
        Parallel.ForEach(games, options, game =>
        {
            var (passed, told) = PlayApart(game, arguments);
            lock (failures)
            {
                Console.WriteLine($"== {game} {(passed ? "passed" : "FAILED")}: {told.Trim()}");
                if (!passed)
                {
                    // Only the first line goes into the summary. The indexer lets a game that was
                    // chosen twice overwrite its own entry, where Add would throw.
                    failures[game] = told.Trim().Split('\n')[0];
                }
            }
        });
        foreach (var (game, first) in failures)
        {
            Console.WriteLine($"{game}: {first}");
        }

        Console.WriteLine($"{failures.Count} of {games.Count} games failed.");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Blocks its worker until the child ends, so the limit on parallelism is also the limit on
    /// child processes.
    /// </summary>
    private (bool Passed, string Told) PlayApart(Game game, ParseResult arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Under the dotnet host the process path is the host itself, which needs the assembly as
        // its first argument. A native executable needs only the command's own arguments.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(typeof(MonkeyCommand).Assembly.Location);
        }

        // Keeps the dot in a fraction such as 0.5, whatever the culture of the machine.
        var days = arguments.GetValue(_days).ToString(CultureInfo.InvariantCulture);
        string[] own =
        [
            Name, "--stage", $"{game.Stage}", "--base", $"{game.BaseId}", "--seed", $"{game.Seed}",
            "--days", days, "--restlessness", $"{arguments.GetValue(_restlessness)}",
        ];
        Array.ForEach(own, start.ArgumentList.Add);
        using var process = Process.Start(start)!;
        // Both pipes have to be read at once: if one filled up while only the other was being
        // read, the child would block and neither read would end.
        var error = process.StandardError.ReadToEndAsync();
        var told = process.StandardOutput.ReadToEnd() + error.Result;
        process.WaitForExit();
        return (process.ExitCode == 0, told);
    }

    private sealed record Game(Stage Stage, int BaseId, int Seed) : IComparable<Game>
    {
        /// <summary>
        /// Compares the stage first, in the order of the enum, then base and seed as numbers, so
        /// seed 2 comes before seed 10.
        /// </summary>
        public int CompareTo(Game? other) => (Stage, BaseId, Seed).CompareTo((other!.Stage, other.BaseId, other.Seed));

        public override string ToString() => $"{Stage} base {BaseId} seed {Seed}";
    }
}
