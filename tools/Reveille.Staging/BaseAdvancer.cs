/*
 * Fills a save with buildings, levels, soldiers, staff, missions, graduates and money to suit a
 * stage. Advance's order matters: Develop walks the building tree and records what is built and at
 * which level, FillBeds needs those buildings, and CompleteMissions judges by the buildings,
 * levels and staff gathered before it. The people counter is shared by FillBeds and HireStaff,
 * which keeps their ids apart.
 */
namespace Reveille.Staging;

/// <summary>Rewrites the saved state of a base that has just been arrived at, as if it had been played up to a stage.</summary>
internal sealed class BaseAdvancer(MilitaryBase militaryBase, SaveData saved, GameConfig config, Stage stage)
{
    private readonly int _baseId = militaryBase.ID;
    private readonly Dictionary<IUpgradable, int> _levels = [];
    private readonly List<Building> _built = [];
    private int _people;

    private EconomyConfig Economy => config.EconomyConfig;

    public void Advance()
    {
        foreach (var sector in militaryBase.Sectors)
        {
            Develop(sector, parentKey: "");
        }

        FillBeds();
        HireStaff();
        CompleteMissions();
        OpenBases();
        saved.CurrenciesInfoModel.IncreaseMoney(stage switch { Stage.Mid => 50_000, Stage.Full => 1_000_000, _ => 0 }, _baseId);
    }

    private void Develop(Building building, string parentKey)
    {
        // Late compartments are the second half of their parent's row, rounded down: of five, the
        // last two.
        var isLateCompartment = building is { BuildingType: BuildingType.Compartment, BuildingParent.Buildings: var row }
            && row.TakeLast(row.Count / 2).Contains(building);
        // Returning here also skips the children, so nothing inside an unbuilt building is
        // developed. At Start only what is already built goes on.
        if (!building.IsBuilt && (stage == Stage.Start || (stage == Stage.Mid && isLateCompartment)))
        {
            return;
        }

        _built.Add(building);
        var record = building.GetSaveInfo();
        record.IsBuilt = true;
        foreach (var (upgradable, level) in building.UpgradableObjects.Zip(record.Upgradables!))
        {
            var last = upgradable.LevelCount - 1;
            // Levels count from 0. With five levels the last is 4, so Mid gives 2 and Full gives
            // 4, while Start keeps the saved level. The value goes both into the record, which is
            // stored below, and into _levels for the mission check.
            _levels[upgradable] = level.Level = stage switch { Stage.Mid => last / 2, Stage.Full => last, _ => level.Level };
        }

        saved.MilitaryBasesModel.SetBuildingInfo(_baseId, parentKey, record);
        foreach (var child in building.AllChildren)
        {
            Develop(child, building.BuildingKey);
        }
    }

    private void FillBeds()
    {
        var places = saved.SoldierPlaceInfoModel;
        // The places of the built buildings must be registered before the loop below can find
        // empty ones.
        _built.ForEach(building => places.AddSoldierPlace(new EndBuildingSignal(building, _baseId)));
        foreach (var branch in militaryBase.AvailableSoldierType)
        {
            // Ends only when no place for this branch is empty, so each pass relies on the new
            // soldier taking one.
            while (places.IsEmptySoldierPlaceByTypeExists(_baseId, branch))
            {
                places.TrySetSoldierToEmptySoldierPlace(_baseId, branch, AddPerson(FortAgentType.Soldier, branch));
            }
        }
    }

    private void HireStaff()
    {
        foreach (var post in Enum.GetValues<FortAgentType>().Where(type => type != FortAgentType.Soldier))
        {
            // Mid rounds half the limit up, so a limit of 5 gives 3 and a limit of 1 still gives
            // 1.
            var limit = Economy.GetMaximumQuantityByAgentType(post);
            var count = stage switch
            {
                Stage.Full => limit,
                Stage.Mid => (limit + 1) / 2,
                _ => post switch { FortAgentType.DrillInstructor => 2, FortAgentType.Cook => 1, _ => 0 },
            };
            for (var hired = 0; hired < count; hired++)
            {
                AddPerson(post, SoldierType.Everyone);
            }
        }
    }

    /// <summary>Marks what has been reached as claimed, or its reward windows would greet the player one after another.</summary>
    private void CompleteMissions()
    {
        foreach (var mission in config.MissionConfig.GetMissionsForBase(_baseId).Where(IsReached))
        {
            // The mission is made current first and then completed.
            saved.MissionsModel.TryAddCurrentMission(_baseId, mission.PhraseKey);
            saved.MissionsModel.CompleteMission(_baseId, mission.PhraseKey);
        }
    }

    /// <summary>
    /// Full counts every mission as reached. Otherwise a mission that asks for trained soldiers is
    /// not reached, and the building, agent and object counts must all be met; a required quantity
    /// of 0 is met by having none. The goal level is compared with the levels counted from 0.
    /// </summary>
    private bool IsReached(MissionConfigInitializer mission) =>
        stage == Stage.Full
        || (mission.TrainSoldierQuantity == 0
            && _built.Count(building => building.BuildingType == mission.BuildingValue.Key) >= mission.BuildingValue.Value
            && saved.AgentsInfoModel.GetAllAgentsByTypeInBase(mission.AgentValue.Key, _baseId).Count >= mission.AgentValue.Value
            && _levels.Count(
                entry =>
                    entry.Key.UpgradableObjectType == mission.InteractableValue.Key && entry.Value >= mission.InteractableGoal)
                >= mission.InteractableValue.Value);

    /// <summary>Gives each base behind the player, and this one when it is full, the graduates that opened the next.</summary>
    private void OpenBases()
    {
        // Base 2 at Mid credits bases 0 and 1; at Full it credits base 2 as well, unless it is the
        // last base, which has no next one to open.
        var opened = Math.Min(SaveData.BaseCount - 1, stage == Stage.Full ? _baseId + 1 : _baseId);
        for (var next = 1; next <= opened; next++)
        {
            var needed = Economy.GetItemByKey(EconomyConfig.EconomyEnum.Soldiers_quantity_to_next_base, next);
            for (var count = 0; count < needed; count++)
            {
                saved.AgentsInfoModel.AddGraduatedSoldier(next - 1);
            }
        }
    }

    private string AddPerson(FortAgentType type, SoldierType branch)
    {
        // The base number is followed by a running number of at least three digits, so the twelfth
        // person of base 1 is "1012".
        var id = $"{_baseId}{++_people:000}";
        saved.AgentsInfoModel.AddAgent(AgentsManager.AnyModel, id, daysGone: 0, _baseId, type, branch);
        return id;
    }
}
