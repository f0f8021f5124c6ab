/*
 * Renders one picture of a prepared game at a chosen time of day. Run writes the game, starts it,
 * plays it up to that time and closes the windows that opened meanwhile. Only then does Direct set
 * the camera and the screen, so that neither is disturbed by the run-up, and a last short run
 * comes before the picture.
 */
using System.CommandLine;
using Reveille.Staging;

namespace Reveille.Workbench.Commands;

/// <summary>Plays a prepared game up to a moment and renders it.</summary>
internal sealed class ShotCommand : Command
{
    private const string NoInterface = "none";

    private readonly GameOptions _game;
    private readonly ViewOptions _view;
    private readonly Option<string> _focus = new("--focus") { Description = "The key of the building to look at" };
    private readonly Option<float?> _zoom = new("--zoom") { Description = "Half the view's height in world units" };
    private readonly Option<float> _run = new("--run") { Description = "Seconds to play on before the picture is taken" };
    private readonly Option<string> _output = CommonOptions.Output("The PNG file to write");

    private readonly Option<Vector2?> _at = new("--at")
    {
        Description = "The point of the ground to look at, as X,Z",
        CustomParser = result => CommonOptions.ParsePair(result, ','),
    };

    private readonly Option<string> _screen = new("--screen")
    {
        Description = $"The start of the name of a screen's controller, to open it; '{NoInterface}' shows the world alone",
    };

    public ShotCommand()
        : base("shot", "Renders the running game")
    {
        _game = new GameOptions(this);
        _view = new ViewOptions(this, "The picture's size");
        Array.ForEach<Option>([_focus, _at, _zoom, _screen, _run, _output], Options.Add);
        SetAction(Run);
    }

    private void Run(ParseResult arguments)
    {
        using var game = _view.NewGame(arguments);

        // Everybody starts the game in the barracks, and needs a while to get to the day's business.
        var time = _game.Time(arguments);
        // The game is saved one hour early and then played up to the time. Adding 23 and taking
        // the remainder steps back without going negative: 9 becomes 8, and 0 becomes 23.
        _game.Write(game.Preferences, arguments, time with { Hour = (time.Hour + 23) % 24 });
        game.Start().Continue();
        // A new game skips the run-up, and keeps whatever windows its start has opened.
        if (_game.StageOf(arguments) != Stage.New)
        {
            game.RunUntil(time);
            game.CloseWindows();
        }

        Direct(game, arguments);
        // The 1.2 seconds are played even without --run, which adds to them, so what Direct has
        // just set up gets some frames before the picture.
        game.Run(1.2f + arguments.GetValue(_run));

        using var screenshots = new Screenshots(game);
        screenshots.Save(arguments.GetRequiredValue(_output));
    }

    /// <summary>
    /// Places the camera and then opens a screen or hides the interface. An unknown building key
    /// fails with the list of the valid ones.
    /// </summary>
    private void Direct(GameSession game, ParseResult arguments)
    {
        var camera = Camera.Main!;
        var keys = string.Join(' ', game.Base.AllNodes.Select(node => node.BuildingKey));
        var focus = arguments.GetValue(_focus) is { } key
            ? game.Base.GetBuildingByKey(key) ?? throw new GameFailure($"No building has that key. There are: {keys}")
            : null;
        // An explicit zoom wins; otherwise a focused building is seen at 12, and without one the
        // camera keeps its size.
        camera.OrthographicSize = arguments.GetValue(_zoom) ?? (focus is null ? camera.OrthographicSize : 12f);
        // A given point wins over the building, and the building over the camera's own place. The
        // height is set to 0 in each case, and the second number of --at becomes Z.
        camera.Transform.Position = arguments.GetValue(_at) is { } at
            ? new Vector3(at.X, 0f, at.Y)
            : (focus?.Transform ?? camera.Transform).Position with { Y = 0f };

        // Without --screen the value is null, which matches neither case, and the interface stays
        // as it is.
        switch (arguments.GetValue(_screen))
        {
            case NoInterface:
                game.Get<UIManager>().GameObject.SetActive(false);
                break;
            case { } name:
                new ScreenTour(game).Open(name, focus);
                break;
        }
    }
}
