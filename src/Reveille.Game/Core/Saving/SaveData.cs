/*
 * Gathers the models of the game into one object that is saved as a whole. Reflection collects the
 * instance fields whose type implements ISaveData into Models, and both Initialize and IsSound
 * walk that array, so a new model field takes part in both without further code. Initialize
 * injects and initialises the models, while IsSound asks each for its verdict until one fails.
 */
using System.Reflection;

namespace Reveille.Game.Core.Saving;

/// <summary>The root of the saved state.</summary>
public sealed class SaveData
{
    /// <summary>The number of bases; their ids count from 0.</summary>
    public const int BaseCount = 3;

    // The models' fields in the order of declaration, which is that of initialisation.
    private static readonly FieldInfo[] Models =
    [
        .. typeof(SaveData).GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(field => field.FieldType.IsAssignableTo(typeof(ISaveData)))
            .OrderBy(field => field.MetadataToken),
    ];

    /// <summary>
    /// The name given to Saved comes from the property through nameof, so renaming a property
    /// changes that name, while renaming the field does not.
    /// </summary>
    [Saved(nameof(TimerModel))] private readonly TimerModel _timerModel = new();
    [Saved(nameof(AgentsInfoModel))] private readonly AgentsInfoModel _agentsInfoModel = new();
    [Saved(nameof(SettingsModel))] private readonly SettingsModel _settingsModel = new();
    [Saved(nameof(CurrenciesInfoModel))] private readonly CurrenciesInfoModel _currenciesInfoModel = new();
    [Saved(nameof(MilitaryBasesModel))] private readonly MilitaryBasesModel _militaryBasesModel = new();
    /// <summary>
    /// The small first letter is part of the name given to Saved, as the property is spelled that
    /// way.
    /// </summary>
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

    /// <summary>
    /// With three bases, 0 and 2 pass while -1 and 3 fail.
    /// </summary>
    public static bool IsBaseId(int id) => id is >= 0 and < BaseCount;

    public Task Initialize(Container container)
    {
        // Each model is injected and initialised before the next is touched, so its Initialize can
        // count on the models declared above it being ready, but not on those below. Moving a
        // field changes this order.
        foreach (var field in Models)
        {
            var model = (ISaveData)field.GetValue(this)!;
            container.Inject(model);
            model.Initialize();
        }

        // The loop runs synchronously, so the work is finished when the task is returned.
        return Task.CompletedTask;
    }

    /// <summary>Whether the game can run on this state. It is asked at every save, so it goes through no query.</summary>
    public bool IsSound()
    {
        foreach (var field in Models)
        {
            // A null model counts as unsound: the conditional call gives null, which is not true.
            if (((ISaveData?)field.GetValue(this))?.IsSound() != true)
            {
                return false;
            }
        }

        return true;
    }
}
