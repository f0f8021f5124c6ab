using Reveille.Engine.Scenes;

namespace Reveille.Engine.Rendering;

/// <summary>A component that the scene's <see cref="RenderWorld"/> lists for as long as it is active.</summary>
public abstract class Drawable : Component
{
    internal int ListIndex { get; set; }

    protected override void OnEnabled() => Scene.Service<RenderWorld>().Add(this);

    protected override void OnDisabled() => Scene.Service<RenderWorld>().Remove(this);
}
