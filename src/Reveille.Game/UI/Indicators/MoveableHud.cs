namespace Reveille.Game.UI.Indicators;

/// <summary>Counts the items of a container, beside a picture of their kind.</summary>
public sealed class MoveableHud(Label countText, Image hudImage, IReadOnlyDictionary<ItemContainerType, Picture> sprites)
    : BubbleHud
{
    private readonly Label _countText = countText;
    private readonly Image _hudImage = hudImage;
    private readonly IReadOnlyDictionary<ItemContainerType, Picture> _hudSprites = sprites;

    private Tween? _clearing;

    public void Configurate(ItemContainerType type) =>
        _hudImage.Picture = _hudSprites.GetValueOrDefault(type) ?? _hudImage.Picture;

    /// <summary>The numbers are written at once: written after the bounce, they would undo an item added during it.</summary>
    public void Configurate(int current, int maximum)
    {
        _clearing?.Kill();
        AnimationIn();
        RefreshView(current, maximum);
    }

    public void RefreshView(int current, int maximum) => _countText.Text = $"{current}/{maximum}";

    public override void Hide()
    {
        AnimationOut();
        _clearing?.Kill();
        _clearing = After(PopSeconds, () => _countText.Text = "");
    }
}
