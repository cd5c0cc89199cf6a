using System.Numerics;
using SkiaSharp;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Drawing;
using Tessaloo.Art.Hair;
using Tessaloo.Art.Library;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Icons;

/// <summary>
/// Builds a head around one item on the CPU, in rig order and tinted by the tint rules: the other parts are
/// plain defaults (head R_0, eyes E_0, brows F_1, mouth G_1, and hair C_1 / D_1 where the item is not hair).
/// </summary>
public sealed class SampleHead
{
    readonly Func<string, ArtPiece?> load;

    public SampleHead(Func<string, ArtPiece?> load) => this.load = load;

    static readonly Vector2 Origin = Vector2.Zero;
    static readonly Vector2 EyeLine = new(0, ArtFrame.EyeLineY);
    static readonly Vector2 BrowPivot = new(0, ArtFrame.BrowGroupY * ArtFrame.FaceGroupScale);
    static readonly Vector2 MouthPivot = new(0, ArtFrame.MouthY);

    public Picture Render(string code, Look look, SKRect view, int width, int height, SKColor? background = null) =>
        HeadPreview.Compose(Layers(code, look), view, width, height, background);

    /// <summary>Every layer of the sample head with the item in place, back to front.</summary>
    public IEnumerable<PreviewLayer> Layers(string code, Look look) => Build(code, look, ownOnly: false);

    /// <summary>Only the item's own layers, placed as on the head: what tells one item from another.</summary>
    public IEnumerable<PreviewLayer> ItemLayers(string code, Look look) => Build(code, look, ownOnly: true);

    List<PreviewLayer> Build(string code, Look look, bool ownOnly)
    {
        char kind = code[0];
        string Pick(char k, string fallback) => kind == k ? code : fallback;
        Func<Picture, Picture>? hair = look.Hair is { } h ? p => TintPreview.GreyIsPaint(p, h) : null;
        var list = new List<PreviewLayer>();
        void Add(string key, Vector2 at, Func<Picture, Picture>? tint, int piece = 0, bool partOfItem = false)
        {
            bool own = partOfItem || key.EndsWith("/" + code, StringComparison.Ordinal) || key.Contains("/" + code + "_", StringComparison.Ordinal);
            if (ownOnly && !own) return;
            var art = load(key);
            if (art != null && piece < art.Sprites.Count) list.Add(new PreviewLayer(art.Sprites[piece], at, tint));
        }
        const string Hair = HairFamily.Prefix, Res = "atlas/resources/";
        // Side hair, ponytails, marks and brows are shown under a short crop so no fringe hides them.
        var front = Pick('C', kind is 'N' or 'P' or 'H' or 'Q' or 'F' ? "C_11" : kind == 'R' ? "C_0" : "C_1");
        bool bald = front == "C_0";
        bool longTail = kind == 'P' && CodeLists.phairback.Contains(code);
        if (longTail) Add(Hair + code, Origin, hair, 0);
        if (!bald) Add(Hair + Pick('D', kind is 'C' or 'N' or 'O' or 'P' or 'H' or 'Q' ? "D_0" : "D_1"), Origin, hair);
        if (kind == 'P') Add(Hair + code, Origin, hair, 1);
        var acc2 = kind == 'J' ? code : null;
        bool acc2Low = acc2 != null && CodeLists.acc2order.Contains(acc2);
        Add(Res + Pick('R', "R_0"), Origin, p => TintPreview.GreyIsPaint(p, look.Skin));
        var eye = Pick('E', "E_0");
        Add("eyesprite/" + eye, EyeLine, p => TintPreview.Eyes(p, look.Iris, look.Iris, look.EyeWhite));
        if (kind == 'M') Add(Res + code, EyeLine, null);
        Add(Res + Pick('F', "F_1"), BrowPivot, hair);
        Add(Res + Pick('G', "G_1"), MouthPivot, null);
        if (kind is 'H' or 'Q')
        {
            Add(Res + code, Origin, null);
            if (code is "H_52" or "Q_43") Add(Res + eye + "t", EyeLine, null, partOfItem: true);
        }
        if (acc2Low) Add(Res + acc2 + "_0", Origin, AccessoryTint(acc2!, look));
        if (!bald) Add(Hair + front, Origin, hair);
        if (kind is 'N' or 'O') for (int i = 0; i < HeadKinds.Pieces(kind); i++) Add(Hair + code, Origin, hair, i);
        if (kind == 'P' && !longTail) Add(Hair + code, Origin, hair, 0);
        if (kind == 'I') Add(Res + code, Origin, AccessoryTint(code, look));
        if (acc2 != null)
        {
            if (!acc2Low) Add(Res + acc2 + "_0", Origin, AccessoryTint(acc2, look));
            Add(Res + acc2 + "_1", Origin, AccessoryTint(acc2, look));
        }
        return list;
    }

    /// <summary>The accessory material's rule: own colours, tinted grey parts, or all tinted by luma.</summary>
    public static Func<Picture, Picture>? AccessoryTint(string code, Look look)
    {
        if (CodeLists.colorovrstring.Contains(code)) return null;
        if (CodeLists.colormask.Contains(code)) return p => TintPreview.GreyIsPaint(p, look.Accessory);
        return p => TintPreview.AllPaint(p, look.Accessory);
    }

    /// <summary>The rig rectangle that frames an item of this kind.</summary>
    public static SKRect ViewFor(char kind) => kind switch
    {
        'D' or 'P' => new SKRect(-72, -96, 72, 60),
        'E' or 'M' => new SKRect(-32, -26, 32, 10),
        'F' => new SKRect(-30, -12, 30, 16),
        'G' => new SKRect(-14, -42, 14, -17),
        'N' => new SKRect(-62, -72, 62, 58),
        'H' or 'Q' => new SKRect(-50, -50, 50, 30),
        'R' => new SKRect(-70, -52, 70, 82),
        _ => new SKRect(-62, -56, 62, 66),
    };
}
