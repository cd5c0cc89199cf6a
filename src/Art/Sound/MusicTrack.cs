namespace Tessaloo.Art.Sound;

/// <summary>
/// One gentle track: a major key, a slow tempo, and an eight-bar chord progression (scale degrees, 0 = the
/// key's own chord) played three times — pads and bass alone, then with a plucked arpeggio, then with a bell
/// melody. The last chord leads back to the first, so the loop closes on a cadence.
/// </summary>
public sealed record MusicTrack(string Name, int KeyMidi, float Bpm, int[] Progression, uint Seed)
{
    public const int Passes = 3, BeatsPerBar = 4;

    public static IReadOnlyList<MusicTrack> All { get; } =
    [
        new("bgm0", 65, 76, [0, 5, 3, 4, 0, 2, 3, 4], 0x5EED0001),  // F major
        new("bgm1", 62, 66, [0, 3, 5, 4, 0, 3, 1, 4], 0x5EED0002),  // D major
        new("bgm2", 63, 84, [3, 4, 2, 5, 1, 4, 0, 0], 0x5EED0003),  // E-flat major
    ];

    public int Bars => Progression.Length * Passes;
    public double BeatSeconds => 60.0 / Bpm;
    public double BarSeconds => BeatSeconds * BeatsPerBar;
    public double Seconds => Bars * BarSeconds;
}
