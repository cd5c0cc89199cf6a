using Tessaloo.App.Character.Rig;

namespace Tessaloo.App.Colour;

// Loading and refreshing: the copies from the scene state, all copies onto the materials, the swatches.
public sealed partial class colorchange
{
    /// <summary>After the scene state was replaced (a loaded look, the saved scene, the random look).</summary>
    public void loadall()
    {
        for (int c = 1; c <= 2; c++)
            foreach (var part in ColourParts.All)
            {
                // A ponytail that is not separated shows the hair colour, whatever its own text holds.
                var from = part == ColourPart.Ponytail && !M.PonytailSeparated(c) ? ColourPart.Hair : part;
                Copy(part, c) = hextocolor(M.Text(from, c), part);
            }
        ApplyAll();
        flipeyes(1);
        flipeyes(2);
        for (int c = 1; c <= 2; c++)
            if (!M.Odd(c)) Kept(c) = Copy(ColourPart.LeftEye, c);
        updatecolorimg(M.nowselect);
        eyeshaderchange(M.nowselect);
    }

    /// <summary>Scene start: the copies held now onto the materials; the scene's load then replaces them.</summary>
    public void allrefresh()
    {
        for (int c = 1; c <= 2; c++) Kept(c) = Copy(ColourPart.RightEye, c);
        ApplyAll();
        flipeyes(1);
        flipeyes(2);
        updatecolorimg(1);
    }

    void ApplyAll()
    {
        for (int c = 1; c <= 2; c++)
        {
            var mats = Materials(c);
            mats.PaintSkin(Copy(ColourPart.Skin, c));
            PaintFingers(c, Copy(ColourPart.Skin, c));
            ApplyEyes(c);
            mats.PaintEyeWhite(Copy(ColourPart.EyeWhite, c));
            mats.Rig.Brow.Paint(Copy(ColourPart.Hair, c));
            mats.PaintHair(Copy(ColourPart.Hair, c));
            mats.PaintPonytail(Copy(ColourPart.Ponytail, c));
            foreach (var part in new[] { ColourPart.Blush, ColourPart.EyeBlush, ColourPart.DarkCircle, ColourPart.FirstAccessory, ColourPart.SecondAccessory })
                mats.Single(part).Paint(Copy(part, c));
        }
    }

    /// <summary>The swatch buttons that depend on the switches (ponytail, blush, eye blush, dark circles).</summary>
    public void RefreshTab() => Tab.RefreshSwitches(M);

    /// <summary>The eleven swatches show character c's colours; other numbers change nothing.</summary>
    public void updatecolorimg(int c)
    {
        if (!IsCharacter(c)) return;
        foreach (var part in ColourParts.All) Tab.Tint(part, Copy(part, c));
        RefreshTab();
        // Another character selected: the part pictures show its parts.
        if (c != previewed) eyeshaderchange(c);
    }
}
