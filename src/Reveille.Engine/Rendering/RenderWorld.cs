using System.Runtime.InteropServices;
using Reveille.Engine.Scenes;

namespace Reveille.Engine.Rendering;

/// <summary>What there is to draw in a scene, in no particular order. Hosts read it; drawables keep it up to date.</summary>
public sealed class RenderWorld
{
    private readonly List<Drawable> _drawables = [];

    /// <summary>The scene's main camera: the one enabled last.</summary>
    public Camera? Camera { get; internal set; }

    public ReadOnlySpan<Drawable> Drawables => CollectionsMarshal.AsSpan(_drawables);

    /// <summary>What a dormant tree would show if it were in a scene.</summary>
    public static RenderWorld Of(GameObject model)
    {
        var world = new RenderWorld();
        world.Gather(model);
        return world;
    }

    /// <summary>Poses everything and returns the box around all meshes.</summary>
    public Bounds Measure()
    {
        foreach (var poser in _drawables.OfType<Poser>())
        {
            poser.Pose();
        }

        return _drawables.OfType<MeshRenderer>().Aggregate(Bounds.Empty, (all, one) => all.Including(one.WorldBounds));
    }

    internal void Add(Drawable drawable)
    {
        drawable.ListIndex = _drawables.Count;
        _drawables.Add(drawable);
    }

    internal void Remove(Drawable drawable)
    {
        var last = _drawables[^1];
        _drawables[last.ListIndex = drawable.ListIndex] = last;
        _drawables.RemoveAt(_drawables.Count - 1);
    }

    private void Gather(GameObject gameObject)
    {
        if (!gameObject.ActiveSelf)
        {
            return;
        }

        _drawables.AddRange(gameObject.Components.OfType<Drawable>().Where(drawable => drawable.Enabled));
        foreach (var child in gameObject.Transform.Children)
        {
            Gather(child.GameObject);
        }
    }
}
