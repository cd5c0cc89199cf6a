using System.Globalization;
using System.Numerics;
using Tessaloo.App.Character.Rig;
using Tessaloo.App.UI;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Scenes;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.Timing;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;

namespace Tessaloo.App.Title;

/// <summary>
/// The title scene's controller: first-run preferences, the title card in the current language, two
/// randomly dressed title characters, the intro, the document load and the hand-over to the editor.
/// The title layout builds its scene objects first and hands them over as required members.
/// </summary>
public sealed class gamestartfunction(Preferences prefs, CultureInfo systemCulture, IRandomSource random,
    Func<string, SceneLoad> loadSceneAsync, SharedDataManager documents)
{
    public required Node ani { get; init; }
    public required anichecker checker { get; init; }
    public required Animator aniAnimator { get; init; }
    public required Animator char1 { get; init; }
    public required Animator char2 { get; init; }
    public required Node CharA { get; init; }
    public required Node CharB { get; init; }
    public required IReadOnlyList<SpriteLayer> waveimg { get; init; }
    public required SpriteLayer titleimg { get; init; }
    public required Sprite? title_k { get; init; }
    public required Sprite? title_e { get; init; }
    public required Sprite? title_j { get; init; }
    public required TitleSprites sprites { get; init; }
    public required TitleRig A { get; init; }
    public required TitleRig B { get; init; }

    public int ranani1, ranani2;
    public Color4 black = new(0.13f, 0.11f, 0.16f), white = new(1f, 1f, 1f);

    /// <summary>The editor scene being prepared; its progress drives the loading bar.</summary>
    public SceneLoad? mainLoad { get; private set; }

    /// <summary>Before the first frame: dress the title characters.</summary>
    public void Wake() => customrandomize();

    /// <summary>The first frame: fit, tint, write first-run preferences, show the logo, start the intro.</summary>
    public IEnumerator<Wait?> FirstFrame(int screenWidth)
    {
        A.Hair.WearHat(null);
        B.Hair.WearHat(null);
        FitToWidth(screenWidth);
        var wave = HsvColor.ToRgb(random.Range(0f, 1f), 0.19f, 1f);
        foreach (var image in waveimg) image.Color = wave with { A = image.Color.A };
        PrefKeys.WriteFirstRunDefaults(prefs, systemCulture);
        titleimg.Sprite = TextTable.For(prefs, systemCulture).Pick(title_k, title_e, title_j) ?? titleimg.Sprite;
        return waituntilani();
    }

    /// <summary>Below 1000 px the characters stand at 2, above 1400 at 3.8; between, the scene's own scale. A is mirrored.</summary>
    public void FitToWidth(int width)
    {
        if (width < 1000) SetScales(2f);
        else if (width > 1400) SetScales(3.8f);
    }

    void SetScales(float s)
    {
        CharA.Scale = new Vector2(-s, s);
        CharB.Scale = new Vector2(s, s);
    }

    IEnumerator<Wait?> waituntilani()
    {
        yield return Wait.Until(() => checker.jump);
        char1.Play("intro_" + ranani1);
        char2.Play("intro_" + ranani2);
        yield return Wait.Until(() => checker.done);
        var owner = documents.Instance;
        owner.LoadGameData();
        yield return Wait.Until(() => owner.data != null);
        yield return Wait.Until(() => checker.compdone);
        mainLoad = loadSceneAsync("Main");
        yield return Wait.Until(() => mainLoad.Progress >= 0.9f);
        aniAnimator.Play("onout");
        yield return Wait.Until(() => checker.done2);
        mainLoad.AllowActivation = true;
    }

    public void customrandomize()
    {
        var (a, b) = TitleLook.Draw(random, black);
        Dress(A, a, characterB: false);
        Dress(B, b, characterB: true);
        ranani1 = a.IntroVariant;
        ranani2 = b.IntroVariant;
    }

    void Dress(TitleRig rig, TitleLook look, bool characterB)
    {
        rig.Eye.Sprite = sprites.eyesp[look.Eye];
        rig.Mouth.Sprite = sprites.mouthsp[look.Mouth];
        rig.Brow.Sprite = sprites.browsp[look.Brow];
        var body = sprites.Body(TitleLook.BodyList(characterB, look.Body));
        for (var i = 0; i < rig.BodyParts.Count; i++) rig.BodyParts[i].Sprite = body[i];
        rig.FrontHair.Sprite = sprites.fhair[look.FrontHair];
        rig.BackHair.Sprite = sprites.bhair[look.BackHair];
        rig.SideHairA.Sprite = sprites.shairA[look.SideHair];
        rig.SideHairB.Sprite = sprites.shairB[look.SideHair];
        foreach (var skin in rig.Skin) skin.Paint(look.Skin);
        rig.Eyes.SetIris(look.Iris, look.Iris);
        rig.Eyes.SetEyeWhite(white);
        rig.Hair.Paint(look.Hair);
    }
}
