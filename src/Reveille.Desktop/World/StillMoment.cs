using Reveille.Desktop.Graphics;

namespace Reveille.Desktop.World;

/// <summary>All that the picture of the still world depends on, apart from the still world itself.</summary>
/// <param name="Sun">Packed, as the light's colours glide by amounts too small to show.</param>
internal readonly record struct StillMoment(
    Matrix4x4 WorldToClip,
    int Width,
    int Height,
    uint Background,
    uint Sun,
    uint Sky,
    float Darkness,
    int Materials,
    int Lamps)
{
    public StillMoment(in Viewpoint view, RenderTarget target, Color background, Lighting lighting, int materials, int lamps)
        : this(
            view.WorldToClip,
            target.Width,
            target.Height,
            Packed(background),
            Packed(lighting.Sun),
            Packed(lighting.Sky),
            lighting.Darkness,
            materials,
            lamps)
    {
    }

    private static uint Packed(Color color) => SurfaceVertex.PackColor(color.ToVector4());
}
