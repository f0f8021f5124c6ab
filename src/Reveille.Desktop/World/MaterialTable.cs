using Reveille.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Reveille.Desktop.World;

/// <summary>
/// The tint and emission of every material in merged geometry, as two texels each. The merged vertices point into it, so
/// a material can change colour every frame without anything being merged again. Slot 0 changes nothing.
/// </summary>
internal sealed class MaterialTable(GraphicsDevice device) : IDisposable
{
    private const int Width = 256;
    private const int Height = 256;

    private readonly Dictionary<Material, int> _slots = [];
    private readonly uint[] _texels = new uint[Width * Height];
    private int _uploaded = -1;

    public GpuTexture Texture { get; } = new(device, Width, Height, InternalFormat.Rgba8);

    public Finish FinishOf(Material material)
    {
        if (!_slots.TryGetValue(material, out var slot))
        {
            slot = _slots.Count + 1;
            if (slot * 2 >= _texels.Length)
            {
                return Finish.Of(material);
            }

            _slots[material] = slot;
        }

        return new Finish(material.Shading, Vector4.One, Slot: slot);
    }

    /// <summary>Changes whenever a material already in use changes its tint or its glow.</summary>
    public int Version { get; private set; }

    public void Upload()
    {
        // A material that is new here shows only on geometry merged just now, which counts as changed anyway.
        var added = _slots.Count != _uploaded || _texels[0] != uint.MaxValue;
        var recoloured = false;
        foreach (var (material, slot) in _slots)
        {
            var changed = Update(slot * 2, SurfaceVertex.PackColor(material.Color.ToVector4()))
                | Update((slot * 2) + 1, SurfaceVertex.PackColor(Finish.EmissionOf(material)));
            recoloured |= changed && slot <= _uploaded;
        }

        _texels[0] = uint.MaxValue;
        _uploaded = _slots.Count;
        if (added || recoloured)
        {
            var rows = (_slots.Count * 2 / Width) + 1;
            Texture.Write(_texels.AsSpan(0, rows * Width), Width);
            Version += recoloured ? 1 : 0;
        }
    }

    public void Dispose() => Texture.Dispose();

    private bool Update(int texel, uint value)
    {
        var changed = _texels[texel] != value;
        _texels[texel] = value;
        return changed;
    }
}
