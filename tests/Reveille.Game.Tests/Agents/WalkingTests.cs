/*
 * Checks how people move, how orders to walk replace each other, and how items pass between hands
 * and the pool. The first three tests use strangers, whom only the test commands, on a starting
 * base. The last one plays the three bases for a long stretch and watches everybody after each
 * step, gathering breaches instead of stopping at the first.
 */
using Reveille.Staging.Monkey;

namespace Reveille.Game.Tests.Agents;

public sealed class WalkingTests
{
    [Fact]
    public void Only_the_latest_order_places_him_and_a_teleport_ends_every_wait()
    {
        using var game = GameSession.Play(Stage.Start);
        var person = game.Stranger();
        var spots = game.Points(BuildingType.Kitchen, InteractableObjectType.Idle);

        var first = FortAgentMoveUtils.SendAgentToInteractingPoint(person, spots[0], isTeleport: false);
        game.Run(1);
        var second = FortAgentMoveUtils.SendAgentToInteractingPoint(person, spots[1], isTeleport: false);
        // No game step lies between the second order and this check: the first wait must end with
        // false inside the new order itself.
        Assert.True(first is { IsCompleted: true, Result: false });
        game.RunUntil(() => second.IsCompleted);
        Assert.True(second is { Result: true } && person.IsAt(spots[1]));

        // This walk is never replaced by another order, so the teleport alone has to end the wait,
        // again with false.
        var uncancellable = person.SetDestinationPoint(spots[4]);
        person.WarpAgent(spots[2].InteractingPoint.Position);
        game.Run(1);
        Assert.True(uncancellable is { IsCompleted: true, Result: false });
        Assert.Equal(
            (true, false, FortAgentAnimations.Idle), (person.IsAt(spots[2]), person.IsHaveTargetPoint, person.Animation));
    }

    [Fact]
    public void An_order_given_by_somebody_whom_a_new_order_wakes_yields_to_that_new_order()
    {
        using var game = GameSession.Play(Stage.Start);
        var person = game.Stranger();
        var spots = game.Points(BuildingType.Kitchen, InteractableObjectType.Idle);
        // The callback runs while the new order is cancelling the old token, so it gives its own
        // order to spots[0] in the middle of WalkTo. He must still end at spots[3].
        person.Token.Register(() => FortAgentMoveUtils.SendAgentToInteractingPoint(person, spots[0], isTeleport: false).Forget());

        var walk = person.WalkTo(spots[3]);
        game.RunUntil(() => walk.IsCompleted);

        Assert.InRange(Vector3.Distance(person.Transform.Position, spots[3].WalkPoint.Position), 0, 0.1f);
    }

    [Fact]
    public void A_hand_holds_one_item_and_the_pool_takes_it_back_even_from_somebody_who_is_fired()
    {
        using var game = GameSession.Play(Stage.Start);
        var (first, second) = (game.Stranger(), game.Stranger());
        first.ShowItemInRightHand(AgentItemType.Bell_3);
        var bell = first.RightHand!.CurrentItem!;
        first.ShowItemInRightHand(AgentItemType.Rifle_3);
        var rifle = first.RightHand.CurrentItem!;
        Assert.Equal((false, true), (bell.GameObject.ActiveInHierarchy, rifle.GameObject.ActiveInHierarchy));

        // The release names a kind, not a person. The checks below hold only if the first stranger
        // goes, because it is his rifle that must turn up again in the second one's hand.
        game.Roster.ReleaseAgent(FortAgentType.Engineer);
        game.Run(0.2f);
        second.ShowItemInLeftHand(AgentItemType.Rifle_3);

        Assert.Same(rifle, second.LeftHand!.CurrentItem);
        Assert.True(rifle.GameObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void All_day_long_nobody_walks_through_anything_but_what_he_leaves_or_goes_to(int baseId)
    {
        using var game = GameSession.Play(Stage.Full, baseId);
        var surface = game.Base.GameObject.GetComponentInChildren<NavigationSurface>()!;
        // Footprints are read once, before the clock runs, so an obstacle that moved later would
        // be judged by its old place.
        var obstacles = game.Base.GameObject.GetComponentsInChildren<NavigationObstacle>().ConvertAll(thing => thing.Footprint);
        var starts = new Dictionary<FortAgent, (Vector3 From, Vector3 To)>();
        var breaches = new SortedSet<string>();

        for (var end = Time.Elapsed + 1200; Time.Elapsed < end; game.Step())
        {
            foreach (var person in game.People())
            {
                var here = person.Transform.Position;
                if (!person.IsWalking || starts.GetValueOrDefault(person).To != person.DestinationPos)
                {
                    // The start is taken anew while he stands and whenever his destination
                    // changes, so From is where the present walk was first seen.
                    starts[person] = (here, person.DestinationPos);
                }
                else if (Time.FrameCount % 2 == 0 && !surface.IsFree(here))
                {
                    var (from, to) = starts[person];
                    // A negative margin asks for real depth: at a distance of -0.2 he is inside,
                    // at -0.03 he only grazes the edge and is let off. A shape within 0.1 of his
                    // start or goal is excused, since he has to leave or reach it.
                    breaches.UnionWith(obstacles
                        .Where(shape => Holds(shape, here, -0.05f) && !Holds(shape, from, 0.1f) && !Holds(shape, to, 0.1f))
                        .Select(shape => $"Through {shape.Centre} on the way from {from} to {to}"));
                }
            }
        }

        Assert.True(breaches.Count == 0, string.Join('\n', breaches.Take(20)));

        static bool Holds(Footprint shape, Vector3 point, float margin) => shape.DistanceTo(point.OnGround()) < margin;
    }
}
