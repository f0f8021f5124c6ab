/*
 * Plays a new game through its tutorials with a scripted pupil, which calls back to have a picture
 * taken. The second base has to be earned between the first round and the later two. All pictures
 * share one counter, so the files sort in the order of play.
 */
using System.CommandLine;
using Reveille.Staging;

namespace Reveille.Workbench.Commands;

/// <summary>Plays the three tutorials and renders every moment at which they wait for the player.</summary>
internal sealed class TutorialCommand : Command
{
    private readonly ViewOptions _view;
    private readonly Option<string> _output = CommonOptions.Output("The folder to write the pictures to");

    public TutorialCommand()
        : base("tutorial", "Renders every step of the tutorials")
    {
        _view = new ViewOptions(this, "The pictures' size");
        Options.Add(_output);
        SetAction(Run);
    }

    private void Run(ParseResult arguments)
    {
        var folder = Directory.CreateDirectory(arguments.GetRequiredValue(_output)).FullName;
        using var game = _view.NewGame(arguments).Start();
        using var screenshots = new Screenshots(game);
        var pupil = new TutorialPupil(game);
        var count = 0;

        pupil.PlayThrough(Photograph);
        game.Run(8);
        Photograph();

        game.EarnTheSecondBase();
        pupil.PlayThrough(Photograph);
        game.Run(1);
        pupil.PlayThrough(Photograph);

        // The name is the counter and the last part of the newest analytics event: a first event
        // ending in "_move" gives "00-move.png". The counter also keeps repeated events from
        // overwriting each other.
        void Photograph() =>
            screenshots.Save(Path.Combine(folder, $"{count++:00}-{game.Analytics[^1].Split('_')[^1]}.png"));
    }
}
