namespace Reveille.Desktop.Canvas;

/// <summary>Something painted into the atlas.</summary>
/// <param name="Bounds">The pixels that may be sampled, counted from the sprite's own origin with Y down.</param>
/// <param name="Origin">Where in the atlas that origin lies.</param>
internal readonly record struct Sprite(Area Bounds, Vector2 Origin);
