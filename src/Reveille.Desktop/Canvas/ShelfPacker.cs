/*
 * Stacks shelves down a square sheet and fills each from the left; no piece is given back, so a
 * full packer has to be replaced.
 */
namespace Reveille.Desktop.Canvas;

/// <summary>Hands out pieces of a square sheet, lining up pieces of similar height on shelves.</summary>
internal sealed class ShelfPacker(int side)
{
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _bottom;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        // A piece 20 high accepts shelves of 20 to 37, as 20 * 3 / 2 + 8 = 38 must exceed them;
        // this keeps low pieces off tall shelves.
        var index = _shelves.FindIndex(
            shelf => height <= shelf.Height && height * 3 / 2 + 8 > shelf.Height && shelf.Used + width <= side);
        if (index < 0)
        {
            // Rounded up to a multiple of 8, as 17 to 24, so that slightly taller pieces can share
            // the shelf.
            var shelfHeight = (height + 7) / 8 * 8;
            if (_bottom + shelfHeight > side || width > side)
            {
                x = y = 0;
                return false;
            }

            index = _shelves.Count;
            _shelves.Add((_bottom, shelfHeight, 0));
            _bottom += shelfHeight;
        }

        (y, _, x) = _shelves[index];
        _shelves[index] = _shelves[index] with { Used = x + width };
        return true;
    }
}
