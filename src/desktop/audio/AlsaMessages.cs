using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Stillhunt.Desktop.Audio;

/// <summary>Linux's sound library fills the terminal with errors on a machine that merely has no sound card.</summary>
static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore()
    {
    }
}
