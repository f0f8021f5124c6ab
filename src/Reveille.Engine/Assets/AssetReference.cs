using Reveille.Engine.Scenes;

namespace Reveille.Engine.Assets;

/// <summary>
/// A handle on a template by its address; it holds the template from loading to release. Being state, it belongs
/// to one scene's configuration and not in a static field.
/// </summary>
public sealed class AssetReference(Template template)
{
    public string Address => template.Address;

    /// <summary>The loaded template; null before loading and after release.</summary>
    public Template? Asset { get; private set; }

    /// <summary>All content ships inside the game, so loading is immediate.</summary>
    public Template Load() => Asset = template;

    public void Release() => Asset = null;

    public override string ToString() => Address;
}
