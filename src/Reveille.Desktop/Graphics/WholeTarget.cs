namespace Reveille.Desktop.Graphics;

/// <summary>One triangle that covers the whole target, for passes that work on every pixel.</summary>
internal static class WholeTarget
{
    public static VertexBuffer<Vector2> Triangle(GraphicsDevice device)
    {
        var triangle = new VertexBuffer<Vector2>(device, new VertexField(2));
        triangle.Write([new(-1f, -1f), new(3f, -1f), new(-1f, 3f)]);
        return triangle;
    }
}
