using System.Runtime.CompilerServices;

namespace Reveille.Desktop.World;

/// <summary>
/// Turns a triangle list into shared vertices and indices. The indices are in order of the triangles' grades, so that at
/// any zoom one cut parts the fine triangles from the broad.
/// </summary>
internal sealed class SurfaceIndexer
{
    /// <summary>A face's triangles follow one another, so its corners are always among the last few.</summary>
    private const int LookBack = 5;

    private readonly TriangleList<int>[] _grades = [.. Enumerable.Range(0, Detail.Grades).Select(_ => new TriangleList<int>())];

    public TriangleList<int> Indices { get; } = new();

    /// <summary>Leaves only distinct vertices in the list, and notes where in <see cref="Indices"/> each grade starts.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Index(TriangleList<SurfaceVertex> list, Span<int> gradeStarts)
    {
        var vertices = list.Vertices;
        var distinct = 0;
        for (var first = 0; first < vertices.Length; first += 3)
        {
            var grade = Detail.GradeOf(vertices[first].Position, vertices[first + 1].Position, vertices[first + 2].Position);
            for (var corner = first; corner < first + 3; corner++)
            {
                var index = Math.Max(distinct - LookBack, 0);
                while (index < distinct && vertices[index] != vertices[corner])
                {
                    index++;
                }

                vertices[index] = vertices[corner];
                distinct = Math.Max(distinct, index + 1);
                _grades[grade].Add(index);
            }
        }

        list.Count = distinct;
        Indices.Count = 0;
        for (var grade = 0; grade < _grades.Length; grade++)
        {
            gradeStarts[grade] = Indices.Count;
            Indices.Add(_grades[grade].Vertices);
            _grades[grade].Count = 0;
        }
    }
}
