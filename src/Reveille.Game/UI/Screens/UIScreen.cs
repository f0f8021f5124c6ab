namespace Reveille.Game.UI.Screens;

/// <summary>The view of a screen: the component on its template's root that holds its widgets.</summary>
public abstract class UIScreen : Component, IDisposable
{
    private readonly UIType _uiType = UIType.Window;
    private UIAnimation? _animation;

    public UIType UIType { get => _uiType; init => _uiType = value; }

    /// <summary>The animation on the same object, if there is one.</summary>
    public UIAnimation? UIAnimation => _animation ??= GameObject.GetComponent<UIAnimation>();

    public virtual void Dispose() => OnDispose().Forget();

    public virtual Task OnShow()
    {
        GameObject.SetActive(true);
        return UIAnimation?.ShowAnimation() ?? Task.CompletedTask;
    }

    public virtual async Task OnHide()
    {
        await (UIAnimation?.HideAnimation() ?? Task.CompletedTask);
        GameObject.SetActive(false);
    }

    public virtual Task OnDispose() => Task.CompletedTask;

    /// <summary>Puts the view in front of every other of its layer and of the layers behind.</summary>
    public void BringToFront()
    {
        var inFront =
            Transform.Parent!.Children.Where(sibling => sibling.GameObject.GetComponent<UIScreen>()?.UIType > UIType).ToList();
        Transform.SetAsLastSibling();
        inFront.ForEach(sibling => sibling.SetAsLastSibling());
    }
}
