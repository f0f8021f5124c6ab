using System.CommandLine;
using System.Globalization;
using Reveille.Staging;

namespace Reveille.Workbench.Commands;

/// <summary>Plays the three tutorials and renders every moment at which they wait for the player.</summary>
internal sealed class TutorialCommand : Command
{
    private readonly Option<string> _language = CommonOptions.Language();
    private readonly Option<Vector2> _size = CommonOptions.Size("The pictures' size", 1280, 720);
    private readonly Option<string> _output = CommonOptions.Output("The folder to write the pictures to");

    public TutorialCommand()
        : base("tutorial", "Renders every step of the tutorials")
    {
        Array.ForEach<Option>([_language, _size, _output], Options.Add);
        SetAction(Run);
    }

    private void Run(ParseResult arguments)
    {
        var size = arguments.GetValue(_size);
        var folder = Directory.CreateDirectory(arguments.GetRequiredValue(_output)).FullName;
        using var game =
            new GameSession { DisplaySize = size, Culture = new CultureInfo(arguments.GetRequiredValue(_language)) }.Start();
        using var screenshots = new Screenshots(game, size);
        var pupil = new TutorialPupil(game);
        var count = 0;

        pupil.PlayThrough(Photograph);
        game.Run(8);
        Photograph();

        var needed = game.Base.EconomyConfig.GetItemByKey(EconomyConfig.EconomyEnum.Soldiers_quantity_to_next_base, 1);
        game.Saved.AgentsInfoModel.AddGraduatedSoldiers(0, needed);
        pupil.PlayThrough(Photograph);
        game.Run(1);
        pupil.PlayThrough(Photograph);

        void Photograph() =>
            screenshots.Save(Path.Combine(folder, $"{count++:00}-{game.Analytics[^1].Split('_')[^1]}.png"));
    }
}
