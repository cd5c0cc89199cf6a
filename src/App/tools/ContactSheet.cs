using SkiaSharp;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Icons;
using Tessaloo.Art.Library;
using Tessaloo.Art.Title;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Tools;

/// <summary>One labelled cell of a sheet: one or more pictures side by side.</summary>
public sealed record SheetCell(string Label, Func<IReadOnlyList<Picture>> Render);

/// <summary>
/// "--contact-sheet KIND FILE": renders every item of a kind as a labelled grid PNG, each item on a sample
/// head in a neutral colour and in two others. Kinds are the item letters (C, D, N, O, P, E, F, G, H, Q, M,
/// R, I, J), "icons" and "title", optionally with a range of item numbers ("C:1-12").
/// </summary>
public static class ContactSheet
{
    const int Thumb = 92, LabelHeight = 18, Pad = 6, SheetWidth = 1900;

    public static IReadOnlyDictionary<string, Func<ArtLibrary, IReadOnlyList<SheetCell>>> Kinds { get; } = BuildKinds();

    static Dictionary<string, Func<ArtLibrary, IReadOnlyList<SheetCell>>> BuildKinds()
    {
        var kinds = new Dictionary<string, Func<ArtLibrary, IReadOnlyList<SheetCell>>>(StringComparer.OrdinalIgnoreCase);
        foreach (var kind in HeadKinds.Counts.Keys) kinds[kind.ToString()] = art => HeadCells(art, kind);
        kinds["icons"] = IconCells;
        kinds["title"] = TitleCells;
        return kinds;
    }

    /// <summary>Whether this command draws the kind (the body sheets have their own command).</summary>
    public static bool Handles(string kind) => Kinds.ContainsKey(ParseRange(kind).name);

    /// <summary>Runs the command; returns the process exit code.</summary>
    public static int Run(string kind, string file, string? dataDir)
    {
        // "C:1-12" renders items 1 to 12 of a kind only.
        var (name, from, to) = ParseRange(kind);
        if (!Kinds.TryGetValue(name, out var cells))
        {
            Console.Error.WriteLine($"Unknown kind \"{kind}\". Kinds: {string.Join(", ", Kinds.Keys)}");
            return 2;
        }
        var art = ArtLibrary.CreateDefault(dataDir);
        var all = cells(art);
        var sheet = Render(all.Skip(from).Take(Math.Max(0, Math.Min(to, all.Count - 1) - from + 1)).ToArray());
        Engine.Storage.AtomicFile.WriteAllBytes(file, sheet.EncodePng());
        Console.WriteLine($"{file}: {sheet.Width} x {sheet.Height}");
        return 0;
    }

    static (string name, int from, int to) ParseRange(string kind)
    {
        int colon = kind.IndexOf(':');
        if (colon < 0) return (kind, 0, int.MaxValue);
        var bounds = kind[(colon + 1)..].Split('-');
        int from = bounds.Length > 0 && int.TryParse(bounds[0], out var f) ? Math.Max(0, f) : 0;
        int to = bounds.Length > 1 && int.TryParse(bounds[1], out var t) ? t : int.MaxValue;
        return (kind[..colon], from, to);
    }

    static IReadOnlyList<SheetCell> HeadCells(ArtLibrary art, char kind)
    {
        var head = new SampleHead(art.Load);
        var view = SampleHead.ViewFor(kind);
        int h = (int)MathF.Round(Thumb * view.Height / view.Width);
        var looks = new[] { Look.Neutral, Look.Warm, Look.Cool };
        var background = new SKColor(246, 244, 250);
        return HeadKinds.Codes(kind).Select(code => new SheetCell(code,
            () => looks.Select(look => head.Render(code, look, view, Thumb, h, background)).ToArray())).ToArray();
    }

    static IReadOnlyList<SheetCell> IconCells(ArtLibrary art) =>
        HeadKinds.AllCodes.Select(code => new SheetCell(code, () =>
        {
            var icon = art.Load("atlas/icon/" + code + "I")?.Sprites[0].Picture;
            var tile = art.Load("atlas/icon/" + code + "Ib")?.Sprites[0].Picture;
            return new[] { OnTile(icon, tile) };
        })).ToArray();

    static IReadOnlyList<SheetCell> TitleCells(ArtLibrary art) =>
        new[] { "title_k", "title_e", "title_j" }.Select(name => new SheetCell(name, () =>
            new[] { art.Load(TitleLogoFamily.Prefix + name)!.Sprites[0].Picture })).ToArray();

    /// <summary>Icons are shown a little smaller than drawn, on their tile, to keep the sheet light.</summary>
    const int SheetIcon = 84;

    static Picture OnTile(Picture? icon, Picture? tile) => Picture.Paint(SheetIcon, SheetIcon, canvas =>
    {
        foreach (var p in new[] { tile, icon })
        {
            if (p == null) continue;
            using var src = p.AsBitmap();
            using var image = SKImage.FromBitmap(src);
            canvas.DrawImage(image, new SKRect(0, 0, SheetIcon, SheetIcon), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
    });

    /// <summary>Lays cells out in a grid, rendering them in parallel.</summary>
    public static Picture Render(IReadOnlyList<SheetCell> cells)
    {
        var rendered = new IReadOnlyList<Picture>[cells.Count];
        Parallel.For(0, cells.Count, i => rendered[i] = cells[i].Render());
        int cellW = rendered.Select(r => r.Sum(p => p.Width) + Pad * (r.Count + 1)).DefaultIfEmpty(100).Max();
        int cellH = rendered.Select(r => r.Count == 0 ? 0 : r.Max(p => p.Height)).DefaultIfEmpty(0).Max() + LabelHeight + Pad * 2;
        int columns = Math.Max(1, Math.Min(cells.Count, SheetWidth / cellW));
        int rows = (cells.Count + columns - 1) / columns;
        return Picture.Paint(columns * cellW, Math.Max(1, rows * cellH), canvas =>
        {
            canvas.Clear(SKColors.White);
            using var font = new SKFont(SKTypeface.Default, 14);
            using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(60, 50, 80) };
            for (int i = 0; i < cells.Count; i++)
            {
                float x = i % columns * cellW, y = i / columns * cellH;
                float px = x + Pad;
                foreach (var p in rendered[i])
                {
                    using var src = p.AsBitmap();
                    canvas.DrawBitmap(src, px, y + Pad);
                    px += p.Width + Pad;
                }
                canvas.DrawText(cells[i].Label, x + Pad, y + cellH - Pad, SKTextAlign.Left, font, ink);
            }
        });
    }
}
