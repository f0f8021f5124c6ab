/*
 * Each Draw poses what is in view, lets the tracker split the mesh renderers into merged and loose
 * ones, draws the light maps, and then draws the merged geometry followed by the loose. The merged
 * part goes through the still picture, which is handed DrawStill as a callback and gets its inputs
 * through a field set just before. Loose and see-through surfaces are gathered and drawn anew on
 * top every frame. The order of the steps in Draw matters, as later ones use what earlier ones
 * changed.
 */
using Reveille.Desktop.Graphics;

namespace Reveille.Desktop.World;

/// <summary>Draws one world, frame after frame. It reads the scene and changes nothing in it but poses.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly WorldShaders _shaders;
    private readonly MaterialTable _materials;
    private readonly StillGeometry _still;
    private readonly StillnessTracker _tracker;
    private readonly MovingGeometry _moving;
    private readonly StillPicture _picture;
    /// <summary>
    /// Made once, because turning the method into a delegate at each call would allocate every
    /// frame.
    /// </summary>
    private readonly StillPicture.Drawing _drawStill;
    private Frame _frame;
    /// <summary>
    /// Null until the first Draw, since the size depends on the view's screen.
    /// </summary>
    private LightMaps? _maps;

    public WorldRenderer(GraphicsDevice device, WorldShaders shaders, RenderWorld world, Lighting lighting)
    {
        _device = device;
        _shaders = shaders;
        World = world;
        Lighting = lighting;
        _materials = new MaterialTable(device);
        _still = new StillGeometry(device, _materials);
        _tracker = new StillnessTracker(_still);
        _moving = new MovingGeometry(device);
        _picture = new StillPicture(device, shaders);
        _drawStill = DrawStill;
    }

    public RenderWorld World { get; }

    private Lighting Lighting { get; }

    /// <summary>Leaves the target bound, with the world's depth in it.</summary>
    public void Draw(RenderTarget target, in Viewpoint view, Color background)
    {
        var seen = GroundRegion.Under(view);
        var detail = new Detail(view.PixelsPerUnit);
        // Posing comes before the tracker looks, because a pose moves joints and may show or hide
        // parts. The other way round, renderers would be sorted by the previous frame's state.
        PoseWhatIsSeen(view.WorldToClip);
        _tracker.Observe(World.Drawables);
        // Follows Observe, which adds placements to the still geometry and drops them from it.
        var changed = _still.Refresh(-view.Forward);
        _materials.Upload();

        var maps = MapsFor(view.Screen);
        maps.DrawStill(_still, seen, changed);
        _moving.GatherCasters(_tracker.Loose, seen.ToShadowClip, detail);
        maps.DrawMoving(_moving.Casters, World.Drawables, Lighting);

        // The versions are read after the upload and the map passes, so that changes made there
        // count in this frame's moment.
        var moment = new StillMoment(view, target, background, Lighting, _materials.Version, maps.LampsVersion);
        // Must be set before the picture is drawn, as DrawStill reads it.
        _frame = new Frame(view, detail, maps, background);
        _picture.Draw(target, moment, _still.Changes, maps, detail.HasSoftShadows, _drawStill);

        _moving.GatherSurfaces(_tracker.Loose, World.Drawables, view);
        // Binds and sets the state again, since the passes above use targets and settings of their
        // own.
        var toClip = Overscan.Bind(target, view.WorldToClip);
        _device.SetDepth(test: true, write: true);
        _device.SetBlend(Blend.None);
        Use(_shaders.Fine, maps, toClip);
        _moving.Fine.Draw();
        Use(Broad(detail), maps, toClip);
        _moving.Opaque.Draw();
        DrawSeeThrough(maps, toClip);
        target.Bind();
    }

    /// <summary>
    /// The shaders and the device are left alone: they were passed in, and other renderers may
    /// share them.
    /// </summary>
    public void Dispose()
    {
        _materials.Dispose();
        _still.Dispose();
        _moving.Dispose();
        _picture.Dispose();
        _maps?.Dispose();
    }

    /// <summary>
    /// Merged and loose surfaces both choose here, so a surface keeps its shading when it passes
    /// from one group to the other.
    /// </summary>
    private ShaderProgram Broad(Detail detail) => detail.HasSoftShadows ? _shaders.Soft : _shaders.Opaque;

    /// <summary>
    /// What to leave out is decided by the caller's matrix, but the projection comes from the
    /// frame's view.
    /// </summary>
    private void DrawStill(RenderTarget target, StillPicture.Light light, in Matrix4x4 toCull)
    {
        var (view, detail, maps, background) = _frame;
        var toClip = Overscan.Bind(target, view.WorldToClip);
        _device.Clear(background);
        _device.SetDepth(test: true, write: true);
        _device.SetBlend(Blend.None);
        Use(Broad(detail), maps, toClip, light);
        _still.DrawBroad(toCull, detail);
        Use(_shaders.Fine, maps, toClip, light);
        _still.DrawFine(toCull, detail);
    }

    /// <summary>
    /// A poser out of view keeps its old joints. An Animator still counts time in Update, so it
    /// takes the right pose once it is seen again.
    /// </summary>
    private void PoseWhatIsSeen(in Matrix4x4 toClip)
    {
        // Indexed, because a pose may show or hide a part.
        for (var index = 0; index < World.Drawables.Length; index++)
        {
            if (World.Drawables[index] is Poser poser && Culling.Around(poser.Transform.Position, poser.Radius).IsWithin(toClip))
            {
                poser.Pose();
            }
        }
    }

    private LightMaps MapsFor(Vector2 screen)
    {
        var size = LightMaps.SizeFor(screen);
        // Also true while there are no maps yet, because null differs from any size.
        if (_maps?.Size != size)
        {
            _maps?.Dispose();
            _maps = new LightMaps(_device, _shaders, size);
        }

        return _maps;
    }

    /// <summary>
    /// Runs after the solid surfaces, whose colour and depth it needs. The holograms rely on depth
    /// writing still being on from Draw.
    /// </summary>
    private void DrawSeeThrough(LightMaps maps, in Matrix4x4 toClip)
    {
        _device.SetBlend(Blend.Premultiplied);
        if (!_moving.Holograms.IsEmpty)
        {
            // Depth goes first, so that a ghost shows only its nearest surface and not its insides.
            Use(_shaders.Hologram, maps, toClip);
            // Wrapped to one turn, so the float stays precise in a long session: 7 seconds becomes
            // about 0.717.
            _shaders.Hologram.Set("time", (float)(Time.UnscaledElapsed % Math.Tau));
            _device.SetColorWrite(false);
            _moving.Holograms.Draw();
            _device.SetColorWrite(true);
            _moving.Holograms.Draw();
        }

        // Blended surfaces are still hidden by nearer solid ones, but without depth writes they do
        // not hide each other.
        _device.SetDepth(test: true, write: false);
        Use(_shaders.Blended, maps, toClip);
        _moving.Blended.Draw();
    }

    /// <summary>
    /// Each program holds its own uniforms, so they are set again at every switch. Only DrawStill
    /// passes a light; the others take the default.
    /// </summary>
    private void Use(ShaderProgram surface, LightMaps maps, in Matrix4x4 toClip, StillPicture.Light light = default)
    {
        surface.Use();
        surface.Set("toClip", toClip);
        surface.Set("materials", _materials.Texture, 4);
        maps.Apply(surface, Lighting, light);
    }

    /// <summary>What the still world is drawn with, this frame.</summary>
    private readonly record struct Frame(Viewpoint View, Detail Detail, LightMaps Maps, Color Background);
}
