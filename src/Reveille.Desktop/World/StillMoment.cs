using Reveille.Desktop.Graphics;

namespace Reveille.Desktop.World;

/// <summary>All that the picture of the still world depends on, apart from the still world itself.</summary>
/// <param name="Sun">Packed, as the light's colours glide by amounts too small to show.</param>
internal readonly record struct StillMoment(
    Matrix4x4 WorldToClip,
    int Width,
    int Height,
    uint Sun,
    uint Sky,
    float Darkness,
    int Materials,
    int Lamps)
{
    public StillMoment(in Viewpoint view, RenderTarget target, Lighting lighting, int materials, int lamps)
        : this(
            view.WorldToClip,
            target.Width,
            target.Height,
            SurfaceVertex.PackColor(lighting.Sun.ToVector4()),
            SurfaceVertex.PackColor(lighting.Sky.ToVector4()),
            lighting.Darkness,
            materials,
            lamps)
    {
    }
}
