/*
 * Gives each built barracks that has a bathroom a service that takes its soldiers round the
 * shower, toilet and sink, with the barracks' own queue points as the last station. Begin starts
 * the services and subscribes to upgrades. Signals during the slot then look up a service by its
 * bathroom to add points or a soldier, or start one where a barracks or bathroom has just been
 * finished. End stops the services, then releases the people of both buildings.
 */
using static Reveille.Game.Base.Interaction.InteractableObjectType;

namespace Reveille.Game.Activities.Washing;

/// <summary>The morning wash: the soldiers of each barracks use a shower, a toilet and a sink in their own bathroom.</summary>
public sealed class ShowerState : TimedState
{
    /// <summary>Keyed by the barracks' bathroom.</summary>
    private readonly Dictionary<IBuildable, AgentsPointingService> _servicesForBarracks = [];

    protected override void Begin(bool isOnStart)
    {
        foreach (var barracks in _militaryBase.GetBuiltBuildingsByType(BuildingType.Barracks))
        {
            AddServiceForBarracks(barracks, isOnStart);
        }

        _signalBus.Subscribe<UpgradeObjectSignal>(OnUpgradeSignal, Slot);
        // Values is a live view of the dictionary, so services added later in the slot appear in
        // it too.
        CheckForDispleasure(_servicesForBarracks.Values).Forget();
    }

    protected override void OnEndBuilding(EndBuildingSignal signal)
    {
        var building = signal.Buildable;
        if (IsActive && building.BuildingType == BuildingType.Barracks)
        {
            AddEmptyService(building);
        }
        else if (IsActive && building is { BuildingType: BuildingType.Bathroom, BuildingParent: { } barracks })
        {
            OpenBathroom(barracks, building);
        }
    }

    protected override void OnAvailableAgent(FortAgentAvailableSignal signal)
    {
        // Someone whose barracks has no bathroom, or whose bathroom has no service, is left as he
        // is.
        if (IsActive && FindBarracks(signal.FortAgent)?.Bathroom() is { } bathroom
            && _servicesForBarracks.TryGetValue(bathroom, out var service))
        {
            _agentsManager.AssignAgentToBuilding(BuildingType.Bathroom, signal.FortAgent);
            service.UpdateAgentList(signal.FortAgent);
        }
    }

    protected override void End()
    {
        _servicesForBarracks.EndAll();
        Release(BuildingType.Barracks);
        Release(BuildingType.Bathroom);
    }

    private void AddServiceForBarracks(IBuildable barracks, bool isOnStart)
    {
        if (barracks.Bathroom() is not { } bathroom)
        {
            return;
        }

        List<FortAgent> soldiers = [.. GetAllSoldiersByBarrack(barracks)];
        List<InteractableObjectPoint> queue = [.. barracks.OwnPoints(QueueForShower)];
        _agentsManager.AssignAgentsToBuilding(BuildingType.Bathroom, soldiers);
        if (isOnStart)
        {
            soldiers.SendTo(queue, isTeleport: true).Forget();
        }

        var stations = Circuits.Stations(Fixture(Shower), Fixture(Toilet), Fixture(Sink), (QueueForShower, queue));
        // Start may give no service. The bathroom then gets no entry, and a later building signal
        // can try again through AddEmptyService.
        if (Circuits.Start(stations, soldiers) is { } service)
        {
            _servicesForBarracks[bathroom] = service;
        }

        (InteractableObjectType, List<InteractableObjectPoint>) Fixture(InteractableObjectType kind) =>
            (kind, bathroom.FurniturePoints(kind, FortAgentType.Soldier));
    }

    /// <summary>A barracks finished during the slot joins it, with no clean clothes on its cart.</summary>
    private void AddEmptyService(IBuildable barracks)
    {
        // The key check keeps a bathroom to one service: a second would replace the first in the
        // dictionary without ending it, and End could no longer reach it.
        if (barracks.Bathroom() is { } bathroom && !_servicesForBarracks.ContainsKey(bathroom))
        {
            AddServiceForBarracks(barracks, isOnStart: false);
            bathroom.Carts().FirstOrDefault()?.Load.Configurate(0, GetAllSoldiersByBarrack(barracks).Count, isFromAwake: false);
        }
    }

    private void OpenBathroom(IBuildable barracks, IBuildable bathroom)
    {
        if (!_servicesForBarracks.TryGetValue(bathroom, out var service))
        {
            AddEmptyService(barracks);
            return;
        }

        // Only the fixtures are added. The queue points belong to the barracks and were handed
        // over when the service began.
        foreach (var kind in (InteractableObjectType[])[Shower, Sink, Toilet])
        {
            bathroom.FurniturePoints(kind, FortAgentType.Soldier).ForEach(point => service.UpdatePointList(kind, point, null));
        }
    }

    private void OnUpgradeSignal(UpgradeObjectSignal signal)
    {
        if (signal.Upgradable is { InteractableObjectType: Shower or Toilet or Sink } fixture)
        {
            // The fixture's parent is the bathroom, which is the key. Without a service there, the
            // upgrade needs no action here.
            _servicesForBarracks.GetValueOrDefault(fixture.Parent)?.ReplacePointsOf(fixture);
        }
    }
}
