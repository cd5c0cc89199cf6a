using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tessaloo.Engine.Raylib;

/// <summary>
/// Fills the music stream from the audio thread. The read position wraps sample by sample, so a track
/// loops with no gap; a change of track (or a stop) ramps the old one down and the new one up over 50 ms.
/// One music player per process, as the device is.
/// </summary>
static unsafe class RaylibMusicFeed
{
    static readonly object Gate = new();
    static short[]? current, next;
    static bool changing;
    static int position;
    static float level, ramp = 1f / 2205;

    public static void SetSampleRate(int sampleRate)
    {
        lock (Gate) ramp = 1f / (0.05f * sampleRate);
    }

    /// <summary>Queues a track (null: silence) to follow the current one after its ramp down.</summary>
    public static void Change(short[]? samples)
    {
        lock (Gate)
        {
            next = samples is { Length: > 0 } ? samples : null;
            changing = true;
        }
    }

    public static delegate* unmanaged[Cdecl]<void*, uint, void> Callback => &Fill;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames)
    {
        var output = (short*)buffer;
        lock (Gate)
        {
            for (uint i = 0; i < frames; i++)
            {
                if (changing)
                {
                    level -= ramp;
                    if (level <= 0)
                    {
                        level = 0;
                        current = next;
                        next = null;
                        changing = false;
                        position = 0;
                    }
                }
                else if (level < 1) level = MathF.Min(1, level + ramp);
                short sample = 0;
                if (current != null)
                {
                    sample = (short)(current[position] * level);
                    if (++position == current.Length) position = 0;
                }
                output[i] = sample;
            }
        }
    }
}
