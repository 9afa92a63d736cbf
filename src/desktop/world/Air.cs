/*
 * Fills one uniform buffer, bound at index 0, with the camera's values and the stage's weather and
 * lamps. Use rebuilds the whole block and replaces the buffer's content. What it uploads stays in
 * force until the next call, so it must run again before anything is drawn with another sight.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Stillhunt.Desktop.World;

/// <summary>The camera, light and weather that all shaders of the world share; air.glsl reads them.</summary>
sealed class Air(GL gl) : IDisposable
{
    const int MostLamps = 4;

    // Keeps the shaders' seconds precise. Whatever moves with them repeats within this time.
    const double RepeatSeconds = 200 * Math.PI;

    readonly uint buffer = gl.GenBuffer();

    public void Use(in Sight sight, Runtime runtime)
    {
        var weather = runtime.Stage.Weather;
        // The fourth parts carry scalars: the wrapped seconds, the haze, the mist and its level.
        // Without perspective the haze factor is 0.
        var block = new Block
        {
            ToClip = sight.ToClip,
            Eye = new(sight.Eye, (float)(runtime.Clock.Seconds % RepeatSeconds)),
            TowardSun = new(weather.TowardSun, sight.HasPerspective ? 1 / weather.HazeDistance : 0),
            Sunlight = weather.Sunlight.Vector with { W = weather.Mist },
            SkyLight = weather.SkyLight.Vector with { W = weather.MistLevel },
            GroundLight = weather.GroundLight.Vector,
            Zenith = weather.Zenith.Vector,
            Horizon = weather.Horizon.Vector,
            SunGlow = weather.SunGlow.Vector,
        };

        // The first four lamps in the stage's order are sent. Places left unfilled stay zero.
        var lamps = 0;
        foreach (var lamp in runtime.Stage.Lamps)
        {
            if (lamps == MostLamps)
                break;

            block.LampPlaces[lamps] = new(lamp.Owner.Position - sight.Eye, lamp.Reach);
            block.LampColors[lamps++] = lamp.Color.Vector;
        }

        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<Block>(in block), BufferUsageARB.StreamDraw);
    }

    public void Dispose() => gl.DeleteBuffer(buffer);

    /// <summary>
    /// Uploaded byte for byte, so the order of the fields matters. Each is a multiple of 16 bytes:
    /// 64 + 8 * 16 + 2 * 4 * 16 = 320, without padding.
    /// </summary>
    struct Block
    {
        public Matrix4x4 ToClip;
        public Vector4 Eye, TowardSun, Sunlight, SkyLight, GroundLight, Zenith, Horizon, SunGlow;
        public InlineArray4<Vector4> LampPlaces, LampColors;
    }
}
