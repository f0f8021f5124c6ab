/*
 * Builds rooms on their own, with no game running, and checks that their layout leaves people
 * enough space: points can be reached on foot from outside, people who share an object stand
 * apart, and air hockey partners do not strike each other. Reflection finds the room kinds, and
 * their stems both name the theory cases and serve Assemble as keys. The swing test leaves the
 * geometry to Reach.
 */
using System.Reflection;
using Reveille.Content.Bases.Kit;

namespace Reveille.Game.Tests.Rooms;

public class RoomLayoutTests
{
    private const float ShoulderWidth = 0.75f;

    /// <summary>
    /// Only public static fields are searched, so a kind held any other way gets no test.
    /// ToDictionary throws on a repeated stem, which would fail the whole class.
    /// </summary>
    private static readonly Dictionary<string, RoomKind> Kinds = typeof(RoomKind).Assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public))
        .Where(field => field.FieldType == typeof(RoomKind))
        .Select(field => (RoomKind)field.GetValue(null)!)
        .Where(kind => kind.Shell != Shell.None)
        .ToDictionary(kind => kind.Stem);

    public static TheoryData<string> Stems => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(Stems))]
    public void EveryPointCanBeWalkedToFromOutside(string stem)
    {
        var ground = new GameObject("Ground");
        var surface = ground.Add(new NavigationSurface(new Vector2(-30f), new Vector2(30f)));
        ground.AddChild(Assemble(stem));

        // Builders are put down on a site, and taken off it again before any furniture stands there.
        var sitePoints = ground.GetComponentsInChildren<Building>()
            .SelectMany(room => room.GetBuildingPointsInBuilding())
            .Select(place => place.InteractableObjectPoint);
        // The walk starts at z = 28, two units inside the edge of a ground that spans -30 to 30.
        // The query is lazy and first asks the surface in the assertion, when the room already
        // stands on it.
        var stranded = ground.GetComponentsInChildren<InteractableObjectPoint>()
            .Except(sitePoints)
            .Select(point => point.WalkPoint.Position)
            .Where(place => !surface.IsFree(place) || !surface.CanReach(new Vector3(0f, 0f, 28f), place));

        Assert.Empty(stranded.Distinct());
    }

    [Theory]
    [MemberData(nameof(Stems))]
    public void PeopleWhoShareAnObjectDoNotStandInEachOther(string stem)
    {
        // Each place also counts itself, at distance 0, so 1 means that it stands alone and 2 that
        // a neighbour is too near.
        var crowded =
            from shared in Assemble(stem).GetComponentsInChildren<MultiplyInteractableObject>()
            let places = shared.WalkPoints.Select(point => point.InteractingPoint.Position).ToList()
            from place in places
            where places.Count(other => Vector3.Distance(place, other) < ShoulderWidth) > 1
            select place;

        Assert.Empty(crowded.Distinct());
    }

    [Fact]
    public void AirHockeyPartnersKeepOutOfEachOthersSwing()
    {
        // Each pair is compared once: of three players, 0 meets 1 and 2, 1 meets 2, and 2 gets an
        // empty range. A clearance below 0 means that the rods overlap.
        var struck =
            from shared in Assemble("RestRoom").GetComponentsInChildren<MultiplyInteractableObject>()
            let players = shared.WalkPoints.Where(point => point.InteractionAnimation == FortAgentAnimations.AeroHockey).ToList()
            let reaches = players.Select(point => new Reach(point)).ToList()
            from one in Enumerable.Range(0, players.Count)
            from other in Enumerable.Range(one + 1, players.Count - one - 1)
            where reaches[one].Clearance(reaches[other]) < 0
            select (players[one].InteractingPoint.Position, players[other].InteractingPoint.Position);

        Assert.Empty(struck);
    }

    /// <summary>The room as it stands on the largest base, where its queues are longest and its carts most numerous.</summary>
    private static GameObject Assemble(string stem)
    {
        var facts = new BaseFacts(2, branchCount: 3, startingCompartments: 0);
        return RoomAssembler.Assemble(Kinds[stem], facts, SoldierType.Soldier, isBuilt: true).GameObject;
    }
}
