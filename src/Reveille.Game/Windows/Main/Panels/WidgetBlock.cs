/*
 * Sets one alpha on a list of groups at once, without a tween; derived blocks animate the groups
 * through Objects.
 */
namespace Reveille.Game.Windows.Main.Panels;

/// <summary>Pieces of a screen that fade together.</summary>
public class WidgetBlock(IReadOnlyList<AlphaGroup> objects)
{
    private readonly IReadOnlyList<AlphaGroup> _objects = objects;

    public IReadOnlyList<AlphaGroup> Objects => _objects;

    public void SetAlpha(float alpha)
    {
        foreach (var group in Objects)
        {
            group.Alpha = alpha;
        }
    }
}
