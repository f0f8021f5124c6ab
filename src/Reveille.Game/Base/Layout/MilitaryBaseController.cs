namespace Reveille.Game.Base.Layout;

/// <summary>Builds the scene's one base from its template and hands it to whoever asks.</summary>
public sealed class MilitaryBaseController
{
    private MilitaryBase _currentBase = null!;
    private MilitaryBaseConfig _militaryBaseConfig = null!;

    /// <summary>Null only during start-up, until <see cref="SetBase"/> has been called.</summary>
    public MilitaryBase CurrentBase => _currentBase;

    public void Init(MilitaryBaseConfig militaryBaseConfig) => _militaryBaseConfig = militaryBaseConfig;

    public async Task SetBase(int baseId)
    {
        var reference = _militaryBaseConfig.GetMilitaryBaseInitializer(baseId).MilitaryBase
            ?? throw new InvalidOperationException($"There is no base {baseId}.");

        // The base is current before it comes to life, for its components may ask for it as they are created.
        var root = reference.Load().Build();
        _currentBase = root.RequireComponent<MilitaryBase>();
        GameEngine.Current.Scene.Add(root);
        await _currentBase.Init();
    }
}
