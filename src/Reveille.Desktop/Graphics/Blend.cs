namespace Reveille.Desktop.Graphics;

/// <summary>How a pass combines what it draws with what is already there.</summary>
public enum Blend
{
    None,

    /// <summary>Colours carry their alpha, so that one pass draws both glass (some alpha) and glow (none).</summary>
    Premultiplied,

    /// <summary>Adds, but ever less as the result nears white.</summary>
    Screen,

    /// <summary>Keeps the larger of the two.</summary>
    Greatest,
}
