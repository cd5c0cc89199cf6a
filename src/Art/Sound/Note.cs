namespace Tessaloo.Art.Sound;

/// <summary>
/// One sounded note. It rises over <see cref="Attack"/>, dies away with time constant <see cref="Decay"/>
/// (seconds), and fades to exactly zero over its last <see cref="Release"/> seconds, ending at
/// <see cref="Start"/> + <see cref="Length"/>. A non-zero <see cref="EndFreq"/> glides the pitch.
/// </summary>
public readonly record struct Note(double Start, float Freq, float Length, float Gain, Timbre Timbre,
    float Decay = 0.3f, float Attack = 0.004f, float Release = 0.02f, float EndFreq = 0f);
