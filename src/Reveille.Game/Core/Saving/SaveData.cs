namespace Reveille.Game.Core.Saving;

/// <summary>The root of the saved state.</summary>
public sealed class SaveData
{
    /// <summary>The number of bases; their ids count from 0.</summary>
    public const int BaseCount = 3;

    [Saved(nameof(TimerModel))] private readonly TimerModel _timerModel = new();
    [Saved(nameof(AgentsInfoModel))] private readonly AgentsInfoModel _agentsInfoModel = new();
    [Saved(nameof(SettingsModel))] private readonly SettingsModel _settingsModel = new();
    [Saved(nameof(CurrenciesInfoModel))] private readonly CurrenciesInfoModel _currenciesInfoModel = new();
    [Saved(nameof(MilitaryBasesModel))] private readonly MilitaryBasesModel _militaryBasesModel = new();
    [Saved(nameof(militaryBaseTimesModel))] private readonly MilitaryBaseTimesModel _militaryBaseTimesModel = new();
    [Saved(nameof(MissionsModel))] private readonly MissionsModel _missionsModel = new();
    [Saved(nameof(TutorialModel))] private readonly TutorialModel _tutorialModel = new();
    [Saved(nameof(SoldierPlaceInfoModel))] private readonly SoldierPlaceInfoModel _soldierPlaceInfoModel = new();
    [Saved(nameof(BuildersPlaceModel))] private readonly BuildersPlaceModel _buildersPlaceModel = new();
    [Saved(nameof(InAppInfoModel))] private readonly InAppInfoModel _inAppInfoModel = new();
    [Saved(nameof(AwayEarningsModel))] private readonly AwayEarningsModel _awayEarningsModel = new();

    public TimerModel TimerModel => _timerModel;

    public AgentsInfoModel AgentsInfoModel => _agentsInfoModel;

    public SettingsModel SettingsModel => _settingsModel;

    public CurrenciesInfoModel CurrenciesInfoModel => _currenciesInfoModel;

    public MilitaryBasesModel MilitaryBasesModel => _militaryBasesModel;

    public MilitaryBaseTimesModel militaryBaseTimesModel => _militaryBaseTimesModel;

    public MissionsModel MissionsModel => _missionsModel;

    public TutorialModel TutorialModel => _tutorialModel;

    public SoldierPlaceInfoModel SoldierPlaceInfoModel => _soldierPlaceInfoModel;

    public BuildersPlaceModel BuildersPlaceModel => _buildersPlaceModel;

    public InAppInfoModel InAppInfoModel => _inAppInfoModel;

    public AwayEarningsModel AwayEarningsModel => _awayEarningsModel;

    public static bool IsBaseId(int id) => id is >= 0 and < BaseCount;

    public Task Initialize(Container container)
    {
        foreach (var model in ReflectionUtils.GetFieldsOfType<ISaveData>(this))
        {
            container.Inject(model!);
            model!.Initialize();
        }

        return Task.CompletedTask;
    }

    /// <summary>Whether the game can run on this state.</summary>
    public bool IsSound() => ReflectionUtils.GetFieldsOfType<ISaveData>(this).All(model => model?.IsSound() == true);
}
