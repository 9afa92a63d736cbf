/*
 * Writes a 44-byte header, then the samples, which must come interleaved by channel.
 */
namespace Stillhunt.Lab.Sounds;

/// <summary>Writes samples as a 16-bit WAV file.</summary>
static class WavFile
{
    const int BytesPerSample = sizeof(short);
    const int FormatBytes = 16;
    /// <summary>
    /// What the RIFF size counts besides the samples: 4 for WAVE, 8 + 16 for the format chunk, 8
    /// for the data chunk's head.
    /// </summary>
    const int HeaderBytes = 36;
    const short Uncompressed = 1;

    public static void Write(string path, float[] samples, int channels)
    {
        var dataBytes = samples.Length * BytesPerSample;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)channels);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * channels * BytesPerSample);
        file.Write((short)(channels * BytesPerSample));
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(dataBytes);
        // A sample of 1 becomes 32767, and a louder one, such as 1.2, stops at that limit instead
        // of wrapping round.
        foreach (var sample in samples)
            file.Write(short.CreateSaturating(MathF.Round(sample * short.MaxValue)));
    }
}
