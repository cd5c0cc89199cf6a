using Tessaloo.Engine.Audio;
using static Tessaloo.Art.Sound.SoundInfo;

namespace Tessaloo.Art.Sound;

/// <summary>
/// The named effects. All of them are short plucks, blips and bells on the notes of one pentatonic scale
/// (C D E G A), with the same soft attack, so they sound like one app; interface clicks stay under a quarter second.
/// </summary>
public static class EffectRecipes
{
    const int E5 = 76, G5 = 79, A5 = 81, C6 = 84, D6 = 86, E6 = 88, G6 = 91, A6 = 93, C7 = 96;

    /// <summary>Each effect: its length in seconds, its peak level, and its notes (and swishes) drawn into a buffer.</summary>
    sealed record Recipe(float Seconds, float PeakDbfs, Action<float[]> Draw);

    static readonly Dictionary<string, Recipe> Recipes = new(StringComparer.Ordinal)
    {
        ["tick"] = new(0.05f, -13, b => Pluck(b, 0, G6, 0.05f, 0.012f)),
        // The typewriter may play it fifty times a second: a tick that is over well inside 40 ms.
        ["dial"] = new(0.03f, -15, b => Add(b, new Note(0, Hz(C7), 0.03f, 1, Timbre.Pluck, Decay: 0.007f, Attack: 0.0015f, Release: 0.008f))),
        ["uiclick"] = new(0.07f, -11, b => Pluck(b, 0, G5, 0.07f, 0.018f)),
        ["UI03"] = new(0.14f, -11, b => { Blip(b, 0, E6, 0.08f, 0.03f); Blip(b, 0.055, A6, 0.085f, 0.03f); }),
        ["kit"] = new(0.17f, -11, b => { Pluck(b, 0, C6, 0.12f, 0.04f); Pluck(b, 0.045, G6, 0.12f, 0.035f, 0.8f); }),
        ["page"] = new(0.17f, -13, b =>
        {
            Noise.AddSwish(b, 0, 0.17f, 1f, 900, 2600, 7);
            Pluck(b, 0.05, E6, 0.11f, 0.03f, 0.25f);
        }),
        ["bubble"] = new(0.13f, -10, b =>
        {
            Add(b, new Note(0, 520, 0.09f, 1, Timbre.Blip, Decay: 0.05f, EndFreq: 1040));
            Add(b, new Note(0.05, 700, 0.075f, 0.5f, Timbre.Blip, Decay: 0.04f, EndFreq: 1400));
        }),
        ["select"] = new(0.21f, -10, b => { Pluck(b, 0, E6, 0.14f, 0.05f); Pluck(b, 0.065, A6, 0.14f, 0.05f); }),
        ["itemselect"] = new(0.16f, -10, b => { Pluck(b, 0, C6, 0.16f, 0.05f); Pluck(b, 0, E6, 0.16f, 0.045f, 0.6f); }),
        ["toggleon"] = new(0.16f, -11, b => { Blip(b, 0, G5, 0.09f, 0.035f); Blip(b, 0.065, D6, 0.095f, 0.035f); }),
        ["toggleoff"] = new(0.16f, -12, b => { Blip(b, 0, D6, 0.09f, 0.035f); Blip(b, 0.065, G5, 0.095f, 0.035f); }),
        // A gentle warning: two bell notes falling a third, not a buzzer.
        ["alert2"] = new(0.56f, -8, b => { Bell(b, 0, A5, 0.36f, 0.16f); Bell(b, 0.19, E5, 0.37f, 0.18f); }),
        ["savecomp"] = new(0.72f, -7, b =>
        {
            int[] notes = [C6, E6, G6, C7];
            for (int i = 0; i < notes.Length; i++) Bell(b, i * 0.08, notes[i], 0.48f, 0.2f, 1f - 0.1f * i);
        }),
        ["packgone"] = new(0.42f, -10, b =>
        {
            Noise.AddSwish(b, 0, 0.4f, 0.8f, 2800, 500, 11);
            Add(b, new Note(0.02, Hz(A5), 0.36f, 0.6f, Timbre.Blip, Decay: 0.15f, Release: 0.1f, EndFreq: Hz(A5) / 2));
        }),
        // A bright sparkle: a fast run up the scale in the top octave, each note ringing on.
        ["kiton"] = new(0.66f, -8, b =>
        {
            int[] notes = [C7, C7 + 2, C7 + 4, C7 + 7, C7 + 9, C7 + 12];
            for (int i = 0; i < notes.Length; i++) Bell(b, i * 0.038, notes[i], 0.44f, 0.13f, 1f - 0.08f * i);
            Pluck(b, 0, G6, 0.3f, 0.08f, 0.5f);
        }),
        // The logo's pop: a round blip swelling upward.
        ["bloop"] = new(0.22f, -8, b =>
        {
            Add(b, new Note(0, 300, 0.21f, 1, Timbre.Blip, Decay: 0.09f, Attack: 0.006f, Release: 0.06f, EndFreq: 640));
            Pluck(b, 0.07, D6, 0.14f, 0.05f, 0.3f);
        }),
    };

    public static IReadOnlyCollection<string> Names => Recipes.Keys;

    public static bool Has(string name) => Recipes.ContainsKey(name);

    public static SoundClip Make(string name)
    {
        var recipe = Recipes[name];
        var buffer = new float[(int)(recipe.Seconds * SampleRate)];
        recipe.Draw(buffer);
        return SoundShaping.Finish(name, buffer, recipe.PeakDbfs);
    }

    static void Add(float[] b, Note note) => Voice.Add(b, note, loop: false);

    static void Pluck(float[] b, double at, int midi, float length, float decay, float gain = 1f) =>
        Add(b, new Note(at, Hz(midi), length, gain, Timbre.Pluck, Decay: decay, Release: Math.Min(0.03f, length / 3)));

    static void Blip(float[] b, double at, int midi, float length, float decay) =>
        Add(b, new Note(at, Hz(midi), length, 1, Timbre.Blip, Decay: decay, Attack: 0.005f, Release: length / 3));

    static void Bell(float[] b, double at, int midi, float length, float decay, float gain = 1f) =>
        Add(b, new Note(at, Hz(midi), length, gain, Timbre.Bell, Decay: decay, Attack: 0.003f, Release: length / 3));
}
