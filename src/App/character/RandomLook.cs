/*
 * Gives both characters a random face, hair and colours. customrandomize draws both looks, stores
 * all their codes in M, runs the Customize setters to show them, then writes the colours and calls
 * ColourLoadall. Storing first matters because setfhair also reads the back and side codes from M,
 * so it already shows the new ones. Top hair and ponytail are not drawn.
 */
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.Art.Catalogue;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Character;

/// <summary>
/// The editor's random first look (`Master.customrandomize`): face parts and hair for both characters,
/// with the corrections that keep odd items rare, then skin, iris and hair colours.
/// </summary>
public sealed class RandomLook(Master m, Customize customize, IRandomSource random)
{
    /// <summary>
    /// Drawn numbers in these sets are replaced by item 1.
    /// </summary>
    static readonly HashSet<int> plainMouth = [0, 38, 54], plainFringe = [10, 11, 16, 40, 41, 42, 50, 52];
    const string StartSkin = "F5ECE6";

    /// <summary>Called after the look is drawn, to re-apply every part colour.</summary>
    public Action? ColourLoadall { get; set; }

    public void customrandomize()
    {
        var draws = new[] { Draw(), Draw() };
        for (int c = 1; c <= 2; c++)
        {
            var d = draws[c - 1];
            m.Item(c, 'E') = d.Eye;
            m.Item(c, 'F') = d.Brow;
            m.Item(c, 'G') = d.Mouth;
            m.Item(c, 'M') = d.Glow;
            m.Item(c, 'C') = d.Front;
            m.Item(c, 'D') = d.Back;
            m.Item(c, 'N') = d.Side;
        }
        for (int c = 1; c <= 2; c++)
        {
            var d = draws[c - 1];
            customize.setfhair(d.Front, c);
            customize.setbhair(d.Back, c);
            customize.setshair(d.Side, c);
            customize.seteye(d.Eye, c);
            customize.setbrow(d.Brow, c);
            customize.setmouth(d.Mouth, c);
            customize.seteyeG(d.Glow, c);
        }
        Colours();
        ColourLoadall?.Invoke();
    }

    sealed record Items(string Eye, string Brow, string Mouth, string Glow, string Front, string Back, string Side);

    Items Draw()
    {
        int glows = Count(m.eyeglowcontents, 'M'), backs = Count(m.bhaircontents, 'D'), sides = Count(m.shaircontents, 'N');
        int eye = Between(0, 42);
        int brow = Between(1, Count(m.browcontents, 'F') - 1);
        int mouth = Between(0, 62);
        if (plainMouth.Contains(mouth)) mouth = 1;
        // The ten values past the list all become 0, as do 20 to 31. With 40 entries the draw runs
        // from 0 to 49, and 23 of those 50 values give "M_0".
        int glow = Between(0, glows + 9);
        if (glow >= glows) glow = 0;
        if (glow is >= 20 and <= 31) glow = 0;
        // Starts at 1, so "C_0" is never drawn and the back and side hair are not hidden.
        int front = Between(1, Count(m.fhaircontents, 'C') - 1);
        if (plainFringe.Contains(front)) front = 1;
        // Twenty values past the list become 1: with 30 entries, 21 of the 50 possible draws give
        // "D_1". The side hair below is weighted the same way but starts at 1, so "N_0" is never
        // drawn.
        int back = Between(0, backs + 19);
        if (back >= backs) back = 1;
        int side = Between(1, sides + 19);
        if (side >= sides) side = 1;
        return new($"E_{eye}", $"F_{brow}", $"G_{mouth}", $"M_{glow}", $"C_{front}", $"D_{back}", $"N_{side}");
    }

    /// <summary>An int from lo to hi, both included.</summary>
    int Between(int lo, int hi) => random.Range(lo, hi + 1);

    /// <summary>Entries of a browser list; the drawn item count of the kind while the list is not built.</summary>
    static int Count(Node? list, char kind) => list?.Children.Count ?? HeadKinds.Counts[kind];

    void Colours()
    {
        m.skin1 = m.skin2 = StartSkin;
        for (int c = 1; c <= 2; c++)
        {
            // The int range leaves out its upper end, so this draws 0 to 4 and one character in
            // five, on average, gets a random skin instead of StartSkin.
            if (random.Range(0, 5) != 4) continue;
            var skin = Hex(0.075f, random.Range(0.1f, 0.3f), random.Range(0.4f, 1f));
            if (c == 1) m.skin1 = skin; else m.skin2 = skin;
        }
        // One colour goes to both irises, so the eyes match. The f suffixes matter: they select
        // the float range, while whole numbers 0 and 1 would select the int one and give 0.
        m.eye1L = m.eye1R = Hex(random.Range(0f, 1f), random.Range(0f, 1f), random.Range(0f, 1f));
        m.eye2L = m.eye2R = Hex(random.Range(0f, 1f), random.Range(0f, 1f), random.Range(0f, 1f));
        m.hair1 = m.phair1 = Hex(random.Range(0f, 1f), random.Range(0f, 0.7f), random.Range(0f, 1f));
        m.hair2 = m.phair2 = Hex(random.Range(0f, 1f), random.Range(0f, 0.7f), random.Range(0f, 1f));
    }

    static string Hex(float h, float s, float v) => HsvColor.ToRgb(h, s, v).ToHexRgb();
}
