namespace Reveille.Desktop.Canvas;

/// <summary>Names a picture or a font's glyph at one size.</summary>
internal readonly record struct SpriteKey(object Source, Vector2 Size, int Glyph = 0, float Shift = 0);
