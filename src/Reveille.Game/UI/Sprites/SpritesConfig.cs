namespace Reveille.Game.UI.Sprites;

/// <summary>The pictures that tables and windows ask for by name.</summary>
public sealed class SpritesConfig(IReadOnlyDictionary<SpriteName, Picture> sprites)
{
    private readonly IReadOnlyDictionary<SpriteName, Picture> _sprites = sprites;

    public Picture? GetSpriteByName(SpriteName name) => _sprites.GetValueOrDefault(name);
}
