/*
 * Fills the "reveille" folder inside the given data folder with either a game built from the
 * options or the state just before a chosen grant. The options are locals that the action
 * captures, and both branches write to the same preferences, which are flushed before the command
 * ends.
 */
using System.CommandLine;
using Reveille.Staging;

namespace Reveille.Workbench.Commands;

/// <summary>Writes a prepared game into a data folder.</summary>
internal sealed class SaveCommand : Command
{
    public SaveCommand()
        : base("save", "Writes a prepared game; start from it with XDG_DATA_HOME set to the folder")
    {
        var game = new GameOptions(this);
        var folder = CommonOptions.Output("The data folder");
        var moment = new Option<GrantMoment?>("--before")
        {
            Description = "Instead, the first base just before a grant, for a trial of kills; the game options are ignored",
        };
        Options.Add(folder);
        Options.Add(moment);
        SetAction(arguments =>
        {
            using var preferences = new FilePreferences(Path.Combine(arguments.GetRequiredValue(folder), "reveille"));
            // The option is nullable, so leaving it out gives null, not the enum's first value.
            if (arguments.GetValue(moment) is { } grant)
            {
                GrantMoments.Write(preferences, grant);
            }
            else
            {
                game.Write(preferences, arguments);
            }

            preferences.Flush();
            // A failed write is kept in WriteError; unless it were thrown here, the command would
            // end as if it had saved.
            if (preferences.WriteError is { } error)
            {
                throw error;
            }
        });
    }
}
