/*
 * Turns the state of the live base into Purchase objects, each with a price, its needs, an hourly
 * gain and a delegate that does the clicking. Offers lists plots and upgrades, and StepOf picks
 * from that same list what a mission needs next, or makes a hire, which Offers does not list.
 * Nothing is bought until the caller invokes Buy, which opens the window and clicks its button.
 */
using static Reveille.Game.Core.Config.EconomyConfig;

namespace Reveille.Staging.Playing;

/// <summary>What is for sale on the live base. Everything is bought in its window, so the game's own checks apply.</summary>
public sealed class Market(GameSession game)
{
    private const float HoursPerIntake = 24;

    private EconomyConfig Economy => game.Base.EconomyConfig;

    /// <summary>Every plot in sight, and the next level of every object in a built room.</summary>
    public List<Purchase> Offers()
    {
        var inSight = game.Base.AllNodes.Where(node => !node.IsStatic && node.GameObject.ActiveInHierarchy).ToList();
        // A plot whose building has begun but is not built falls in neither group, so it is not
        // offered twice.
        return
        [
            .. inSight.Where(node => !node.IsBuilt && !node.IsInBuildingState).Select(Construction),
            .. inSight.Where(node => node.IsBuilt).SelectMany(node => node.UpgradableObjects)
                .Where(thing => !thing.IsMaxLevel()).Select(Upgrade),
        ];
    }

    /// <summary>The next step of a mission; none while it only waits for the builders.</summary>
    public Purchase? StepOf(MissionConfigInitializer mission, List<Purchase> offers)
    {
        // A positive count tells which kind of mission this is: staff first, then buildings, and
        // otherwise the level of an object.
        if (mission.AgentValue is (var post, > 0))
        {
            var card = game.Get<EmployeesConfig>().GetFullDictionary()[post];
            return card.IsNeedBuilding && game.Base.GetAllBuiltBuildingsByType(card.BuildingType).Count == 0 ? null : Hire(post);
        }

        if (mission.BuildingValue is (var type, > 0 and var wanted))
        {
            // Buildings in progress count too: with 3 wanted, 2 built and 1 begun, there is no
            // step. The result is also null when no plot of the type is on offer.
            var begun = game.Base.AllNodes.Count(node => node.BuildingType == type && (node.IsBuilt || node.IsInBuildingState));
            return begun < wanted
                ? offers.Where(offer => (offer.Subject as Building)?.BuildingType == type).MinBy(offer => offer.Price)
                : null;
        }

        // Takes the object closest to the goal: for level 5, among levels 1, 3 and 5, the one at
        // 3.
        return offers
            .Where(offer => offer.Subject is IUpgradable thing
                && thing.UpgradableObjectType == mission.InteractableValue.Key
                && thing.CurrentLevel < mission.InteractableGoal)
            .MaxBy(offer => ((IUpgradable)offer.Subject).CurrentLevel);
    }

    private Purchase Construction(Building node)
    {
        // Bonuses paid once per soldier are spread over the intake hours to compare with hourly
        // income. With 4 beds, a subsidy of 10 and bonuses of 240 together, the gain is 4 * (10 +
        // 240 / 24) = 80.
        var bedsGain = MilitaryBaseSector.BedsPerCompartment * (Economy.GetItemByKey(EconomyEnum.Soldiers_subsidy)
            + ((Economy.GetItemByKey(EconomyEnum.Graduation_bonus) + RecruitingQueue.EnlistmentBonus) / HoursPerIntake));
        return new Purchase(node.BuildingKey, node.BuildingInfo.Cost, Build)
        {
            Subject = node,
            Energy = node.BuildingInfo.Needs.GetValueOrDefault(NeedsType.Electricity),
            Water = node.BuildingInfo.Needs.GetValueOrDefault(NeedsType.Water),
            Gain = node.UpgradableObjects.Sum(thing => thing.GetCurrentStats(withIncome: true).Income)
                + (node.BuildingType == BuildingType.Compartment ? bedsGain : 0),
        };

        void Build()
        {
            node.GoToBuildWindow();
            game.Screen<BuildWindowController>().View.BuildButton.Click();
        }
    }

    private Purchase Upgrade(UpgradableObject thing)
    {
        // The list counts from zero, so the current level is the index of the next one. Offers has
        // already dropped objects at their highest level, which have no next entry.
        var level = thing.UpgradableObjectInitializer.LevelsInfo[thing.CurrentLevel];
        return new Purchase($"{thing.UpgradableObjectTypeKey} level {thing.CurrentLevel + 1}", level.Cost, Buy)
        {
            Subject = thing,
            Energy = level.Energy,
            Water = level.Water,
            Gain = level.AdditiveValue.GetValueOrDefault(AdditiveType.Surcharge),
            Effects = level.AdditiveValue,
        };

        void Buy()
        {
            thing.Parent.GoToUpgradeWindow(thing);
            game.Screen<UpgradeBuildingWindowController>().View.UpgradeButton.Click();
        }
    }

    private Purchase Hire(FortAgentType post)
    {
        // Needs and gain stay at zero, so a hire never causes a shortage and its payback is
        // infinite.
        return new Purchase($"a {post}", Economy.GetHireCostByAgentType(post), Employ) { Subject = post };

        void Employ()
        {
            game.Screen<MainScreenController>().View.OpenEmployeesWindowButton.Click();
            game.Screen<EmployeesWindowController>().View.GameObject.GetComponentsInChildren<EmployeeHireView>()
                .First(card => card.IsActiveAndEnabled && card.FortAgentType == post).HireButton.Click();
        }
    }
}
