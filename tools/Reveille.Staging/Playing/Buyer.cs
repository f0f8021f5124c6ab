namespace Reveille.Staging.Playing;

/// <summary>Decides what to buy next: the current mission, unless something pays back well before it could be afforded.</summary>
public sealed class Buyer(GameSession game)
{
    /// <summary>He invests in whatever pays back within this many times the wait for the mission's price.</summary>
    private const float Patience = 10;

    /// <summary>What costs less than this many game hours of income is bought without thinking.</summary>
    private const float TrifleHours = 0.2f;

    private readonly Market _market = new(game);

    public Decision Decide()
    {
        var offers = _market.Offers();
        var balance = game.Base.CalculateAllStats();
        var income = Math.Max(1, game.Get<IncomeController>().Income);
        var goal = game.Get<MissionController>().GetListOfMissions()
            .Select(mission => _market.StepOf(mission.MissionConfigInitializer, offers))
            .FirstOrDefault(step => step is not null);
        var investment = offers.Where(offer => offer.Gain > 0).MinBy(offer => offer.Payback);

        // Generators and pumps are bought when they are needed, or last of all.
        var cheapest = offers.MinBy(offer => (offer.IsSource, offer.Price));
        var hoursToGoal = goal is null ? float.PositiveInfinity : (goal.Price - game.Money) / income;

        var wish = hoursToGoal <= 0 ? goal
            : cheapest?.Price <= income * TrifleHours ? cheapest
            : investment?.Payback <= hoursToGoal * Patience ? investment
            : goal ?? cheapest;
        AdditiveType? shortage = wish?.Energy > balance.Electricity ? AdditiveType.Electricity
            : wish?.Water > balance.Water ? AdditiveType.Water
            : null;
        if (shortage is { } supply)
        {
            wish = offers.Where(offer => offer.Yield(supply) > 0).MinBy(offer => offer.Price / offer.Yield(supply))
                ?? throw new GameFailure($"Base {game.Base.ID} has no more {supply} to buy, and {wish!.Name} needs it.");
        }

        var canAffordAny = offers.Exists(offer =>
            offer.Price <= game.Money && offer.Energy <= balance.Electricity && offer.Water <= balance.Water);
        return new Decision(wish, shortage, canAffordAny);
    }
}
