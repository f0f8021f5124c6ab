using System.CommandLine;
using Reveille.Staging;
using Reveille.Staging.Monkey;

namespace Reveille.Workbench.Commands;

/// <summary>Lets the random player loose on a prepared game.</summary>
internal sealed class MonkeyCommand : Command
{
    private readonly GameOptions _game;
    private readonly Option<int> _days = new("--days") { Description = "Game days to play", DefaultValueFactory = _ => 100 };
    private readonly Option<int> _seed = new("--seed") { Description = "Picks the game", DefaultValueFactory = _ => 1 };
    private readonly Option<string> _output = new("--out") { Description = "The file to write the saved text to at the end" };

    public MonkeyCommand()
        : base("monkey", "Plays at random, and stops at the first thing that goes wrong")
    {
        _game = new GameOptions(this);
        Add(_days);
        Add(_seed);
        Add(_output);
        SetAction(Play);
    }

    private int Play(ParseResult arguments)
    {
        var seed = arguments.GetValue(_seed);
        using var game = new GameSession(seed: seed);
        _game.Write(game.Preferences, arguments);
        var player = new RandomPlayer(game.Start().Continue(), seed);
        try
        {
            player.Play(arguments.GetValue(_days));
            if (arguments.GetValue(_output) is { } output)
            {
                game.Quit();
                File.WriteAllText(output, game.SavedText);
            }

            Console.WriteLine($"Nothing went wrong in {player.Moves} moves; {player.Graduates} soldiers were seen to graduate.");
            return 0;
        }
        catch (GameFailure failure)
        {
            // Told before the game is disposed, since a failure on disposal would take the place of this one.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
