namespace Reveille.Game.Base.Economy;

/// <summary>Counts the days that soldiers have served, and estimates how many graduated while the player was away.</summary>
public sealed class GraduationController
{
    public const int DaysToGraduation = 1;

    private SignalBus _signalBus = null!;
    private AgentsManager _agentsManager = null!;
    private SaveManager _saveManager = null!;
    private MilitaryBaseController _militaryBaseController = null!;

    public int SoldierGraduatedCountInBackground { get; private set; }

    private AgentsInfoModel SavedAgents => _saveManager.PrefsData.AgentsInfoModel;
    private int BaseId => _militaryBaseController.CurrentBase.ID;

    public void Construct(
        SignalBus signalBus,
        AgentsManager agentsManager,
        SaveManager saveManager,
        MilitaryBaseController militaryBaseController)
    {
        _signalBus = signalBus;
        _agentsManager = agentsManager;
        _saveManager = saveManager;
        _militaryBaseController = militaryBaseController;
    }

    public void Init() => _signalBus.Subscribe<DayGoneSignal>(OnDayGone);

    public void OnDayGone(DayGoneSignal signal)
    {
        if (signal.DayGone == 0)
        {
            return;
        }

        // The roster may list a soldier twice; he still serves only one day.
        foreach (var soldier in _agentsManager.GetAllSoldiers().Distinct().Cast<SoldierFortAgent>())
        {
            soldier.SetDaysGone(signal.DayGone);
            SavedAgents.SetDaysGoneToSoldierById(soldier.ID, soldier.DaysGone, FortAgentType.Soldier, BaseId);
        }
    }

    /// <summary>Called for every absence with the midnights it crossed; one that crossed none has no graduates.</summary>
    public void SetBackgroundDaysGone(int daysGone)
    {
        if (daysGone <= 0)
        {
            SoldierGraduatedCountInBackground = 0;
            return;
        }

        // Each day turns over the beds of the soldiers; the staff stay on and never graduate.
        var (intakes, daysLeft) = Math.DivRem(daysGone, DaysToGraduation);
        var soldiers = SavedAgents.GetAllAgentsByTypeInBase(FortAgentType.Soldier, BaseId);
        var due = soldiers.FindAll(soldier => soldier.DaysGone + daysLeft >= DaysToGraduation);
        foreach (var soldier in due)
        {
            SavedAgents.SetDaysGoneToSoldierById(soldier.ID, 0, FortAgentType.Soldier, BaseId);
        }

        SoldierGraduatedCountInBackground = (intakes * soldiers.Count) + due.Count;
    }
}
