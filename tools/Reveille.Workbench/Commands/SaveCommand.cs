using System.CommandLine;

namespace Reveille.Workbench.Commands;

/// <summary>Writes a prepared game into a data folder.</summary>
internal sealed class SaveCommand : Command
{
    public SaveCommand()
        : base("save", "Writes a prepared game; start from it with XDG_DATA_HOME set to the folder")
    {
        var game = new GameOptions(this);
        var folder = CommonOptions.Output("The data folder");
        Options.Add(folder);
        SetAction(arguments =>
        {
            using var preferences = new FilePreferences(Path.Combine(arguments.GetRequiredValue(folder), "reveille"));
            game.Write(preferences, arguments);
            preferences.Flush();
            if (preferences.WriteError is { } error)
            {
                throw error;
            }
        });
    }
}
