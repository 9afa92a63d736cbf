using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Stillhunt.Desktop.Audio;

/// <summary>Plays a mixer on the system's sound device, which asks for more on a thread of its own.</summary>
public sealed unsafe class Loudspeaker : IDisposable
{
    const int FramesPerBatch = 256;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    Loudspeaker(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Call it before the first frame. Without a device it logs why and gives null.</summary>
    public static Loudspeaker? Open(Mixer mixer, ILineLog log)
    {
        AlsaMessages.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log.Write($"No sound: {SDL_GetError()}");
            return null;
        }

        var handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Sound.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        var loudspeaker = new Loudspeaker(stream, handle);
        if (stream is null)
        {
            log.Write($"No sound: {SDL_GetError()}");
            loudspeaker.Dispose();
            return null;
        }

        mixer.Connect();
        SDL_ResumeAudioStreamDevice(stream);
        return loudspeaker;
    }

    public void Dispose()
    {
        if (!mixer.IsAllocated)
            return;

        // This waits for a feed that is under way, so the handle is not needed after it.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var batch = stackalloc Vector2[FramesPerBatch];
        var batchBytes = FramesPerBatch * sizeof(Vector2);
        for (var bytesFed = 0; bytesFed < bytesNeeded; bytesFed += batchBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(batch, FramesPerBatch));
            SDL_PutAudioStreamData(stream, (nint)batch, batchBytes);
        }
    }
}
