namespace Reveille.Game.UI.Screens;

/// <summary>The logic of a screen, as the screen manager sees it. One of each class lives for the scene.</summary>
public abstract class UIScreenController
{
    private bool _isHide;
    private UIType _uiType;

    /// <summary>True from the end of a hide to the end of the next show.</summary>
    public bool IsHide { get => _isHide; protected set => _isHide = value; }

    public UIType UIType { get => _uiType; protected set => _uiType = value; }

    /// <summary>Runs once, when the view has been made.</summary>
    public abstract void Init(UIScreen uiScreen);

    /// <summary>Fills the view, before every show.</summary>
    public abstract void Display(UIArguments? arguments);

    public abstract Task OnShow();

    public abstract Task OnHide();

    /// <summary>Runs when the scene ends.</summary>
    public abstract Task DestroyScreen();

    /// <summary>Runs when something in the layer in front has closed.</summary>
    public abstract void UpdateScreen();

    /// <summary>
    /// Whether a window of the class may open in front of this screen while it is up. One that may not waits, and opens
    /// once another screen has taken this one's place.
    /// </summary>
    public virtual bool LetsOpenInFront(Type window) => true;
}

/// <summary>The controller of a view of class <typeparamref name="T"/>, with the sounds of opening and closing.</summary>
public abstract class UIScreenController<T> : UIScreenController
    where T : UIScreen
{
    protected AudioManager _audioManager = null!;

    public T View { get; private set; } = null!;

    // Private, so that a derived controller may have a Construct of any shape; both are called.
    private void Construct(AudioManager audioManager) => _audioManager = audioManager;

    public override void Init(UIScreen uiScreen)
    {
        View = (T)uiScreen;
        UIType = uiScreen.UIType;
    }

    public override void Display(UIArguments? arguments)
    {
    }

    public override async Task OnShow()
    {
        View.BringToFront();
        _audioManager.PlaySound(TrackName.Open_Window_Sound).Forget();
        await View.OnShow();
        IsHide = false;
    }

    public override async Task OnHide()
    {
        _audioManager.PlaySound(TrackName.Close_Window_Sound).Forget();
        await View.OnHide();
        IsHide = true;
    }

    public override Task DestroyScreen() => View.OnDispose();

    public override void UpdateScreen()
    {
    }
}
