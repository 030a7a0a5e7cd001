using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cubefolk.Desktop;

/// <summary>
/// Keeps the Linux sound library quiet while the sound device is looked for. Without a device it
/// writes a few dozen lines to stderr, one per configuration it tries; the game says once in its own
/// log that it runs silent instead.
/// </summary>
static unsafe class AlsaErrors
{
    const string Library = "libasound.so.2";

    [DllImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    static extern int SetHandler(delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void> handler);

    /// <summary>The library's messages take more arguments after these (a format's); a handler that ignores them needs none.</summary>
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format)
    {
    }

    /// <summary>Routes the library's error messages to a handler that drops them; without the library, nothing to do.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            // A refusal leaves the library's messages on, which costs nothing but noise on stderr.
            _ = SetHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA on this machine: the sound device, if any, is found some other way.
        }
    }
}
