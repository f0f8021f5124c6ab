using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Reveille.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Reveille.Desktop.World;

/// <summary>A mesh's vertex in world space, packed for the surface shader.</summary>
/// <param name="NormalAndGlow">A negative glow marks light that is added to the picture instead of covering it.</param>
/// <param name="Slot">The vertex's row in the <see cref="MaterialTable"/>.</param>
internal readonly record struct SurfaceVertex(Vector3 Position, uint NormalAndGlow, uint Color, float Slot)
{
    public static VertexBuffer<SurfaceVertex> NewBuffer(GraphicsDevice device) =>
        new(device, new(3), new(4, VertexAttribPointerType.Byte), new(4, VertexAttribPointerType.UnsignedByte), new(1));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint PackColor(Vector4 color) => Pack(Vector4.MinNative(color, Vector4.One) * 255f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint PackSigned(Vector4 value) => Pack(value * 127f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector4 value)
    {
        var bytes = Vector128.ConvertToInt32Native(Vector128.Round(value.AsVector128())).AsByte();
        return Vector128.Shuffle(bytes, Vector128.Create(0x0C080400u).AsByte()).AsUInt32().ToScalar();
    }
}
