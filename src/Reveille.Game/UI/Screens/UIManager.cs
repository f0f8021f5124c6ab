using State = Reveille.Game.Core.Signals.UIScreenChangeStateSignal.State;

namespace Reveille.Game.UI.Screens;

/// <summary>
/// Shows screens by the class of their controller, one at a time in each layer. Its object is the interface's root.
/// </summary>
public sealed class UIManager : Component, IDisposable
{
    // While it holds anything, nothing else is shown.
    private readonly List<Type> _filter = [];

    // What each layer has shown, the latest last, whether or not it has been hidden since.
    private readonly Dictionary<UIType, List<UIScreenController>> _uiDictionary = new()
    {
        [UIType.Window] = [],
        [UIType.Screen] = [],
        [UIType.Widget] = [],
    };

    // The windows that a screen held back, in the order they were asked for. They open one at a time, each once the screen
    // in view lets it and no window stands in front.
    private readonly List<object> _heldWindows = [];

    // Completes when a screen or a window has changed, so that the first held window may look again.
    private TaskCompletionSource _changed = new();

    private UIStorage _uiStorage = null!;
    private SignalBus _signalBus = null!;

    public void Construct(UIFactory uiFactory, SignalBus signalBus)
    {
        _signalBus = signalBus;
        _uiStorage = new UIStorage(uiFactory, Transform);
    }

    /// <summary>
    /// Completes once the screen is up; at once, with nothing shown, when the whitelist refuses it. A window that the screen
    /// in view does not let open in front of it is held back: it waits until another screen has taken that one's place, then
    /// for its turn behind the windows held back before it, and opens once no window stands in front.
    /// </summary>
    public async Task Show<T>(UIArguments? arguments = null)
        where T : UIScreenController
    {
        if (!IsAllowed<T>())
        {
            return;
        }

        var controller = await _uiStorage.GetScreenController<T>();
        if (!IsHeldBack(controller))
        {
            await ShowNow(controller, arguments);
            return;
        }

        // Its turn lasts until it is up, so that the next held window sees it in front and waits for it to close.
        var turn = await WaitForTurn(controller);
        try
        {
            if (IsAllowed<T>())
            {
                await ShowNow(controller, arguments);
            }
        }
        finally
        {
            _heldWindows.Remove(turn);
            OnChanged();
        }
    }

    /// <summary>Hides a window that has been shown.</summary>
    public async Task Hide<T>()
        where T : UIScreenController =>
        await HideAnnounced(_uiDictionary[UIType.Window].First(window => window.GetType() == typeof(T)));

    public async Task<bool> TryHideLastWindow()
    {
        if (GetPreviousScreen(UIType.Window) is not { IsHide: false } window)
        {
            return false;
        }

        await HideAnnounced(window);
        GetCurrentScreen()?.UpdateScreen();
        return true;
    }

    public Task<bool> TryHideLastWidget()
    {
        if (GetPreviousScreen(UIType.Widget) is not { IsHide: false } widget)
        {
            return Task.FromResult(false);
        }

        widget.OnHide().Forget();
        GetPreviousScreen(UIType.Window)?.UpdateScreen();
        return Task.FromResult(true);
    }

    public async Task HideCurrentScreen()
    {
        if (GetCurrentScreen() is { } screen)
        {
            await screen.OnHide();
            OnChanged();
        }
    }

    /// <summary>What the layer showed last; it may be hidden by now.</summary>
    public UIScreenController? GetPreviousScreen(UIType uiType) => _uiDictionary[uiType] is [.., var last] ? last : null;

    public UIScreenController? GetCurrentScreen() => GetPreviousScreen(UIType.Screen);

    /// <summary>The controller of a class, once it has been shown in this scene.</summary>
    public T? Find<T>()
        where T : UIScreenController => _uiStorage.Find<T>();

    public bool IsShown<T>()
        where T : UIScreenController => Find<T>() is { IsHide: false };

    public bool IsAllowed<T>()
        where T : UIScreenController => _filter.Count == 0 || _filter.Contains(typeof(T));

    public void SetUIFilter<T>()
        where T : UIScreenController => _filter.Add(typeof(T));

    public void RemoveScreenFromFilter<T>()
        where T : UIScreenController => _filter.Remove(typeof(T));

    public void ResetFilter() => _filter.Clear();

    public void Dispose() => _uiStorage.OnDispose();

    private bool IsHeldBack(UIScreenController controller) =>
        controller.UIType == UIType.Window
            && GetCurrentScreen() is { IsHide: false } screen
            && !screen.LetsOpenInFront(controller.GetType());

    private async Task ShowNow(UIScreenController controller, UIArguments? arguments)
    {
        Announce(State.StartShow, controller);
        controller.Display(arguments);
        await ProcessShowPanel(controller);
        Announce(State.Showed, controller);
        if (controller.UIType == UIType.Screen)
        {
            OnChanged();
        }
    }

    /// <summary>Completes with the window's place in the line once it is first, may open, and no window is in front.</summary>
    private async Task<object> WaitForTurn(UIScreenController controller)
    {
        var turn = new object();
        _heldWindows.Add(turn);
        while (_heldWindows[0] != turn || IsHeldBack(controller) || GetPreviousScreen(UIType.Window) is { IsHide: false })
        {
            await _changed.Task;
        }

        return turn;
    }

    private void OnChanged()
    {
        var changed = _changed;
        _changed = new TaskCompletionSource();
        changed.SetResult();
    }

    private async Task ProcessShowPanel(UIScreenController controller)
    {
        if (GetPreviousScreen(controller.UIType) is { } previous && previous != controller)
        {
            await previous.OnHide();
        }

        var history = _uiDictionary[controller.UIType];
        history.Remove(controller);
        history.Add(controller);
        await controller.OnShow();
    }

    private async Task HideAnnounced(UIScreenController controller)
    {
        Announce(State.StartHide, controller);
        await controller.OnHide();
        Announce(State.Hided, controller);
        OnChanged();
    }

    private void Announce(State state, UIScreenController controller) =>
        _signalBus.Fire(new UIScreenChangeStateSignal(state, controller.GetType()));
}
