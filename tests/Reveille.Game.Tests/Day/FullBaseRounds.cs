using Reveille.Game.Tests.Agents;
using static Reveille.Game.Base.Interaction.InteractableObjectType;

namespace Reveille.Game.Tests.Day;

/// <summary>
/// The rounds that the physical training and the free time send each branch on. A soldier has finished a round when he
/// has been seen at a point of every kind in it, during that activity; one of the rounds of his branch will do.
/// </summary>
internal sealed class FullBaseRounds
{
    private const string Training = "PhysicalTraining";
    private const string FreeTime = "FreeTime";

    private static readonly (BuildingType Room, InteractableObjectType Kind)[] Games =
    [
        (BuildingType.RestRoom, PingPong), (BuildingType.RestRoom, TableFootball), (BuildingType.RestRoom, GamingConsole),
        (BuildingType.RestRoom, AeroHockey), (BuildingType.Stadium, Basketball), (BuildingType.RestRoom, Darts),
    ];

    private readonly Dictionary<(string Activity, SoldierType Branch), List<InteractableObjectType[]>> _rounds = [];
    private readonly Dictionary<InteractableObjectType, List<InteractableObjectPoint>> _points = [];

    private FullBaseRounds()
    {
    }

    public static FullBaseRounds Of(GameSession game)
    {
        var row = game.Get<GameStatesConfig>().GetStateTimeByType(game.Base.ID, typeof(PhysicalTrainingState))[0];
        var rounds = new FullBaseRounds();
        foreach (var branch in game.Base.AvailableSoldierType)
        {
            if (branch == SoldierType.Tank)
            {
                // The crews ride in training. In free time they are in class, but those who come from a ride join the games.
                rounds.Add(Training, branch, [TrainingTank]);
                rounds.Add(FreeTime, branch, rounds.Offered(game, [(BuildingType.MillitaryClassroom, Desk)]));
                rounds.Add(FreeTime, branch, rounds.Offered(game, Games));
                continue;
            }

            // The last kind of a circuit is where its soldiers wait.
            var stations = row.BuildingTypesForSoldierTypes[branch].Buildings
                .SelectMany(ground => ground.Value.InteractableObjectTypes.Select(kind => (ground.Key, kind)))
                .ToList();
            rounds.Add(Training, branch, rounds.Offered(game, stations[..^1]));
            rounds.Add(FreeTime, branch, rounds.Offered(game, Games));
        }

        return rounds;
    }

    public void Watch(Onlooker onlooker)
    {
        foreach (var (kind, points) in _points)
        {
            onlooker.WatchPoints(kind, points);
        }
    }

    /// <summary>Fails with the whole table of who finished what, when a branch falls short of the share in any row.</summary>
    public void AssertFinished(List<FortAgent> soldiers, Onlooker onlooker, double share)
    {
        List<string> table = [];
        var isShort = false;
        foreach (var ((activity, branchType), rounds) in _rounds)
        {
            var branch = soldiers.FindAll(soldier => soldier.SoldierType == branchType);
            if (branch.Count == 0)
            {
                continue;
            }

            var finished = branch.Count(soldier => rounds.Exists(kinds => kinds.All(kind => UsedBy(kind, soldier))));
            var each = rounds.SelectMany(kinds => kinds).Select(kind => $"{kind} {branch.Count(soldier => UsedBy(kind, soldier))}");
            table.Add($"{branchType} {activity}: {finished}/{branch.Count} ({string.Join(", ", each)})");
            isShort |= finished < share * branch.Count;

            bool UsedBy(InteractableObjectType kind, FortAgent soldier) => onlooker.Used(activity, kind).Contains(soldier);
        }

        Assert.False(isShort, string.Join("\n", table));
    }

    private void Add(string activity, SoldierType branch, InteractableObjectType[] kinds)
    {
        if (!_rounds.TryGetValue((activity, branch), out var rounds))
        {
            _rounds[(activity, branch)] = rounds = [];
        }

        rounds.Add(kinds);
    }

    /// <summary>The kinds that the base has points of, whose points are then watched.</summary>
    private InteractableObjectType[] Offered(GameSession game, IEnumerable<(BuildingType Room, InteractableObjectType Kind)> kinds)
    {
        List<InteractableObjectType> offered = [];
        foreach (var (room, kind) in kinds)
        {
            var points = game.Base.FurniturePoints(room, kind, FortAgentType.Soldier);
            if (points.Count > 0)
            {
                offered.Add(kind);
                _points.TryAdd(kind, points);
            }
        }

        return [.. offered];
    }
}
