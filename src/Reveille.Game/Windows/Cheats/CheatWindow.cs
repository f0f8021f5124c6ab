namespace Reveille.Game.Windows.Cheats;

/// <summary>The panel itself.</summary>
public sealed class CheatWindow(Transform content, Button closeButton) : Component
{
    /// <summary>The parent of the items.</summary>
    public Transform Content => content;

    protected override void OnCreated() => closeButton.Clicked += () => GameObject.SetActive(false);
}
