using System.Runtime.InteropServices;

namespace Cubefolk.Tools.Lab;

/// <summary>
/// The processor time the calling thread has used, where the system tells it (Linux); a search's rate
/// per processor second does not fall when other programs share the machine, as its rate per second does.
/// </summary>
static class ThreadCpuClock
{
    const int RusageThread = 1;

    /// <summary>The calling thread's processor time, or null where it cannot be read.</summary>
    public static TimeSpan? Now()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            if (getrusage(RusageThread, out var usage) != 0) return null;
            long micros = (usage.UserSeconds + usage.SystemSeconds) * 1_000_000 + usage.UserMicros + usage.SystemMicros;
            return TimeSpan.FromTicks(micros * 10);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Usage
    {
        public long UserSeconds;
        public long UserMicros;
        public long SystemSeconds;
        public long SystemMicros;
        // The remaining fields of struct rusage, unread.
        public long MaxRss, Ixrss, Idrss, Isrss, Minflt, Majflt, Nswap, Inblock, Oublock, Msgsnd, Msgrcv, Nsignals, Nvcsw, Nivcsw;
    }

    [DllImport("libc")]
    static extern int getrusage(int who, out Usage usage);
}
