/*
 * Starts a new game from the seed, lets a scripted player run it for at most the given number of
 * hours, and prints what came of it. The player writes its lines through the delegate it is given
 * while Play runs; its records and checksum are read only after Play has returned, so they belong
 * below that call.
 */
using System.CommandLine;
using Reveille.Staging;
using Reveille.Staging.Playing;

namespace Reveille.Workbench.Commands;

/// <summary>Lets the scripted player loose on a new game and prints how it goes. This is how the tables are balanced.</summary>
internal sealed class PlayCommand : Command
{
    private readonly Option<double> _hours =
        new("--hours") { Description = "The longest that he plays", DefaultValueFactory = _ => 24 };
    private readonly Option<int> _seed =
        new("--seed") { Description = "The same seed gives the same run", DefaultValueFactory = _ => 1 };

    public PlayCommand()
        : base("play", "Plays a new game by script and prints its timeline")
    {
        Options.Add(_hours);
        Options.Add(_seed);
        SetAction(Run);
    }

    private void Run(ParseResult arguments)
    {
        using var game = new GameSession(seed: arguments.GetValue(_seed)).Start();
        var player = new ScriptedPlayer(game, Console.WriteLine);
        player.Play(TimeSpan.FromHours(arguments.GetValue(_hours)));
        Console.WriteLine();
        // Records with no time played are dropped, so the summary holds only what the run got to.
        foreach (var record in player.Records.Where(record => record.Played > TimeSpan.Zero))
        {
            Console.WriteLine(record);
        }

        Console.WriteLine($"checksum {player.Checksum}");
    }
}
