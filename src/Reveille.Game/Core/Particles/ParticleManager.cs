namespace Reveille.Game.Core.Particles;

/// <summary>Plays pooled effects in the world and on the screen. One that does not loop comes back by itself.</summary>
public sealed class ParticleManager : Component, IDisposable
{
    private const float FlightSeconds = 0.5f;

    private readonly Dictionary<CurrencyUIType, Transform> _currencyContainers = [];

    // When each effect that does not loop is due back.
    private readonly List<(ParticleEffect Effect, double Time)> _disposables = [];

    private ParticlesPool _particlesPool = null!;
    private UIManager _uiManager = null!;

    public void Construct(ParticleFactory particleFactory, UIManager uiManager)
    {
        _particlesPool = new ParticlesPool(particleFactory);
        _uiManager = uiManager;
    }

    /// <summary>Registers the icon that rewards of a currency fly to. The first one registered stays.</summary>
    public void AddCurrencyContainer(CurrencyUIType currency, Transform currencyIcon) =>
        _currencyContainers.TryAdd(currency, currencyIcon);

    public ParticleEffect PlayParticleInTransform(ParticleType type, Transform parent, Quaternion rotation) =>
        Play(type, parent, parent.Position, rotation, 1);

    public ParticleEffect PlayParticleInPosition(ParticleType type, Vector3 position, Quaternion rotation, float scale = 1) =>
        Play(type, Transform, position, rotation, scale);

    public ParticleEffect PlayUIParticleInPosition(ParticleType type, Vector3 position, Quaternion rotation, float scale = 1) =>
        Play(type, _uiManager.Transform, position, rotation, scale);

    public ParticleEffect PlayUIParticleInTransform(ParticleType type, Transform parent, Quaternion rotation, float scale = 1) =>
        Play(type, parent, parent.Position, rotation, scale);

    public void PlayParticle(ParticleEffect effect)
    {
        effect.Play();
        CancelReturn(effect);
        if (!effect.IsLooping)
        {
            _disposables.Add((effect, Time.Elapsed + MathF.Ceiling(effect.Duration)));
        }
    }

    public void ReturnParticle(ParticleEffect? effect)
    {
        CancelReturn(effect);
        if (effect is { IsDestroyed: false } && !Scene.IsUnloaded)
        {
            _particlesPool.ReturnObject(effect);
            effect.Transform.SetParent(Transform);
        }
    }

    /// <summary>Flies an effect from a point of the screen to a currency's counter and bursts another there.</summary>
    public async Task PlayFollowParticle(
        CurrencyUIType currency,
        ParticleType follow,
        ParticleType end,
        Vector3 start,
        float scale = 1)
    {
        if (_currencyContainers.GetValueOrDefault(currency) is not { GameObject.IsDestroyed: false } icon)
        {
            return;
        }

        var flyer = PlayUIParticleInPosition(follow, start, Quaternion.Identity, scale).Transform;
        var size = flyer.LocalScale;
        await new Sequence()
            .Append(flyer.ScaleTo(scale / 3, FlightSeconds).SetEase(Ease.Linear))
            .Join(flyer.MoveTo(icon.Position, FlightSeconds));

        // It shrinks only on the way; what is left of its trail at the counter is seen at full size.
        flyer.LocalScale = size;
        PlayUIParticleInPosition(end, icon.Position, Quaternion.Identity);
    }

    public void Dispose()
    {
        _disposables.Clear();
        _particlesPool.Dispose();
    }

    protected override void Update()
    {
        for (var index = _disposables.Count - 1; index >= 0; index--)
        {
            if (_disposables[index].Time <= Time.Elapsed)
            {
                ReturnParticle(_disposables[index].Effect);
            }
        }
    }

    private void CancelReturn(ParticleEffect? effect)
    {
        for (var index = 0; index < _disposables.Count; index++)
        {
            if (_disposables[index].Effect == effect)
            {
                _disposables.RemoveAt(index);
                return;
            }
        }
    }

    private ParticleEffect Play(ParticleType type, Transform parent, Vector3 position, Quaternion rotation, float scale)
    {
        var effect = _particlesPool.GetObject(type);
        effect.Transform.SetParent(parent);
        effect.Transform.Position = position;
        effect.Transform.LocalRotation = rotation;
        effect.Transform.LocalScale = new Vector3(scale);
        PlayParticle(effect);
        return effect;
    }
}
