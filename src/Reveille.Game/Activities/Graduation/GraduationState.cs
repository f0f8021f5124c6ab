using System.Globalization;

namespace Reveille.Game.Activities.Graduation;

/// <summary>Soldiers who have served their time leave: on foot through the reception, or three at a time by tank.</summary>
public sealed class GraduationState : TimedState
{
    private const float BonusShownSeconds = 1f;

    private GameConfig _gameConfig = null!;

    /// <summary>A table without a bonus answers with a negative number.</summary>
    private int Bonus => Math.Max(0, _gameConfig.EconomyConfig.GetItemByKey(EconomyConfig.EconomyEnum.Graduation_bonus));

    public void Construct(GameConfig gameConfig) => _gameConfig = gameConfig;

    public override void Init(MilitaryBase militaryBase)
    {
        base.Init(militaryBase);
        Priority = 1;
    }

    protected override void Begin(bool isOnStart)
    {
        var isTankist = _agentsManager.GetAllSoldiers()
            .Where(soldier => soldier is SoldierFortAgent { IsGraduated: true })
            .ToLookup(soldier => soldier.SoldierType == SoldierType.Tank);
        TryGraduateTanksists([.. isTankist[true]]).Forget();
        GraduateWalkers([.. isTankist[false]], isOnStart).Forget();
    }

    private async Task GraduateWalkers(List<FortAgent> walkers, bool isOnStart)
    {
        var exit = _militaryBase.OwnPoints(BuildingType.Reception, InteractableObjectType.Graduation).FirstOrDefault();
        if (isOnStart || exit is null)
        {
            walkers.ForEach(WarpAgentToGraduating);
        }
        else
        {
            await Task.WhenAll(walkers.Select(walker => MoveAgentToGraduating(walker, exit)));
        }

        _signalBus.Fire(new SoldierGraduationSignal(walkers.Count));
    }

    private void WarpAgentToGraduating(FortAgent soldier)
    {
        _agentsManager.ReleaseSoldier(soldier);
        Discharge(soldier);
        PayBonus();
        Dismiss(soldier);
    }

    private async Task MoveAgentToGraduating(FortAgent soldier, InteractableObjectPoint exit)
    {
        _agentsManager.ReleaseSoldier(soldier);
        await SendAgentToInteractingPoint(soldier, exit, isTeleport: false);
        Discharge(soldier);
        PayBonus();
        soldier.StartTextHud(Bonus.ToString(CultureInfo.InvariantCulture));
        soldier.Hide();
        await Wait.Seconds(BonusShownSeconds);
        Dismiss(soldier);
    }

    private async Task TryGraduateTanksists(List<FortAgent> tankists)
    {
        if (_militaryBase.GetBuildingsByType(BuildingType.TankParking) is not [TankParking parking, ..])
        {
            return;
        }

        List<Task> rides = [];
        foreach (var crew in tankists.Chunk(TankDepoWrapper.CrewSize).Where(crew => crew.Length == TankDepoWrapper.CrewSize))
        {
            if (parking.TryGetTank(out var tank))
            {
                rides.Add(SendGroupToTank(tank, crew));
            }
        }

        await Task.WhenAll(rides);

        // A tank finished meanwhile was given the place of one that was still driving off, and was hidden with it.
        if (rides.Count > 0 && parking.ItemContainer is { } parked)
        {
            parked.Configurate(parked.CurrentCountItems, parked.MaxCountItems, isFromAwake: false);
        }
    }

    private async Task SendGroupToTank(TankInteractableObject tank, FortAgent[] crew)
    {
        // The tank has just left the saved state, so its crew leaves it in the same step.
        Array.ForEach(crew, _agentsManager.ReleaseSoldier);
        Array.ForEach(crew, Discharge);
        await tank.TakeForRide(crew);
        tank.Hide();
        Array.ForEach(crew, Dismiss);
        _signalBus.Fire(new SoldierGraduationSignal(crew.Length, IsTankCrew: true));
    }

    /// <summary>Counts the graduate and strikes out his records in one step, so that no save holds him as both.</summary>
    private void Discharge(FortAgent soldier)
    {
        var saved = _saveManager.PrefsData;
        saved.SoldierPlaceInfoModel.RemoveAgentFromCompartment(_militaryBase.ID, soldier.ID);
        saved.AgentsInfoModel.ReleaseAgent(soldier.ID, _militaryBase.ID);
        saved.AgentsInfoModel.AddGraduatedSoldier(_militaryBase.ID);
    }

    private void PayBonus() => _saveManager.PrefsData.CurrenciesInfoModel.IncreaseMoney(Bonus, _militaryBase.ID);

    private static void Dismiss(FortAgent soldier)
    {
        soldier.Release();
        soldier.Hide();
    }
}
