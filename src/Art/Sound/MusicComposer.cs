using Tessaloo.Engine.Audio;
using static Tessaloo.Art.Sound.SoundInfo;

namespace Tessaloo.Art.Sound;

/// <summary>
/// Writes a <see cref="MusicTrack"/> out as notes and renders them into one loop. Every tail (note releases
/// and the room) wraps round the end, so the last sample runs into the first without a click.
/// </summary>
public static class MusicComposer
{
    static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    public static SoundClip Render(MusicTrack track)
    {
        var buffer = new float[(int)Math.Round(track.Seconds * SampleRate)];
        foreach (var note in Notes(track)) Voice.Add(buffer, note, loop: true);
        Reverb.ApplyLooped(buffer, wet: 0.35f);
        return SoundShaping.Finish(track.Name, buffer, peakDbfs: -6);
    }

    public static IEnumerable<Note> Notes(MusicTrack track)
    {
        var random = new Xorshift(track.Seed);
        double beat = track.BeatSeconds, bar = track.BarSeconds;
        int melodyNote = 2;
        for (int b = 0; b < track.Bars; b++)
        {
            double at = b * bar;
            int pass = b / track.Progression.Length;
            var chord = Chord(track.KeyMidi, track.Progression[b % track.Progression.Length]);

            // Pads swell in and hold a little past the bar, into the next chord's swell.
            foreach (var tone in chord)
                yield return new Note(at, Hz(tone), (float)(bar * 1.3), 0.16f, Timbre.Pad, Attack: (float)(bar * 0.35), Release: (float)(bar * 0.5));
            yield return new Note(at, Hz(chord[0] - 12), (float)(bar * 0.95), 0.42f, Timbre.Bass, Decay: 1.6f, Attack: 0.03f, Release: 0.4f);
            yield return new Note(at + 2 * beat, Hz(chord[2] - 12), (float)(bar * 0.45), 0.3f, Timbre.Bass, Decay: 1.2f, Attack: 0.03f, Release: 0.3f);

            if (pass >= 1)
            {
                // Up and down the chord, an octave above the pads; quieter on the off-beats.
                int[] order = [0, 1, 2, 3, 2, 1, 2, 1];
                var arp = new[] { chord[0] + 12, chord[1] + 12, chord[2] + 12, chord[0] + 24 };
                for (int e = 0; e < 8; e++)
                    yield return new Note(at + e * beat / 2, Hz(arp[order[e]]), (float)(beat * 1.6), e % 2 == 0 ? 0.2f : 0.14f,
                        Timbre.Pluck, Decay: 0.35f, Attack: 0.006f, Release: 0.15f);
            }

            if (pass >= 2)
            {
                // A slow bell line on the pentatonic scale, stepping mostly, resting now and then.
                for (int q = 0; q < MusicTrack.BeatsPerBar; q++)
                {
                    bool sound = q == 0 || random.Next(100) < 45;
                    if (!sound) continue;
                    melodyNote = Math.Clamp(melodyNote + random.Next(5) - 2, 0, 9);
                    int midi = track.KeyMidi + 12 + 12 * (melodyNote / 5) + Pentatonic[melodyNote % 5];
                    yield return new Note(at + q * beat, Hz(midi), (float)(beat * 2.5), 0.2f, Timbre.Bell, Decay: 0.7f, Attack: 0.005f, Release: 0.4f);
                }
            }
        }
    }

    /// <summary>The triad on a scale degree, in the octave around middle C.</summary>
    static int[] Chord(int keyMidi, int degree)
    {
        int Tone(int step) => keyMidi + 12 * (step / 7) + Major[step % 7] - 12;
        return [Tone(degree), Tone(degree + 2), Tone(degree + 4)];
    }

    /// <summary>A small seeded generator, so a track is the same on every machine and runtime.</summary>
    struct Xorshift(uint seed)
    {
        uint state = seed == 0 ? 1 : seed;

        public int Next(int below)
        {
            state ^= state << 13; state ^= state >> 17; state ^= state << 5;
            return (int)(state % (uint)below);
        }
    }
}
