using System.Runtime.CompilerServices;

namespace Reveille.Desktop.World;

/// <summary>
/// Turns a triangle list into shared vertices and indices. The indices are in order of the triangles' grades, so that at
/// any zoom one cut parts the fine triangles from the broad; within a grade they are in order of the cells of a grid laid
/// over the ground, so that a view which takes in only part of the list can leave the rest out.
/// </summary>
internal sealed class SurfaceIndexer
{
    /// <summary>A face's triangles follow one another, so its corners are always among the last few.</summary>
    private const int LookBack = 5;

    private readonly TriangleList<int>[] _pieces =
        [.. Enumerable.Range(0, Detail.Grades * CellGrid.Count).Select(_ => new TriangleList<int>())];

    public TriangleList<int> Indices { get; } = new();

    /// <summary>
    /// Leaves only distinct vertices in the list. Notes where in <see cref="Indices"/> each grade of each cell starts, the
    /// last entry being the end, and the box around each cell's triangles.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Index(TriangleList<SurfaceVertex> list, CellGrid grid, Span<int> starts, Span<Bounds> cells)
    {
        cells.Fill(Bounds.Empty);
        var vertices = list.Vertices;
        var distinct = 0;
        for (var first = 0; first < vertices.Length; first += 3)
        {
            var (one, two, three) = (vertices[first].Position, vertices[first + 1].Position, vertices[first + 2].Position);
            var cell = grid.CellOf((one + two + three) / 3f);
            cells[cell] = cells[cell].Including(one).Including(two).Including(three);
            var piece = _pieces[(Detail.GradeOf(one, two, three) * CellGrid.Count) + cell];
            for (var corner = first; corner < first + 3; corner++)
            {
                var index = Math.Max(distinct - LookBack, 0);
                while (index < distinct && vertices[index] != vertices[corner])
                {
                    index++;
                }

                vertices[index] = vertices[corner];
                distinct = Math.Max(distinct, index + 1);
                piece.Add(index);
            }
        }

        list.Count = distinct;
        Indices.Count = 0;
        for (var piece = 0; piece < _pieces.Length; piece++)
        {
            starts[piece] = Indices.Count;
            Indices.Add(_pieces[piece].Vertices);
            _pieces[piece].Count = 0;
        }

        starts[^1] = Indices.Count;
    }
}
