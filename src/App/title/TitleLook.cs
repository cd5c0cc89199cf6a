using Tessaloo.Engine.Graphics;
using Tessaloo.App.Platform;

namespace Tessaloo.App.Title;

/// <summary>
/// The random dress of one title character: sprite indices, intro variant and colours.
/// <see cref="Draw"/> makes the draws of both characters in a fixed order.
/// </summary>
public sealed record TitleLook(int Eye, int Mouth, int Brow, int Body, int FrontHair, int BackHair, int SideHair, int IntroVariant,
    Color4 Skin, Color4 Iris, Color4 Hair)
{
    public static readonly Color4 DefaultSkin = Color4.FromBytes(245, 236, 230);

    /// <summary>Eye sprites whose art needs the fixed dark iris.</summary>
    public static bool HasDarkIris(int eye) => eye is >= 11 and <= 14 or 19;

    /// <summary>Character A then character B.</summary>
    public static (TitleLook A, TitleLook B) Draw(IRandomSource random, Color4 darkIris)
    {
        int eyeA = random.Range(0, 20), eyeB = random.Range(0, 20);
        int mouthA = random.Range(0, 20), mouthB = random.Range(0, 20);
        int browA = random.Range(0, 10), browB = random.Range(0, 10);
        int bodyA = random.Range(1, 6), bodyB = random.Range(1, 6);
        int fhairA = random.Range(0, 14), fhairB = random.Range(0, 14);
        int bhairA = random.Range(0, 10), bhairB = random.Range(0, 10);
        int shairA = random.Range(0, 5), shairB = random.Range(0, 5);
        int introA = random.Range(1, 4), introB = random.Range(1, 4);
        Color4 skinA = DrawSkin(random), skinB = DrawSkin(random);
        Color4 irisA = DrawIris(random, eyeA, darkIris), irisB = DrawIris(random, eyeB, darkIris);
        Color4 hairA = DrawHair(random), hairB = DrawHair(random);
        return (new(eyeA, mouthA, browA, bodyA, fhairA, bhairA, shairA, introA, skinA, irisA, hairA),
                new(eyeB, mouthB, browB, bodyB, fhairB, bhairB, shairB, introB, skinB, irisB, hairB));
    }

    /// <summary>Body list number 1..10: A takes 1..5 as drawn; B's draw 1 takes list 10, 2..5 take 6..9.</summary>
    public static int BodyList(bool characterB, int body) => !characterB ? body : body == 1 ? 10 : body + 4;

    static Color4 DrawSkin(IRandomSource random)
    {
        if (random.Range(0, 5) != 4) return DefaultSkin;
        var s = random.Range(0.1f, 0.3f);
        var v = random.Range(0.4f, 1f);
        return HsvColor.ToRgb(0.075f, s, v);
    }

    // The hue, saturation and value are drawn even when the eye needs the dark iris, so later draws stay in step.
    static Color4 DrawIris(IRandomSource random, int eye, Color4 darkIris)
    {
        float h = random.Range(0f, 1f), s = random.Range(0f, 1f), v = random.Range(0f, 1f);
        return HasDarkIris(eye) ? darkIris : HsvColor.ToRgb(h, s, v);
    }

    static Color4 DrawHair(IRandomSource random)
    {
        float h = random.Range(0f, 1f), s = random.Range(0f, 0.7f), v = random.Range(0f, 1f);
        return HsvColor.ToRgb(h, s, v);
    }
}
