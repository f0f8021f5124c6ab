namespace Reveille.Engine.Rendering;

/// <summary>How a material answers to light, and how it covers what lies behind it.</summary>
public enum Shading
{
    Lit,

    /// <summary>Shows its own colour whatever the light.</summary>
    Unlit,

    /// <summary>Lit, and as see-through as its alpha says.</summary>
    Transparent,

    /// <summary>Adds its colour, times its alpha, to what lies behind it.</summary>
    Additive,

    /// <summary>A shimmering ghost of the shape, in the material's colour alone.</summary>
    Hologram,
}
