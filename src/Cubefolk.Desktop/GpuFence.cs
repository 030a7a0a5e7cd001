using System.Runtime.InteropServices;

namespace Cubefolk.Desktop;

/// <summary>
/// Lets the host wait for the drawn frame in short steps instead of inside the buffer swap, where
/// nothing else can happen: a GL fence (OpenGL 3.2's sync objects) is set after the frame's draws,
/// and its completion is waited for a few milliseconds at a time. raylib does not pass these calls
/// on, so they are looked up from the system's OpenGL library; where that fails there is no fence and
/// the swap waits as it always did.
/// </summary>
internal sealed unsafe class GpuFence
{
    const uint SyncGpuCommandsComplete = 0x9117;
    const uint SyncFlushCommandsBit = 0x1;
    const uint TimeoutExpired = 0x911B;
    const uint WaitFailed = 0x911D;

    readonly delegate* unmanaged<uint, uint, nint> fenceSync;
    readonly delegate* unmanaged<nint, uint, ulong, uint> clientWaitSync;
    readonly delegate* unmanaged<nint, void> deleteSync;
    nint pending;

    GpuFence(nint fence, nint wait, nint delete)
    {
        fenceSync = (delegate* unmanaged<uint, uint, nint>)fence;
        clientWaitSync = (delegate* unmanaged<nint, uint, ulong, uint>)wait;
        deleteSync = (delegate* unmanaged<nint, void>)delete;
    }

    /// <summary>The fence calls of the current OpenGL context, or null where they cannot be found.</summary>
    public static GpuFence? TryCreate()
    {
        try
        {
            var lookup = OpenGlLookup();
            if (lookup == null) return null;
            nint fence = lookup("glFenceSync"), wait = lookup("glClientWaitSync"), delete = lookup("glDeleteSync");
            return fence == 0 || wait == 0 || delete == 0 ? null : new GpuFence(fence, wait, delete);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return null;
        }
    }

    /// <summary>Marks the end of the frame's draws and sends them on to be drawn.</summary>
    public void Set()
    {
        Clear();
        pending = fenceSync(SyncGpuCommandsComplete, 0);
    }

    /// <summary>Waits up to <paramref name="seconds"/> for the marked draws; true once they are done (or nothing is marked).</summary>
    public bool Wait(double seconds)
    {
        if (pending == 0) return true;
        uint result = clientWaitSync(pending, SyncFlushCommandsBit, (ulong)(seconds * 1e9));
        if (result == TimeoutExpired) return false;
        // Done, or a failed wait: either way the swap will wait for whatever is left.
        Clear();
        return true;
    }

    public void Clear()
    {
        if (pending == 0) return;
        deleteSync(pending);
        pending = 0;
    }

    /// <summary>How this platform names OpenGL functions to their addresses.</summary>
    static Func<string, nint>? OpenGlLookup()
    {
        if (OperatingSystem.IsWindows())
        {
            var gl = NativeLibrary.Load("opengl32.dll");
            var get = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(gl, "wglGetProcAddress");
            return name => Call(get, name);
        }
        if (OperatingSystem.IsMacOS())
        {
            var gl = NativeLibrary.Load("/System/Library/Frameworks/OpenGL.framework/OpenGL");
            return name => NativeLibrary.TryGetExport(gl, name, out var address) ? address : 0;
        }
        if (!NativeLibrary.TryLoad("libGL.so.1", out var glx)) return null;
        if (!NativeLibrary.TryGetExport(glx, "glXGetProcAddressARB", out var lookup)) return null;
        var glxGet = (delegate* unmanaged<byte*, nint>)lookup;
        return name => Call(glxGet, name);
    }

    static nint Call(delegate* unmanaged<byte*, nint> get, string name)
    {
        var bytes = System.Text.Encoding.ASCII.GetBytes(name + "\0");
        fixed (byte* p = bytes) return get(p);
    }
}
