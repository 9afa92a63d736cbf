using System.Runtime.InteropServices;

namespace Stillhunt.Platform.Graphics;

/// <summary>A corner of a finished mesh, laid out as the renderer reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, byte Bone, byte OtherBone, byte OtherShare, byte Sway)
{
    internal Vertex(in Corner corner, Vector3 normal, Color color)
        : this(corner.Position, normal, corner.Uv, color.Packed, (byte)corner.Skin.Bone, (byte)corner.Skin.OtherBone,
            Byte(corner.Skin.OtherShare), Byte(corner.Sway))
    { }

    static byte Byte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
