namespace Reveille.Game.Base.DayNight;

/// <summary>
/// Makes the base's look follow the clock: the sun, the tint of what stands outdoors, shadows and night lights.
/// </summary>
/// <param name="curve">Maps the fraction of the day to a place on the gradient.</param>
/// <param name="nightColor">The tint of the outdoor materials.</param>
public sealed class DayTimeManager(Curve curve, Gradient nightColor) : Component
{
    private const int FirstHourOfDay = 6;
    private const int FirstHourOfNight = 20;

    private readonly List<Material> _outdoorsMaterials = [];
    private readonly Curve _curveField = curve;
    private readonly Gradient _nightColor = nightColor;
    private readonly List<DayTimeSource> _shadowSources = [];
    private readonly List<DayTimeSource> _lightSourcesNight = [];

    private GameTimeManager _gameTimeManager = null!;
    private bool _isInit;
    private bool _isNight;
    private bool _isDue;

    public void Construct(SignalBus signalBus, GameTimeManager gameTimeManager)
    {
        _gameTimeManager = gameTimeManager;
        signalBus.Subscribe<TimeTickSignal>(() => _isDue = true);
    }

    public void Init()
    {
        _shadowSources.Clear();
        _lightSourcesNight.Clear();
        _isInit = true;
    }

    public void AddMaterials(IReadOnlyList<Material> materials) => _outdoorsMaterials.AddRange(materials);

    public void SubscribeDayTimeShadowSource(DayTimeSource source) => _shadowSources.Add(source);

    public void SubscribeDayTimeLightSourceForNight(DayTimeSource source) => _lightSourcesNight.Add(source);

    public void OnTick()
    {
        if (!_isInit)
        {
            return;
        }

        var time = _gameTimeManager.GameTime;
        foreach (var shadow in _shadowSources)
        {
            shadow.OnTimeTick(time);
        }

        var fraction = GameTimeUtils.GetFloatOfCurrentTime(time);
        Scene.Service<Lighting>().TimeOfDay = fraction;
        Tint(_nightColor.Evaluate(_curveField.Evaluate(fraction)));
        var isNight = time.Hour is < FirstHourOfDay or >= FirstHourOfNight;
        if (isNight != _isNight)
        {
            _isNight = isNight;
            _lightSourcesNight.ForEach(light => light.ChangeVisibility(_isNight));
        }
    }

    /// <summary>
    /// The clock hears a tick after this does, so the look is brought up to date when the frame's updates are
    /// over.
    /// </summary>
    protected override void LateUpdate()
    {
        if (_isDue)
        {
            _isDue = false;
            OnTick();
        }
    }

    protected override void OnDestroyed() => Tint(Color.White);

    private void Tint(Color color)
    {
        foreach (var material in _outdoorsMaterials)
        {
            material.Color = color;
        }
    }
}
