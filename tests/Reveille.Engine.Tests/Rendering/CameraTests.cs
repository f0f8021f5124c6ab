/*
 * Checks that the camera's conversions between screen and world agree with each other and with the
 * matrix used for drawing, on a view of 1280 by 720 pixels. The first test takes pixels to the
 * ground and back by two routes, the second pins down which way the fixed diorama view faces.
 */
using Reveille.Engine.Rendering;
using Reveille.Engine.Scenes;

namespace Reveille.Engine.Tests.Rendering;

public sealed class CameraTests
{
    [Theory]
    [InlineData(640, 360)]
    [InlineData(0, 0)]
    [InlineData(1100, 650)]
    public void PickingProjectingAndDrawingAgreeOnAPixel(float x, float y)
    {
        using var engine = new GameEngine();
        var camera = engine.Scene.Add(new GameObject("Camera")).Add(new Camera { OrthographicSize = 15 });
        // Away from the origin, so a conversion that forgets the camera's position fails.
        camera.Transform.Position = new Vector3(30, 0, -12);

        var ground = camera.ScreenToGround(new Vector2(x, y));
        var clip = Vector3.Transform(ground, camera.View.WorldToClip);

        Assert.Equal(0, ground.Y, 0.001);
        Assert.True(Vector2.Distance(new Vector2(x, y), camera.WorldToScreen(ground)) < 0.05f);
        // Clip space runs from -1 to 1 with y upwards, while pixels start at the top left, hence
        // the flipped y. No division by w is needed as the projection is orthographic.
        Assert.True(Vector2.Distance(new Vector2(x, y), new Vector2((1 + clip.X) * 640, (1 - clip.Y) * 360)) < 0.05f);
    }

    [Fact]
    public void WhatLiesAlongTheLookIsStraightUpTheScreenAndEastIsToTheRight()
    {
        var view = new Viewpoint(Vector3.Zero, Camera.Diorama, 15, new Vector2(1280, 720));

        var focused = view.WorldToScreen(new Vector3(5.25f, 0, -7.25f));

        // 640 is the middle column, and a y near 210 lies above the middle row at 360.
        Assert.Equal(640, focused.X, 0.1);
        Assert.InRange(focused.Y, 190, 230);
        Assert.True(view.WorldToScreen(Vector3.UnitX).X > 640);
    }
}
