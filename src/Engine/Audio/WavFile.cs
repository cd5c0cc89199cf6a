/*
 * Builds the WAV in memory, a 44-byte header then the samples, before handing the finished bytes
 * to AtomicFile.
 */
using System.Text;
using Tessaloo.Engine.Storage;

namespace Tessaloo.Engine.Audio;

/// <summary>Writes a clip as a 16-bit mono PCM WAV file.</summary>
public static class WavFile
{
    public static byte[] Encode(SoundClip clip)
    {
        int dataBytes = clip.Samples.Length * 2;
        using var stream = new MemoryStream(44 + dataBytes);
        using (var w = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true))
        {
            // Written as raw bytes; a string would gain a length prefix and corrupt the header.
            w.Write("RIFF"u8);
            // Counts the bytes after this field: 100 samples give 36 + 200 = 236.
            w.Write(36 + dataBytes);
            w.Write("WAVEfmt "u8);
            w.Write(16);
            w.Write((short)1); // PCM
            w.Write((short)1); // mono
            w.Write(clip.SampleRate);
            // Bytes per second at two bytes per sample: 44100 Hz gives 88200.
            w.Write(clip.SampleRate * 2);
            w.Write((short)2);
            w.Write((short)16);
            w.Write("data"u8);
            w.Write(dataBytes);
            foreach (var s in clip.Samples) w.Write(s);
        }
        return stream.ToArray();
    }

    public static void Write(string path, SoundClip clip) => AtomicFile.WriteAllBytes(path, Encode(clip));
}
