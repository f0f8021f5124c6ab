using System.CommandLine;
using Reveille.Staging;

namespace Reveille.Workbench.Commands;

/// <summary>The options that choose a prepared game.</summary>
internal sealed class GameOptions
{
    private readonly Option<int> _base = new("--base") { Description = "The base, counted from 0" };
    private readonly Option<Stage> _stage = new("--stage") { DefaultValueFactory = _ => Stage.Mid };
    private readonly Option<TimeOnly> _time = CommonOptions.TimeOfDay();

    public GameOptions(Command command)
    {
        _base.AcceptOnlyFromAmong([.. Enumerable.Range(0, SaveData.BaseCount).Select(id => $"{id}")]);
        Array.ForEach<Option>([_base, _stage, _time], command.Options.Add);
    }

    /// <summary>The clock moves two minutes at a time.</summary>
    public ClockTime Time(ParseResult arguments) => new(arguments.GetValue(_time).Hour, arguments.GetValue(_time).Minute / 2 * 2);

    /// <summary>Only the first base has a game from before the tutorial; the others are new on arrival.</summary>
    public Stage StageOf(ParseResult arguments) =>
        arguments.GetValue(_stage) is var stage && stage == Stage.New && arguments.GetValue(_base) > 0 ? Stage.Start : stage;

    public void Write(IPreferences preferences, ParseResult arguments, ClockTime? at = null) =>
        PreparedSaves.Write(preferences, StageOf(arguments), arguments.GetValue(_base), at ?? Time(arguments));
}
