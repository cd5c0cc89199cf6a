using System.Runtime.InteropServices;

namespace Tessaloo.Bench;

/// <summary>
/// CPU time of the calling thread, in milliseconds: under a software GL the rasteriser's own threads do
/// the drawing, so this is what the app's main thread spends (NaN where the clock is not there).
/// </summary>
static partial class ThreadCpu
{
    const int ThreadCpuClock = 3;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    public static double NowMs()
    {
        if (!OperatingSystem.IsLinux() || ClockGetTime(ThreadCpuClock, out var t) != 0) return double.NaN;
        return t.Seconds * 1000.0 + t.Nanoseconds / 1e6;
    }
}
