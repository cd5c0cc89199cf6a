using SkiaSharp;
using Tessaloo.Art.Catalogue;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Tools;

/// <summary>
/// Contact sheets of the body art: "poses THEME" (every pose on a default character), "costumes THEME"
/// (every costume on the default pose, mirrored pieces beside the flip set), "loopstrip" (frames
/// 0, 30, 60, 90, 119 and 0 again of three poses), "fingers" (every finger pose, bare-handed and in a
/// gloved costume), "lineup" (one character per theme), "backgrounds" and "background-loops" (animated backgrounds at five times).
/// </summary>
public static class BodyContactSheets
{
    const float Ppu = 1.25f;
    const int CellW = 190, CellH = 360, Label = 22, Columns = 8;
    const string DefaultPose = "A_0_1", DefaultCostume = "B_0_1", GlovedCostume = "B_4_5";

    /// <summary>Renders a sheet kind to a picture, or null with a message for an unknown kind.</summary>
    public static (Picture? sheet, string? error) Render(string kind)
    {
        var parts = kind.Split([' ', ':'], StringSplitOptions.RemoveEmptyEntries);
        int theme = parts.Length > 1 && int.TryParse(parts[1], out var t) ? t : -1;
        return parts.FirstOrDefault() switch
        {
            "poses" when theme is >= 0 and < ThemeCatalogue.ThemeCount => (Poses(theme), null),
            "costumes" when theme is >= 0 and < ThemeCatalogue.ThemeCount => (Costumes(theme), null),
            "loopstrip" => (LoopStrip(), null),
            "fingers" => (Fingers(), null),
            "lineup" => (Lineup(), null),
            "backgrounds" => (BackgroundSheet.Render(), null),
            "background-loops" when Themes(parts.Skip(1)) is { } themes => (BackgroundLoopSheet.Render(themes.Length == 0 ? null : themes), null),
            _ => (null, $"Unknown sheet '{kind}': use 'poses THEME', 'costumes THEME', 'fingers', 'loopstrip', 'lineup', 'backgrounds' or 'background-loops [THEME,THEME…]'."),
        };
    }

    /// <summary>Theme numbers written "9,10,13"; null when one of them is not a theme.</summary>
    static int[]? Themes(IEnumerable<string> args)
    {
        var list = args.SelectMany(a => a.Split(',', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        var themes = list.Select(a => int.TryParse(a, out var t) && t is >= 0 and < ThemeCatalogue.ThemeCount ? t : -1).ToArray();
        return themes.Contains(-1) ? null : themes;
    }

    static Picture Poses(int theme)
    {
        var who = new SheetCharacter();
        who.Dress(DefaultCostume);
        var cells = ThemeCatalogue.Poses(theme).Select(code => (code, (Action)(() => who.Pose(code)))).ToList();
        return Grid(cells, who);
    }

    static Picture Costumes(int theme)
    {
        var who = new SheetCharacter();
        who.Pose(DefaultPose);
        var cells = new List<(string, Action)>();
        foreach (var code in ThemeCatalogue.Costumes(theme))
        {
            cells.Add((code, () => who.Dress(code)));
            if (ThemeCatalogue.FlipSet.Contains(code)) cells.Add((code + " B", () => who.Dress(code, mirrored: true)));
        }
        return Grid(cells, who);
    }

    static Picture Fingers()
    {
        var who = new SheetCharacter();
        var cells = new List<(string, Action)>();
        foreach (var costume in new[] { DefaultCostume, GlovedCostume })
            foreach (var pose in ThemeCatalogue.AllPoses.Where(ThemeCatalogue.FingerPoses.Contains))
                cells.Add(($"{pose} {costume}", () => { who.Dress(costume); who.Pose(pose); }));
        return Grid(cells, who, ThemeCatalogue.FingerPoses.Count / 2);
    }

    /// <summary>One character per theme in a pose and costume of its world, side by side.</summary>
    static readonly (string Pose, string Costume)[] lineup =
    [
        ("A_0_1", "B_0_2"), ("A_1_3", "B_1_1"), ("A_2_02", "B_2_1"), ("A_3_7", "B_3_1"), ("A_4_4", "B_4_1"), ("A_5_6", "B_5_1"), ("A_6_6", "B_6_1"),
        ("A_7_7", "B_7_1"), ("A_8_6", "B_8_1"), ("A_9_03", "B_9_1"), ("A_10_2", "B_10_2"), ("A_11_3", "B_11_1"), ("A_12_3", "B_12_03"), ("A_13_4", "B_13_1"),
    ];

    static Picture Lineup()
    {
        var who = new SheetCharacter();
        var cells = lineup.Select(l => ($"{l.Pose} {l.Costume}", (Action)(() => { who.Dress(l.Costume); who.Pose(l.Pose); }))).ToList();
        return Grid(cells, who, lineup.Length / 2, zoom: 1.6f);
    }

    static Picture LoopStrip()
    {
        var who = new SheetCharacter();
        who.Dress("B_9_1");
        int[] frames = [0, 30, 60, 90, 119, 0];
        var cells = new List<(string, Action)>();
        foreach (var pose in new[] { "A_0_2", "A_6_4", "A_9_1" })
            foreach (var f in frames)
                cells.Add(($"{pose} f{f}", () => who.Pose(pose, f / 120f)));
        return Grid(cells, who, frames.Length);
    }

    static Picture Grid(IReadOnlyList<(string label, Action setUp)> cells, SheetCharacter who, int columns = Columns, float zoom = 1)
    {
        int cols = Math.Min(columns, cells.Count), rows = (cells.Count + cols - 1) / cols;
        int cellW = (int)(CellW * zoom), cellH = (int)(CellH * zoom);
        float groundY = cellH - 28 * zoom;
        return SheetPage.Paint(cols * cellW, rows * (cellH + Label), (canvas, label) =>
        {
            for (int i = 0; i < cells.Count; i++)
            {
                int x = i % cols * cellW, y = i / cols * (cellH + Label);
                cells[i].setUp();
                using var figure = Figure(who, cellW, cellH, groundY, Ppu * zoom);
                float shift = Shift(figure.Picture, cellW);
                canvas.Save();
                canvas.ClipRect(SKRect.Create(x, y, cellW, cellH));
                canvas.DrawBitmap(figure.Bitmap, x - cellW / 2f + shift, y);
                canvas.Restore();
                label(cells[i].label, x + cellW / 2f, y + cellH + 16);
            }
        });
    }

    /// <summary>The character drawn twice a cell wide, feet at the middle of the ground line, so nothing it holds is cut off yet.</summary>
    static FigurePicture Figure(SheetCharacter who, int cellW, int cellH, float groundY, float ppu)
    {
        var picture = new Picture(2 * cellW, cellH);
        var bmp = picture.AsBitmap();
        using (var canvas = new SKCanvas(bmp))
        {
            canvas.Clear(SKColors.Transparent);
            SheetCompositor.Draw(canvas, who.Commands(), -cellW / ppu, groundY / ppu, ppu);
        }
        return new FigurePicture(picture, bmp);
    }

    sealed record FigurePicture(Picture Picture, SKBitmap Bitmap) : IDisposable
    {
        public void Dispose() => Bitmap.Dispose();
    }

    /// <summary>How far to move a figure sideways so all of it lies inside its cell: only as far as needed, centred when too wide.</summary>
    static float Shift(Picture figure, int cellW)
    {
        const int margin = 4;
        int left = figure.Width, right = -1;
        for (int y = 0; y < figure.Height; y++)
            for (int x = 0; x < figure.Width; x++)
                if (figure.Pixels[(y * figure.Width + x) * 4 + 3] > 8) { left = Math.Min(left, x); right = Math.Max(right, x); }
        if (right < 0) return 0;
        // Cell columns in figure pixels: [cellW / 2, cellW * 3 / 2).
        float low = cellW / 2f + margin, high = cellW * 1.5f - margin;
        if (right - left > high - low) return cellW - (left + right) / 2f;
        return left < low ? low - left : right > high ? high - right : 0;
    }
}
