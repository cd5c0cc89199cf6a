using Tessaloo.App.Character.Rig;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Timing;

namespace Tessaloo.App.Colour;

// The colour tab's six part pictures: the selected character's eye and hair pieces drawn through the
// preview materials, refreshed a moment after a change so the new material is picked up.
public sealed partial class colorchange
{
    /// <summary>The preview images in their order, with the rig layer each shows and its empty item code.</summary>
    static readonly (ColourPreview Image, RigPart Part, char Kind)[] previews =
    [
        (ColourPreview.Eye, RigPart.Eye, 'E'),
        (ColourPreview.FrontHair, RigPart.FrontHair, 'C'),
        (ColourPreview.BackHair, RigPart.BackHair, 'D'),
        (ColourPreview.SideHair, RigPart.SideHairA, 'N'),
        (ColourPreview.TopHair, RigPart.TopHairA, 'O'),
        (ColourPreview.Ponytail, RigPart.Ponytail, 'P'),
    ];

    StepHandle? previewRefresh, ponytailReset;

    /// <summary>The character whose parts the pictures show.</summary>
    int previewed;

    /// <summary>Preview-material refresh for character i: all six pictures lose their material, then take them back.</summary>
    public void eyeshaderchange(int i)
    {
        steps.Stop(previewRefresh);
        previewRefresh = steps.Start(RefreshPreviews(i), "eyeshaderchange");
    }

    IEnumerator<Wait?> RefreshPreviews(int i)
    {
        previewed = i;
        foreach (var p in previews) Tab.Preview(p.Image).Material = null;
        yield return Wait.Seconds(0.0001f);
        if (!IsCharacter(i)) yield break;
        foreach (var p in previews)
        {
            var image = Tab.Preview(p.Image);
            image.Sprite = rigs[i - 1].Layer(p.Part).Sprite;
            // An empty slot shows nothing (an image without a picture would draw a plain rectangle).
            image.Color = image.Sprite == null ? Color4.Clear : Color4.White;
            image.Material = p.Image == ColourPreview.Eye ? Materials(i).EyePreview
                : IsEmpty(i, p.Kind) ? null
                : p.Image == ColourPreview.Ponytail ? Materials(i).PonytailPreview
                : Materials(i).HairPreview;
        }
    }

    /// <summary>Ponytail-preview reset for character i: the picture goes neutral and hidden, then comes back.</summary>
    public void hairpre(int i)
    {
        steps.Stop(ponytailReset);
        ponytailReset = steps.Start(ResetPonytailPreview(i), "hairpre");
    }

    IEnumerator<Wait?> ResetPonytailPreview(int i)
    {
        var image = Tab.Preview(ColourPreview.Ponytail);
        image.Material = eyepreview;
        image.Node.Active = false;
        yield return Wait.Seconds(0.001f);
        if (!IsCharacter(i)) yield break;
        image.Material = IsEmpty(i, 'P') ? null : Materials(i).PonytailPreview;
        image.Node.Active = true;
    }

    /// <summary>The character's slot of this kind holds the empty item ("C_0", "P_0" …).</summary>
    bool IsEmpty(int c, char kind) => ItemOf(c, kind) == kind + "_0";

    string ItemOf(int c, char kind) => (kind, c) switch
    {
        ('C', 1) => M.Char1fhair, ('C', _) => M.Char2fhair,
        ('D', 1) => M.Char1bhair, ('D', _) => M.Char2bhair,
        ('N', 1) => M.Char1shair, ('N', _) => M.Char2shair,
        ('O', 1) => M.Char1thair, ('O', _) => M.Char2thair,
        ('P', 1) => M.Char1phair, ('P', _) => M.Char2phair,
        (_, 1) => M.Char1eye, _ => M.Char2eye,
    };
}
