/*
 * Sorts canvases by type into three lists and keeps each list ascending by Order as it is filled.
 * Drawing runs through a list forwards and hit testing runs backwards, so the canvas drawn last is
 * asked first. Surfaces are drawn by a call of their own and take no part in Hit.
 */
using Reveille.Engine.Scenes;

namespace Reveille.Engine.UI;

/// <summary>The active canvases of a scene in drawing order: surfaces, then billboards, then screens.</summary>
public sealed class CanvasRegistry
{
    private readonly List<Canvas> _surfaces = [];
    private readonly List<Canvas> _billboards = [];
    private readonly List<Canvas> _screens = [];

    public void DrawSurfaces(IPainter painter) => Draw(_surfaces, painter);

    public void DrawOverlay(IPainter painter)
    {
        Draw(_billboards, painter);
        Draw(_screens, painter);
    }

    /// <summary>The topmost interface object that blocks the pointer at a window pixel.</summary>
    public GameObject? Hit(Vector2 pixel) => Hit(_screens, pixel) ?? Hit(_billboards, pixel);

    internal void Add(Canvas canvas)
    {
        var list = ListOf(canvas);
        // The new canvas goes after the last one of equal or lower order, so equals stay in the
        // order they were added: among orders 0, 0, 5 a new 0 lands at index 2. With no such
        // canvas, -1 + 1 puts it at the front.
        list.Insert(list.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
    }

    internal void Remove(Canvas canvas) => ListOf(canvas).Remove(canvas);

    private List<Canvas> ListOf(Canvas canvas) => canvas switch
    {
        SurfaceCanvas => _surfaces,
        BillboardCanvas => _billboards,
        _ => _screens,
    };

    private static void Draw(List<Canvas> canvases, IPainter painter)
    {
        var viewport = Viewport.Current;
        foreach (var canvas in canvases)
        {
            canvas.Draw(painter, viewport);
        }
    }

    private static GameObject? Hit(List<Canvas> canvases, Vector2 pixel)
    {
        var viewport = Viewport.Current;
        for (var index = canvases.Count - 1; index >= 0; index--)
        {
            if (canvases[index].Hit(pixel, viewport) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }
}
