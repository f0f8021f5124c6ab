/*
 * Draws canvases over a small world and checks the colour of single pixels. Each test builds its
 * own Diorama, hangs pictures in it through Canvas, draws, and then asks for the colour at a point
 * of the world. Both kinds of canvas go through the same helper, so a test varies just the canvas
 * component, the rectangle and the picture. The xUnit collection named after Diorama keeps these
 * tests from running beside others of that collection.
 */
namespace Reveille.Desktop.Tests.World;

[Collection(nameof(Diorama))]
public sealed class CanvasRendererTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void A_sign_is_hidden_by_what_stands_before_it_and_a_screen_is_not()
    {
        using var diorama = new Diorama();
        var behindCube = Vector3.UnitY * 0.1f;
        var inTheOpen = new Vector3(-6, 0.1f, 0);
        diorama.AddCube(Vector3.Zero, Color.White);
        // Turned by -90 degrees the sign lies flat just above the ground, so the cube covers its
        // middle while its outer part stays in view.
        var sign = Canvas(diorama, new SurfaceCanvas(), new UIRect { Width = 600, Height = 600 }, VectorPicture.Solid, Red);
        (sign.Transform.Position, sign.Transform.Rotation) = (behindCube, Rotations.Euler(-90, 0, 0));

        diorama.Draw();
        Assert.Equal(Red, diorama.ColorAt(inTheOpen));
        Assert.NotEqual(Red, diorama.ColorAt(behindCube));

        // A fill of 0.45 stops short of the middle of the screen, so the left point turns blue and
        // the point at the cube does not.
        Canvas(diorama, new ScreenCanvas(), new UIRect(), VectorPicture.Solid, Blue).FillAmount = 0.45f;
        diorama.Draw();
        Assert.Equal(Blue, diorama.ColorAt(inTheOpen));
        Assert.NotEqual(Blue, diorama.ColorAt(behindCube));
    }

    [Fact]
    public void A_frame_with_more_pictures_than_the_atlas_holds_is_still_drawn_right()
    {
        using var diorama = new Diorama();
        Canvas(diorama, new ScreenCanvas(), new UIRect(), Sheet(Red, width: 64), Color.White);
        // Each call of Sheet makes a new picture, so 401 of them compete for the atlas in one
        // frame. The blue ones fill 28 of 64 units, about 44 percent of the width, which leaves
        // the red one, drawn beneath them, visible at the centre.
        for (var layer = 0; layer < 400; layer++)
        {
            Canvas(diorama, new ScreenCanvas(), new UIRect(), Sheet(Blue, width: 28), Color.White);
        }

        diorama.Draw(frames: 2);

        Assert.Equal(Red, diorama.ColorAt(Vector3.Zero));
        Assert.Equal(Blue, diorama.ColorAt(new Vector3(-6, 0, 0)));
    }

    private static VectorPicture Sheet(Color color, float width) => new(64, 64, Shape.Rectangle(0, 0, width, 64).Filled(color));

    /// <summary>
    /// The image is returned so that a test can still move it or change its fill. Stretch makes the
    /// square picture cover a rectangle of another shape.
    /// </summary>
    private static Image Canvas(Diorama diorama, Component canvas, UIRect rect, Picture picture, Color color)
    {
        var root = diorama.Scene.Root.AddChild("Canvas");
        root.Add(rect);
        root.Add(canvas);
        return root.Add(new Image(picture) { Color = color, Fit = ImageFit.Stretch });
    }
}
