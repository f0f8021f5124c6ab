using System.Runtime.CompilerServices;

namespace Reveille.Desktop.World;

/// <summary>Watches the renderers from frame to frame, and sorts them into those worth merging and those drawn afresh.</summary>
internal sealed class StillnessTracker(StillGeometry still)
{
    private readonly ConditionalWeakTable<MeshRenderer, Placement> _placements = [];
    private readonly List<Placement> _merged = [];
    private readonly List<Placement> _loose = [];
    private long _frame;

    /// <summary>The renderers that are in no chunk this frame.</summary>
    public IReadOnlyList<Placement> Loose => _loose;

    public void Observe(ReadOnlySpan<Drawable> drawables)
    {
        _frame++;
        _loose.Clear();
        var (newcomers, intact) = (0, 0);
        foreach (var drawable in drawables)
        {
            if (drawable is not MeshRenderer renderer)
            {
                continue;
            }

            var placement = _placements.GetValue(renderer, static renderer => new Placement(renderer));
            newcomers += placement.LastSeen < 0 ? 1 : 0;
            if (placement.Observe(_frame) && placement.IsMerged)
            {
                placement.Unmerge();
            }

            if (placement.IsMerged)
            {
                intact++;
            }
            else
            {
                _loose.Add(placement);
            }
        }

        if (intact < _merged.Count)
        {
            DropChangedAndHidden();
        }

        // When most of the world is new, a level has just been loaded: waiting for it to settle would only be slow.
        Merge(atOnce: newcomers * 2 > intact + _loose.Count);
    }

    private void DropChangedAndHidden()
    {
        foreach (var placement in _merged)
        {
            if (placement.LastSeen != _frame)
            {
                placement.Unmerge();
            }
        }

        _merged.RemoveAll(static placement => !placement.IsMerged);
        still.DropUnmerged();
    }

    private void Merge(bool atOnce)
    {
        foreach (var placement in _loose)
        {
            if (placement.CanMerge && (atOnce || placement.HasSettled))
            {
                still.Add(placement);
                _merged.Add(placement);
            }
        }

        _loose.RemoveAll(static placement => placement.IsMerged);
    }
}
