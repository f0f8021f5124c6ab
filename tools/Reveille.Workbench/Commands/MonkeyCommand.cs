using System.CommandLine;
using Reveille.Staging;
using Reveille.Staging.Monkey;

namespace Reveille.Workbench.Commands;

/// <summary>Lets the random player loose on a prepared game.</summary>
internal sealed class MonkeyCommand : Command
{
    private readonly Option<Stage> _stage = new("--stage") { Description = "How far the game has come", DefaultValueFactory = _ => Stage.Start };
    private readonly Option<int> _base = new("--base") { Description = "The base to start on" };
    private readonly Option<int> _days = new("--days") { Description = "Game days to play", DefaultValueFactory = _ => 100 };
    private readonly Option<int> _seed = new("--seed") { Description = "The same seed plays the same game", DefaultValueFactory = _ => 1 };

    public MonkeyCommand()
        : base("monkey", "Plays at random, and stops at the first thing that goes wrong")
    {
        Add(_stage);
        Add(_base);
        Add(_days);
        Add(_seed);
        SetAction(Play);
    }

    private int Play(ParseResult arguments)
    {
        var seed = arguments.GetValue(_seed);
        using var game = GameSession.Play(arguments.GetValue(_stage), arguments.GetValue(_base), seed: seed);
        var player = new RandomPlayer(game, seed);
        try
        {
            player.Play(arguments.GetValue(_days));
            Console.WriteLine($"Nothing went wrong in {player.Moves} moves; {player.Graduates} soldiers were seen to graduate.");
            return 0;
        }
        catch (GameFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
