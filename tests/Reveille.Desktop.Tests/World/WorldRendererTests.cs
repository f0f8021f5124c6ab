/*
 * Checks the world renderer by the pixels it leaves, mostly where it may reuse work from earlier
 * frames. The usual path is to draw some frames of a still world, change something, draw again,
 * and then read colours or compare with a frame drawn afresh. Sunlit ground has a red value above
 * 0.78 and shaded ground one below 0.65, and the gap between the two keeps the shadow checks clear
 * of small differences in shade. Other tests count draw calls or poses, or look at night light and
 * at pictures of single models.
 */
namespace Reveille.Desktop.Tests.World;

[Collection(nameof(Diorama))]
public sealed class WorldRendererTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Vector3 Top = new(0, 3, 0);

    /// <summary>Ground that a cube at the origin shades and does not hide.</summary>
    private static readonly Vector3 Shade = new(-2.3f, 0, -1.6f);

    [Theory]
    [InlineData("hide")]
    [InlineData("move")]
    [InlineData("destroy")]
    [InlineData("empty")]
    public void AMergedThingThatGoesTakesItsShadowWithItAndLeavesItsNeighbour(string how)
    {
        using var diorama = new Diorama();
        var cube = diorama.AddCube(Vector3.Zero, Red);
        // Only the position is kept, since the neighbour itself is never touched.
        var neighbour = diorama.AddCube(new Vector3(8, 0, 3), Red).Transform.Position;
        diorama.Draw(2);
        Assert.True(IsRed(diorama.ColorAt(Top)));
        Assert.True(diorama.ColorAt(Shade).R < 0.65f);

        // The four ways differ in what the renderer can notice: an inactive object, a new place
        // far out of view, a destroyed object, and an active one whose mesh has no vertices.
        Action go = how switch
        {
            "hide" => () => cube.GameObject.SetActive(false),
            "move" => () => cube.Transform.Position = new Vector3(-80, 0, 0),
            "destroy" => cube.GameObject.Destroy,
            _ => () => cube.Mesh = new Mesh([]),
        };
        go();
        // A single frame is drawn after the change, so a cube or shadow that lingers for even one
        // frame fails the test.
        diorama.Draw();

        Assert.False(IsRed(diorama.ColorAt(Top)));
        Assert.True(diorama.ColorAt(Shade).R > 0.78f);
        Assert.True(IsRed(diorama.ColorAt(neighbour + Top)));
    }

    /// <summary>
    /// The first two changes alter the material in place and the last one swaps it for another, so
    /// the renderer has to notice both. One frame follows each change.
    /// </summary>
    [Fact]
    public void AMergedThingFollowsItsMaterialsTintGlowAndReplacement()
    {
        using var diorama = new Diorama();
        var cube = diorama.AddCube(Vector3.Zero, Color.White);
        diorama.Draw(2);

        cube.Material.Color = Red;
        diorama.Draw();
        Assert.True(IsRed(diorama.ColorAt(Top)));

        (cube.Material.EmissionColor, cube.Material.IsEmissive) = (new Color(0.5f, 0.5f, 0.5f), true);
        diorama.Draw();
        // Red has no green of its own, so green above 0.3 can come only from the glow.
        Assert.True(diorama.ColorAt(Top).G > 0.3f);

        cube.Material = Material.Hologram();
        diorama.Draw();
        Assert.True(diorama.ColorAt(Top) is { B: > 0.8f, R: < 0.7f });
    }

    [Fact]
    public void AThingThatKeepsComingAndGoingIsAlwaysShownAsItIs()
    {
        using var diorama = new Diorama();
        diorama.Draw();
        var cube = diorama.AddCube(Vector3.Zero, Red);
        // Long and short stays alternate, so the cube is hidden both after 25 still frames and
        // after a single one. It must be gone in the very next frame each time.
        foreach (var frames in (int[])[25, 1, 25, 1, 25])
        {
            cube.GameObject.SetActive(true);
            diorama.Draw(frames);
            Assert.True(IsRed(diorama.ColorAt(Top)) && diorama.ColorAt(Shade).R < 0.65f);

            cube.GameObject.SetActive(false);
            diorama.Draw();
            Assert.False(IsRed(diorama.ColorAt(Top)));
        }
    }

    [Fact]
    public void ShadowsAreThereWhereverTheCameraGoesAndHundredsOfThingsTakeFewCalls()
    {
        using var diorama = new Diorama();
        for (var index = 0; index < 400; index++)
        {
            // The grid has 20 columns and 20 rows, 8 apart. Index 255 is column 15 of row 12 and
            // stands at (120, 0, 96), which is where the camera goes next.
            diorama.AddCube(new Vector3(index % 20 * 8, 0, index / 20 * 8), Red);
        }

        diorama.Draw();
        // The first frame was drawn at the origin, so the shadows here have to be made for a view
        // that it did not show.
        var farAway = diorama.Camera.Transform.Position = new Vector3(120, 0, 96);
        diorama.Draw(2);

        Assert.True(diorama.ColorAt(farAway + Shade).R < 0.65f);
        // The count is that of the last frame. One call for each cube in the grid would be far
        // above 15.
        Assert.InRange(diorama.DrawCalls, 1, 15);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void WhereTheViewCutsAcrossAChunkEverythingInViewIsDrawn(float size)
    {
        using var diorama = new Diorama();
        var tops = new List<Vector3>();
        for (var index = 0; index < 64; index++)
        {
            // Cubes stand 2.5 apart in rows of eight, so index 10 is at (5, 0, 2.5). At size 1
            // there are gaps between them, and at size 3 they run into each other.
            var position = new Vector3(index % 8 * 2.5f, 0, index / 8 * 2.5f);
            diorama.AddCube(position, Red, size);
            tops.Add(position + new Vector3(0, size, 0));
        }

        diorama.Draw(2);

        // The margin leaves out tops within three pixels of the edge, where the pixel read might
        // not belong to the cube.
        var seen = tops.Where(top => diorama.IsOnScreen(top, margin: 3)).ToList();
        // At least eight tops must be in view and eight out of it. Otherwise the view would not
        // cut across the grid and the check below would prove little.
        Assert.InRange(seen.Count, 8, tops.Count - 8);
        Assert.All(seen, top => Assert.True(IsRed(diorama.ColorAt(top)), $"at {top}"));
    }

    /// <summary>
    /// The camera is moved and zoomed out so that all places from -20 to 40 are seen at once. After
    /// the changes the ground of the hidden cube must be sunlit, while those that stayed and those
    /// that came must each have a shadow at their own place.
    /// </summary>
    [Fact]
    public void AChunkThatChangesLeavesTheShadowsOfTheChunksAfterItInPlace()
    {
        using var diorama = new Diorama();
        (diorama.Camera.Transform.Position, diorama.Camera.OrthographicSize) = (new Vector3(10, 0, 0), 30);
        var first = diorama.AddCube(Vector3.Zero, Red);
        diorama.AddCube(new Vector3(20, 0, 0), Red);
        diorama.AddCube(new Vector3(40, 0, 0), Red);
        diorama.Draw(2);

        // One chunk shrinks, another grows, and a new one comes before them all.
        first.GameObject.SetActive(false);
        diorama.AddCube(new Vector3(22, 0, 5), Red);
        diorama.AddCube(new Vector3(-20, 0, 0), Red);
        diorama.Draw(25);

        Assert.True(diorama.ColorAt(Shade).R > 0.78f);
        Assert.All([-20, 20, 40], x => Assert.True(diorama.ColorAt(new Vector3(x, 0, 0) + Shade).R < 0.65f, $"at {x}"));
        Assert.True(diorama.ColorAt(new Vector3(22, 0, 5) + Shade).R < 0.65f);
    }

    /// <summary>
    /// Nine cubes stand in a grid 4 apart, and the last one, at (8, 0, 8), is the corner that is
    /// hidden. The test runs at two zooms, near and far.
    /// </summary>
    [Theory]
    [InlineData(8f)]
    [InlineData(30f)]
    public void ShadowsMendedWhereSomethingChangedMatchShadowsDrawnAfresh(float zoom)
    {
        using var diorama = new Diorama();
        diorama.Camera.OrthographicSize = zoom;
        var cubes = new List<MeshRenderer>();
        for (var index = 0; index < 9; index++)
        {
            cubes.Add(diorama.AddCube(new Vector3(index % 3 * 4, 0, index / 3 * 4), Red));
        }

        diorama.Draw(2);

        // The corner's shadows reach furthest beyond the box around the chunk.
        cubes[^1].GameObject.SetActive(false);
        diorama.AddCube(new Vector3(2, 0, 3), Red);
        diorama.Draw(25);
        // Pixels is a view of the frame's array, so the mended frame is copied before more are
        // drawn.
        var mended = diorama.Pixels.ToArray();

        // The maps are drawn afresh for a view that they do not cover.
        diorama.Camera.Transform.Position = new Vector3(500, 0, 0);
        diorama.Draw();
        diorama.Camera.Transform.Position = Vector3.Zero;
        diorama.Draw();

        // The frames must match in every byte, without tolerance.
        Assert.Equal(mended, diorama.Pixels.ToArray());
    }

    [Fact]
    public void AFrameThatLaysDownTheKeptStillWorldLooksLikeOneDrawnAfresh()
    {
        using var diorama = new Diorama();
        var walker = diorama.AddCube(new Vector3(-7, 0, -2), Red, size: 1.5f);
        var crate = diorama.AddCube(new Vector3(5, 7, 1), Color.White);
        diorama.AddCube(new Vector3(-1, 0, 5), Color.White);
        diorama.AddCube(new Vector3(-1.9f, 0, -2.9f), Color.White);
        diorama.Draw(25);

        // The walker's shadow crosses kept ground and the sunny side of a cube, and a crate that hung in the air goes.
        // Only along the walker's edges may a few pixels differ, as the kept depth is a pixel's and not each sample's.
        for (var step = 0; step < 8; step++)
        {
            // Eight steps take the walker from (-7, 0, -2) to about (-2.2, 0, -0.4), with a frame
            // drawn at each, so that traces of earlier places would add up.
            walker.Transform.Position += new Vector3(0.6f, 0, 0.2f);
            diorama.Draw();
        }

        crate.GameObject.SetActive(false);
        diorama.Draw(3);
        // Both are taken now because the frames drawn below replace the pixels and the count.
        var (kept, keptCalls) = (diorama.Pixels.ToArray(), diorama.DrawCalls);

        diorama.Camera.Transform.Position = new Vector3(500, 0, 0);
        diorama.Draw();
        diorama.Camera.Transform.Position = Vector3.Zero;
        diorama.Draw();

        // Fewer calls prove that the kept world was really used. Without this the comparison could
        // pass with two frames drawn in the same way.
        Assert.True(keptCalls < diorama.DrawCalls, $"{keptCalls} calls against {diorama.DrawCalls}");
        var differences = kept.Zip(diorama.Pixels.ToArray(), (one, other) => Math.Abs(one - other)).ToArray();
        var (different, mean) = (differences.Count(difference => difference > 6), differences.Average());
        // A frame has 320 * 180 * 4 = 230400 bytes, so at most 229 of them may differ by more than
        // 6. The mean also catches a faint difference spread over the whole picture.
        Assert.True(different < differences.Length / 1000 && mean < 0.1, $"{different} differ, by {mean} on average");
    }

    [Fact]
    public void AThingDarkensTheGroundRightAroundItsFootOnItsSunnySide()
    {
        using var diorama = new Diorama();
        diorama.AddCube(Vector3.Zero, Red);
        diorama.Draw(2);

        // The cube's side is at z = 1.5, so the first point lies 0.2 in front of it and the second
        // well out in the open. Shade lies on the other side, at negative z.
        Assert.True(diorama.ColorAt(new Vector3(0, 0, 1.7f)).R < diorama.ColorAt(new Vector3(0, 0, 6)).R - 0.05f);
    }

    [Fact]
    public void TheNightIsBlueExceptInsideALitRoom()
    {
        using var diorama = new Diorama();
        // The yaw of 90 degrees lays the area's longer side along z. A point 4 away along z is
        // therefore inside, and one 4 away along x is outside.
        diorama.Scene.Root.AddChild("Room", yaw: 90).Add(Light.Area(new Vector2(12, 4)));
        var (inside, outside) = (new Vector3(0, 0, 4), new Vector3(4, 0, 0));
        diorama.Draw();
        // By day the room's light must make no difference at all, so the two colours are compared
        // exactly.
        Assert.Equal(diorama.ColorAt(outside), diorama.ColorAt(inside));

        diorama.Scene.Service<Lighting>().TimeOfDay = 0;
        diorama.Draw();

        Assert.True(diorama.ColorAt(inside) is { R: > 0.65f, B: < 0.7f });
        Assert.True(diorama.ColorAt(outside) is { R: < 0.4f, B: > 0.45f });
    }

    [Fact]
    public void OnlyFiguresInViewArePosed()
    {
        using var diorama = new Diorama();
        var near = diorama.AddCube(Vector3.Zero, Red).GameObject.Add(new CountingPoser());
        var far = diorama.AddCube(new Vector3(90, 0, 0), Red).GameObject.Add(new CountingPoser());

        diorama.Draw(3);

        // The near figure is posed once in each of the three frames, and the one 90 units away
        // never.
        Assert.Equal((3, 0), (near.Poses, far.Poses));
    }

    [Fact]
    public void AModelPictureIsFramedUprightOnNothingWithSmoothEdges()
    {
        const int Size = 64;
        using var diorama = new Diorama();
        // The cone stands away from the origin, so the picture comes out right only if the framing
        // follows the model.
        var cone = new ModelPicture(() => MeshBuilder.Upright(mesh => mesh.Cone(Red, (40, 0, 7), 0.3, 1.2)));

        var alphas = diorama.Photograph(cone, Size).Where((_, index) => index % 4 == 3).ToArray();
        // Each fourth byte is a pixel's alpha, and a chunk of 64 of them is a row. The width of a
        // row is its number of pixels that are not fully clear.
        var widths = alphas.Chunk(Size).Select(row => row.Count(alpha => alpha > 0)).ToArray();

        Assert.Equal((0, 0), (widths[0], widths[^1]));
        // Row 6 is near the top and row 48 lower down. A tip at most a third as wide as the lower
        // row shows that the cone points upwards.
        Assert.InRange(widths[6], 1, widths[48] / 3);
        Assert.Contains(alphas, alpha => alpha is > 0 and < 255);
    }

    /// <summary>
    /// The limits leave room for light and shadow on a red face, while white fails on its green.
    /// </summary>
    private static bool IsRed(Color color) => color is { R: > 0.8f, G: < 0.25f };

    private sealed class CountingPoser : Poser
    {
        public int Poses { get; private set; }

        public override void Pose() => Poses++;
    }
}
