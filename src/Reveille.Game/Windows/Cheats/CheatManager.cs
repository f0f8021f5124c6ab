namespace Reveille.Game.Windows.Cheats;

/// <summary>Builds the testers' panel when it is first shown. F1 shows it, in a debug build only.</summary>
public sealed class CheatManager : Component, ICheatManager
{
    private CheatManagerConfig _cheatManagerConfig = null!;
    private CheatConfig _cheatConfig = null!;
    private Container _diContainer = null!;
    private CheatWindow? _cheatWindow;

    public static bool EditorInput() => InputSystem.Current.WasReleased(Key.F1);

    public void Construct(CheatManagerConfig cheatManagerConfig, CheatConfig cheatConfig, Container diContainer)
    {
        _cheatManagerConfig = cheatManagerConfig;
        _cheatConfig = cheatConfig;
        _diContainer = diContainer;
    }

    public void AddCheat<T>(Action<T> setUp)
        where T : CheatItemBase
    {
        var item = _cheatManagerConfig.GetReference<T>().Instantiate(Window().Content).RequireComponent<T>();
        item.Configurate(this);
        setUp(item);
    }

    public void Show() => Window().GameObject.SetActive(true);

    public void Close() => _cheatWindow?.GameObject.SetActive(false);

#if DEBUG
    protected override void Update()
    {
        if (EditorInput())
        {
            Show();
        }
    }
#endif

    private CheatWindow Window()
    {
        if (_cheatWindow is null)
        {
            _cheatWindow = _cheatManagerConfig.CheatWindowReference.Instantiate(Transform);
            Close();
            foreach (var type in _cheatConfig.GetCheatTypes())
            {
                ((ICheat)_diContainer.Create(type)).AddCheat();
            }
        }

        return _cheatWindow;
    }
}
