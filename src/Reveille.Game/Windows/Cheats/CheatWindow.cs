namespace Reveille.Game.Windows.Cheats;

/// <summary>The panel itself.</summary>
public sealed class CheatWindow(Transform content, Button closeButton) : Component
{
    private readonly Transform _content = content;

    /// <summary>The parent of the items.</summary>
    public Transform Content => _content;

    protected override void OnCreated() => closeButton.Clicked += () => GameObject.SetActive(false);
}
