/*
 * Runs an AgentsPointingService inside a full game and follows which bathroom points its people
 * use and where they end up. The constructor collects the toilets, the sinks and the places in the
 * shower line; Start gives the service a group and a chosen few of those points; Watch then steps
 * the game and notes each arrival. Start has to come before Watch, and changes to the points or
 * people are made between the two.
 */
using Reveille.Game.Tests.Agents;
using static Reveille.Game.Base.Interaction.InteractableObjectType;

namespace Reveille.Game.Tests.Routine;

public sealed class PointingServiceTests : IDisposable
{
    private readonly GameSession _game = GameSession.Play(Stage.Full, at: new ClockTime(12, 0));
    private readonly AgentsPointingService _service = new();
    private readonly List<InteractableObjectPoint> _toilets;
    private readonly List<InteractableObjectPoint> _sinks;
    private readonly List<InteractableObjectPoint> _line;

    public PointingServiceTests()
    {
        _toilets = _game.Base.FurniturePoints(BuildingType.Bathroom, Toilet, FortAgentType.Soldier);
        _sinks = _game.Base.FurniturePoints(BuildingType.Bathroom, Sink, FortAgentType.Soldier);
        _line = [.. _game.Points(BuildingType.Barracks, QueueForShower)];
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Everybody_uses_each_type_once_one_at_a_time_and_ends_in_the_line()
    {
        // Five people meet two toilets and one sink, so three are sent to use them and the other
        // two to the first places in the line.
        var group = Start(5, new() { [Toilet] = _toilets[..2], [Sink] = _sinks[..1], [QueueForShower] = _line });
        Assert.Equal(
            new[] { _toilets[0], _toilets[1], _sinks[0], _line[0], _line[1] }.Select(point => point.WalkPoint.Position),
            group.Select(person => person.DestinationPos));

        var visits = Watch(group, seconds: 70);

        // People may begin with either type, so the visits are sorted before they are compared.
        // Exactly two entries also mean that nobody used a type twice.
        Assert.All(group, person => Assert.Equal([Sink, Toilet], visits[person].Order()));
        Assert.All(group, person => Assert.Single(_line, place => person.IsAt(place)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_point_of_somebody_who_is_removed_or_called_away_goes_to_the_next(bool isRemoved)
    {
        var group = Start(2, new() { [Toilet] = _toilets[..1], [QueueForShower] = _line });
        var elsewhere = _game.Points(BuildingType.Kitchen, Idle)[0];

        // When isRemoved is false, the left side is already true and TryRemoveAgent is not called,
        // so walking away must by itself free the toilet.
        Assert.True(!isRemoved || _service.TryRemoveAgent(group[0]));
        FortAgentMoveUtils.SendAgentToInteractingPoint(group[0], elsewhere, isTeleport: false).Forget();
        var visits = Watch(group, seconds: 50);

        Assert.Equal([Toilet], visits[group[1]]);
        Assert.True(group[0].IsAt(elsewhere));
    }

    [Fact]
    public void A_type_built_later_is_used_by_latecomers_too_and_nothing_is_after_the_end()
    {
        var group = Start(1, new() { [Toilet] = _toilets[..1], [QueueForShower] = _line });
        // The sink and then the stranger are added after Start, so the running service has to take
        // up both: the first person must still visit the new sink, and the latecomer both types.
        _service.UpdatePointList(Sink, _sinks[0], previous: null);
        group.Add(_game.Stranger());
        _service.UpdateAgentList(group[1]);

        var visits = Watch(group, seconds: 50);
        Assert.All(group, person => Assert.Equal([Sink, Toilet], visits[person].Order()));

        _service.Dispose();
        _service.UpdatePointList(Shower, _sinks[1], previous: null);
        // Watch starts with no known users, so even somebody who merely stood at a toilet or sink
        // would count as an arrival. Empty lists therefore mean that nobody is at one.
        Assert.All(Watch(group, seconds: 10).Values, Assert.Empty);
    }

    /// <summary>
    /// The request gets a copy of the group, so a person added to the returned list later reaches
    /// the service only through UpdateAgentList.
    /// </summary>
    private List<FortAgent> Start(int people, Dictionary<InteractableObjectType, List<InteractableObjectPoint>> points)
    {
        var group = _game.Strangers(people);
        _service.Initialize(new AgentsPointingRequest(points, [.. group]));
        _service.Start();
        return group;
    }

    /// <summary>The types of point that each one arrives at, failing if two ever share one.</summary>
    private Dictionary<FortAgent, List<InteractableObjectType>> Watch(List<FortAgent> group, float seconds)
    {
        var visits = group.ToDictionary(person => person, _ => new List<InteractableObjectType>());
        var users = new Dictionary<InteractableObjectPoint, FortAgent?>();
        for (var end = Time.Elapsed + seconds; Time.Elapsed < end; _game.Step())
        {
            foreach (var point in _toilets.Concat(_sinks))
            {
                // SingleOrDefault throws when two of the group stand at one point, and that is how
                // sharing fails the test. People still walking are not counted as users.
                var user = group.SingleOrDefault(person => person.IsAt(point) && !person.IsWalking);
                if (user is not null && user != users.GetValueOrDefault(point))
                {
                    visits[user].Add(_toilets.Contains(point) ? Toilet : Sink);
                }

                // Stored even when it is null: somebody who stays for many steps is noted once,
                // but one who leaves and returns is noted again.
                users[point] = user;
            }
        }

        return visits;
    }
}
