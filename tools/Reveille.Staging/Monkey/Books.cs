/*
 * Compares the live scene with the saved models, list against list, and throws a GameFailure at
 * the first disagreement. CheckBooks pairs people with records, soldiers with beds, compartments
 * with places and staff with the roster, each through Agree, and ends with the balances and the
 * parked tanks. It changes nothing and keeps no state between calls.
 */
namespace Reveille.Staging.Monkey;

/// <summary>Checks that the people on the base, their beds, the tanks and the money agree with what would be saved.</summary>
public static class Books
{
    /// <summary>Everybody who has an object: the roster, the recruits, and graduates on their way out.</summary>
    public static List<FortAgent> People(this GameSession game) =>
        [.. game.Get<AgentsManager>().Transform.Children.Select(child => child.GameObject.RequireComponent<FortAgent>())];

    public static void CheckBooks(this GameSession game)
    {
        var people = game.People();
        var records = game.Saved.AgentsInfoModel.AgentsInfo[game.Base.ID];
        var places = game.Saved.SoldierPlaceInfoModel.GetSoldierPlacesForBase(game.Base.ID)!;
        // Whoever is on his way out may or may not still have a record, so he is left out of both
        // sides.
        var leaving = people.Where(person => person.HasLeft).Select(person => person.ID);
        Agree(
            "people",
            people.Where(person => !person.HasLeft).Select(person => person.ID),
            "records",
            Ids(records).Except(leaving));
        // A soldier without a bed, one in two beds, and a bed still held by somebody without a
        // record all fail here.
        Agree(
            "soldiers' records",
            Ids(records.Where(record => record.FortAgentType == FortAgentType.Soldier)),
            "beds",
            places.Values.SelectMany(place => place.IDs));
        Agree(
            "built compartments",
            game.Base.GetAllBuiltBuildingsByType(BuildingType.Compartment).Select(compartment => compartment.BuildingKey),
            "places",
            places.Keys);
        Agree(
            "staff",
            people.Where(person => !person.HasLeft && person is not SoldierFortAgent).Select(person => person.ID),
            "roster",
            Enum.GetValues<FortAgentType>()
                .Where(kind => kind != FortAgentType.Soldier)
                .SelectMany(game.Get<AgentsManager>().GetAllAgentsByType)
                .Select(person => person.ID));
        CheckCounts(game);
    }

    private static void CheckCounts(GameSession game)
    {
        var currencies = game.Saved.CurrenciesInfoModel;
        // The test for a finite number is needed beside the sign, since NaN < 0 is false.
        if (currencies.BasesMoney.Append(currencies.CrystalCount).Any(sum => !float.IsFinite(sum) || sum < 0))
        {
            throw new GameFailure($"The balances are {string.Join(", ", currencies.BasesMoney)} and {currencies.CrystalCount}.");
        }

        game.Saved.MilitaryBasesModel.TryGetBaseInfo(game.Base.ID, out var saved);
        // A base without a tank parking, or a parking without a container, has nothing to count
        // and passes.
        if (game.Base.TankParking?.ItemContainer is { } parked && parked.CurrentCountItems != saved.BuiltTanks)
        {
            throw new GameFailure($"{parked.CurrentCountItems} tanks are parked, and {saved.BuiltTanks} are saved.");
        }
    }

    private static IEnumerable<string> Ids(IEnumerable<AgentData> records) => records.Select(record => record.ID);

    private static void Agree(string name, IEnumerable<string> ids, string otherName, IEnumerable<string> otherIds)
    {
        // Sorting makes the order irrelevant but keeps duplicates: a, a against a fails as 2 to 1.
        // Except drops duplicates, so the message then names nobody and only its counts show the
        // difference.
        var (one, other) = (ids.Order().ToList(), otherIds.Order().ToList());
        if (!one.SequenceEqual(other))
        {
            throw new GameFailure(
                $"{one.Count} {name} but {other.Count} {otherName}. "
                + $"Only {name}: {string.Join(' ', one.Except(other))}. "
                + $"Only {otherName}: {string.Join(' ', other.Except(one))}.");
        }
    }
}
