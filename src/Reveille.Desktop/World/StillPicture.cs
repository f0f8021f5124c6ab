using Reveille.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Reveille.Desktop.World;

/// <summary>
/// The still world as drawn, kept while the view and the light stay as they were, so that a frame need only lay it down
/// and draw what moves over it. It is kept twice, in the sun with the still things' shadows alone and out of the sun, so
/// that the shadows of moving things still fall on it. Where the still world changes in sight, the picture is mended.
/// </summary>
internal sealed class StillPicture(GraphicsDevice device, WorldShaders shaders) : IDisposable
{
    /// <summary>Changes that take in more of the view than this are drawn afresh, and kept again once things settle.</summary>
    private const float LargestMend = 0.3f;

    private readonly VertexBuffer<Vector2> _wholeTarget = WholeTarget.Triangle(device);
    private readonly List<MapPatch> _mends = [];
    private StillMoment? _seen;
    private bool _isKept;
    private RenderTarget? _inSun;
    private RenderTarget? _outOfSun;
    private RenderTarget? _depths;

    /// <summary>Draws the still world into a target.</summary>
    /// <param name="toCull">Leaves out what it puts outside the clip space.</param>
    public delegate void Drawing(RenderTarget target, Light light, in Matrix4x4 toCull);

    /// <summary>How the still world is lit for a picture.</summary>
    public enum Light
    {
        /// <summary>With every shadow, to be seen at once.</summary>
        AsSeen,

        /// <summary>With the shadows of still things alone.</summary>
        InSun,

        /// <summary>With the sun hidden.</summary>
        OutOfSun,
    }

    /// <summary>Puts the still world, with its depth, into the whole target.</summary>
    /// <param name="changes">Boxes around whatever in the still world is different since the last frame.</param>
    public void Draw(
        RenderTarget target, in StillMoment moment, IReadOnlyList<Bounds> changes, LightMaps maps, bool soft, Drawing draw)
    {
        var view = moment.WorldToClip;
        var steady = _seen == moment;
        _seen = moment;
        _mends.Clear();
        var mended = 0f;
        // Indexed, as a foreach through the interface would allocate every frame.
        for (var index = 0; index < changes.Count; index++)
        {
            var mend = MapPatch.Over(Reach(changes[index]), view, target.Width, target.Height);
            if (!mend.IsEmpty)
            {
                _mends.Add(mend);
                mended += mend.Share(target.Width, target.Height);
            }
        }

        if (!steady || (_mends.Count > 0 && !(_isKept && mended <= LargestMend)))
        {
            _isKept = false;
            draw(target, Light.AsSeen, view);
            return;
        }

        if (!_isKept)
        {
            Fit(target);
            _mends.Add(new MapPatch(0, 0, target.Width, target.Height, view));
            _isKept = true;
        }

        foreach (var mend in _mends)
        {
            Mend(target, mend, draw);
        }

        Lay(target, moment, maps, soft);
    }

    public void Dispose()
    {
        _wholeTarget.Dispose();
        DisposePictures();
    }

    /// <summary>The box, with the ground that its shadows may reach and the blur of its heights.</summary>
    private static Bounds Reach(Bounds changed)
    {
        var height = new Vector3(0f, changed.Max.Y - GroundRegion.Lowest, 0f);
        var shadow = Vector3.Transform(height, GroundRegion.AlongSun) - height;
        var margin = new Vector3(1f, 0f, 1f);
        // What hangs in the air shades and darkens ground below its own box.
        var reached = changed
            .Including((changed.Min + shadow) with { Y = GroundRegion.Lowest })
            .Including(changed.Max + shadow);
        return reached with { Min = reached.Min - margin, Max = reached.Max + margin };
    }

    private void Fit(RenderTarget target)
    {
        if (_inSun?.Width != target.Width || _inSun.Height != target.Height)
        {
            DisposePictures();
            _inSun = RenderTarget.ForTexture(device, target.Width, target.Height, InternalFormat.Rgba8);
            _outOfSun = RenderTarget.ForTexture(device, target.Width, target.Height, InternalFormat.Rgba8);
            _depths = RenderTarget.ForTexture(device, target.Width, target.Height, InternalFormat.DepthComponent24);
        }
    }

    private void DisposePictures()
    {
        _inSun?.Dispose();
        _outOfSun?.Dispose();
        _depths?.Dispose();
    }

    /// <summary>Draws both pictures anew within the patch. The copies, like the drawing, keep to it.</summary>
    private void Mend(RenderTarget target, in MapPatch patch, Drawing draw)
    {
        if (patch.IsEmpty)
        {
            return;
        }

        device.Confine(patch.Pixels);
        draw(target, Light.InSun, patch.ToCull);
        target.CopyTo(_inSun!);
        target.CopyDepthTo(_depths!);
        draw(target, Light.OutOfSun, patch.ToCull);
        target.CopyTo(_outOfSun!);
        device.Confine(null);
    }

    private void Lay(RenderTarget target, in StillMoment moment, LightMaps maps, bool soft)
    {
        target.Bind();
        device.Clear(Color.Clear);
        device.SetDepth(test: true, write: true);
        device.SetBlend(Blend.None);
        var program = soft ? shaders.SoftKept : shaders.Kept;
        program.Use();
        program.Set("inSun", _inSun!.Texture, 3);
        program.Set("outOfSun", _outOfSun!.Texture, 5);
        program.Set("depths", _depths!.Texture, 6);
        maps.ApplyShadows(program);

        Matrix4x4.Invert(moment.WorldToClip, out var toWorld);
        var fromPixels = Matrix4x4.CreateScale(2f / target.Width, 2f / target.Height, 2f) * Matrix4x4.CreateTranslation(-1f, -1f, -1f);
        program.Set("toWorld", fromPixels * toWorld);
        program.Set("toShadows", maps.ShadowLookup);
        program.Set("toViewer", Vector3.Normalize(Vector3.TransformNormal(-Vector3.UnitZ, toWorld)));
        _wholeTarget.Draw();

        // The rasteriser's threads lay the picture down while this one gathers and sets up what moves.
        device.Gl.Flush();
    }
}
