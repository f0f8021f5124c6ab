/*
 * Prepares a game, starts it and walks a tour through its screens, saving a picture at each stop.
 * The prepared game goes into the preferences before Start, so that Continue can take it up. The
 * tour asks a filter about each name, and the loop saves while the tour stands at the screen it
 * has just yielded.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Reveille.Staging;

namespace Reveille.Workbench.Commands;

/// <summary>Renders the game's screens, a file for each.</summary>
internal sealed class ScreensCommand : Command
{
    private readonly GameOptions _game;
    private readonly ViewOptions _view;
    private readonly Option<string> _output = CommonOptions.Output("The folder to write to");

    private readonly Option<string> _only = new("--only")
    {
        Description = "A pattern that picks among all that the screens can show; without it, the first of each screen",
    };

    public ScreensCommand()
        : base("screens", "Renders every screen")
    {
        _game = new GameOptions(this);
        _view = new ViewOptions(this, "The pictures' size");
        Array.ForEach<Option>([_only, _output], Options.Add);
        SetAction(Run);
    }

    private void Run(ParseResult arguments)
    {
        var folder = Directory.CreateDirectory(arguments.GetRequiredValue(_output)).FullName;
        using var game = _view.NewGame(arguments);
        _game.Write(game.Preferences, arguments);
        game.Start().Continue();

        using var screenshots = new Screenshots(game);
        var pattern = arguments.GetValue(_only);
        var seen = new HashSet<string>();
        var tour = new ScreenTour(game);
        // Without a pattern, only the part before the first hyphen counts: after "Shop-a",
        // "Shop-b" is refused because Add returns false. With one, all matching names pass, and
        // the match may lie anywhere in the name.
        foreach (var name in tour.Walk(name => pattern is null ? seen.Add(name.Split('-')[0]) : Regex.IsMatch(name, pattern)))
        {
            screenshots.Save(Path.Combine(folder, $"{name}.png"));
        }
    }
}
