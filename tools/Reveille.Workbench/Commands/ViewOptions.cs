using System.CommandLine;
using System.Globalization;
using Reveille.Staging;

namespace Reveille.Workbench.Commands;

/// <summary>The options that choose how a game is pictured: the size of the pictures, and the language.</summary>
internal sealed class ViewOptions
{
    private readonly Option<string> _language = CommonOptions.Language();
    private readonly Option<Vector2> _size;

    public ViewOptions(Command command, string sizeDescription)
    {
        _size = CommonOptions.Size(sizeDescription, (int)Viewport.DesignSize.X, (int)Viewport.DesignSize.Y);
        Array.ForEach<Option>([_language, _size], command.Options.Add);
    }

    /// <summary>A game that is not started yet, on a display of the pictures' size and in the language asked for.</summary>
    public GameSession NewGame(ParseResult arguments) => new()
    {
        DisplaySize = arguments.GetValue(_size),
        Culture = CultureInfo.GetCultureInfo(arguments.GetRequiredValue(_language)),
    };
}
