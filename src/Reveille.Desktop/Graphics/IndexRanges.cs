namespace Reveille.Desktop.Graphics;

/// <summary>Runs of an index buffer to draw in one call. A run that begins where the last one ended joins it.</summary>
internal sealed class IndexRanges(int capacity)
{
    private readonly uint[] _counts = new uint[capacity];
    private readonly nint[] _offsets = new nint[capacity];

    public int Count { get; private set; }

    /// <summary>The number of indices in all the runs.</summary>
    public int Total { get; private set; }

    public ReadOnlySpan<uint> Counts => _counts.AsSpan(0, Count);

    public ReadOnlySpan<nint> Offsets => _offsets.AsSpan(0, Count);

    public void Clear() => Count = Total = 0;

    /// <summary>Adds the indices from the first up to the end.</summary>
    public void Add(int first, int end)
    {
        if (end <= first)
        {
            return;
        }

        Total += end - first;
        var offset = (nint)first * sizeof(int);
        if (Count > 0 && _offsets[Count - 1] + (_counts[Count - 1] * sizeof(int)) == offset)
        {
            _counts[Count - 1] += (uint)(end - first);
            return;
        }

        (_counts[Count], _offsets[Count]) = ((uint)(end - first), offset);
        Count++;
    }
}
