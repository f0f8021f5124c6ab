namespace Reveille.Game.Windows.Cheats;

/// <summary>A page of its own, for a cheat that needs more than a button.</summary>
public class CheatPopupBase(GameObject container, Button closeButton) : CheatItemBase
{
    private readonly GameObject _container = container;
    private readonly Button _closeButton = closeButton;

    /// <summary>The parent of whatever the cheat puts on the page.</summary>
    public Transform Content => _container.Transform;

    protected override void OnCreated() => _closeButton.Clicked += () => GameObject.SetActive(false);
}
