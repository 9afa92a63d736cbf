using static System.Buffers.Binary.BinaryPrimitives;

namespace Stillhunt.Platform.Graphics;

/// <summary>A PNG, JPEG or WebP file, which is unpacked only when it is shown.</summary>
public sealed class EncodedPicture(byte[] file) : Picture
{
    public byte[] File => file;

    public override Vector2 Size { get; } = SizeOf(file);

    static Vector2 SizeOf(ReadOnlySpan<byte> file) => file switch
    {
        [0x89, (byte)'P', ..] => new(ReadInt32BigEndian(file[16..]), ReadInt32BigEndian(file[20..])),
        [0xFF, 0xD8, .. var segments] => JpegSize(segments),
        [(byte)'R', (byte)'I', ..] => WebPSize(kind: (char)file[15], file[20..]),
        _ => throw new InvalidDataException("The picture is not a PNG, JPEG or WebP file."),
    };

    static Vector2 JpegSize(ReadOnlySpan<byte> segments)
    {
        // C0 to C2 mark the frame's header.
        while (segments[1] is not (>= 0xC0 and <= 0xC2))
            segments = segments[(2 + ReadUInt16BigEndian(segments[2..]))..];
        return new(ReadUInt16BigEndian(segments[7..]), ReadUInt16BigEndian(segments[5..]));
    }

    // The extended, the lossless and the lossy kind each pack the size in their own way.
    static Vector2 WebPSize(char kind, ReadOnlySpan<byte> chunk) => kind switch
    {
        'X' => new(Bits(chunk[4..], 0, 24) + 1, Bits(chunk[6..], 8, 24) + 1),
        'L' => new(Bits(chunk[1..], 0, 14) + 1, Bits(chunk[1..], 14, 14) + 1),
        _ => new(Bits(chunk[6..], 0, 14), Bits(chunk[6..], 16, 14)),
    };

    static int Bits(ReadOnlySpan<byte> bytes, int first, int count) =>
        ReadInt32LittleEndian(bytes) >> first & (1 << count) - 1;
}
