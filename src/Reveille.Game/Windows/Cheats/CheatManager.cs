namespace Reveille.Game.Windows.Cheats;

/// <summary>Builds the testers' panel when it is first needed. F1 shows it, in a debug build only.</summary>
public sealed class CheatManager : Component, ICheatManager
{
    private readonly HashSet<CheatItemBase> _cheatItems = [];
    private readonly List<CheatPopupBase> _popups = [];
    private CheatWindow? _cheatWindow;
    private ICheatFactory _factory = null!;
    private CheatManagerConfig _cheatManagerConfig = null!;
    private CheatConfig _cheatConfig = null!;
    private Container _diContainer = null!;

    public static bool EditorInput() => InputSystem.Current.WasReleased(Key.F1);

    public void Construct(
        IResourceLoader resourceLoader, CheatManagerConfig cheatManagerConfig, CheatConfig cheatConfig, Container diContainer)
    {
        _factory = new CheatFactoryResourceLoad(resourceLoader, cheatManagerConfig);
        _cheatManagerConfig = cheatManagerConfig;
        _cheatConfig = cheatConfig;
        _diContainer = diContainer;
    }

    public void AddCheat<T>(Action<T> setUp)
        where T : CheatItemBase => AddItem(setUp).Forget();

    public void AddPopup<T>(Action<T> setUp, string buttonName)
        where T : CheatPopupBase
    {
        EnsureWindow();
        if (_popups.Find(candidate => candidate.GetType() == typeof(T)) is T popup)
        {
            Adopt(popup, setUp);
            AddCheat<CheatButtonPopup>(button => button.SetPopup(popup).SetButtonName(buttonName));
        }
    }

    public void Show() => EnsureWindow().GameObject.SetActive(true);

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

    private async Task AddItem<T>(Action<T> setUp)
        where T : CheatItemBase => Adopt(await _factory.GetItem<T>(EnsureWindow().Content), setUp);

    private void Adopt<T>(T item, Action<T> setUp)
        where T : CheatItemBase
    {
        item.Configurate(this);
        setUp(item);
        _cheatItems.Add(item);
    }

    private CheatWindow EnsureWindow()
    {
        if (_cheatWindow is null)
        {
            _cheatWindow = CreateHidden<CheatWindow>(_cheatManagerConfig.CheatWindowReference);
            _popups.AddRange(_cheatManagerConfig.PopupsReferences.Select(CreateHidden<CheatPopupBase>));
            foreach (var type in _cheatConfig.GetCheatTypes())
            {
                ((ICheat)_diContainer.Create(type)).AddCheat();
            }
        }

        return _cheatWindow;
    }

    private T CreateHidden<T>(AssetReference reference)
        where T : Component
    {
        var instance = reference.Load().Instantiate(Transform);
        instance.SetActive(false);
        return instance.RequireComponent<T>();
    }
}
