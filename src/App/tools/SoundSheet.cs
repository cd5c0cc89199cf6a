/*
 * Renders the sound library to disk for review by ear and by eye, and gives the caller an exit
 * code. Run makes the clips, writes each one as a WAV with a line of measurements on the console,
 * then has Paint lay out one picture of them all. Paint computes the page size from the clip
 * counts and calls DrawWave for every waveform; DrawSeam splices a track's end to its start and
 * hands the result to DrawWave as well. File errors end in code 2, and WAVs written before the
 * error stay in the directory.
 */
using System.Diagnostics;
using SkiaSharp;
using Tessaloo.Art.Sound;
using Tessaloo.Engine.Audio;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Tools;

/// <summary>
/// "--sound-sheet DIR": every named sound and every music track as a 16-bit WAV named after it, and
/// sounds.png with their waveforms (effects in a grid, tracks in rows with their loop seam enlarged).
/// </summary>
public static class SoundSheet
{
    /// <summary>
    /// Four effect cells fill the page: 4 × (297 + 10) + 10 = 1238 of the 1240 pixels. Widening a
    /// cell by even one pixel drops Paint to three columns.
    /// </summary>
    const int Width = 1240, CellWidth = 297, CellHeight = 120, TrackHeight = 170, Margin = 10;
    static readonly SKColor Wave = new(120, 96, 160), Seam = new(220, 120, 120), Axis = new(210, 200, 215);

    public static int Run(string directory, string? dataDir)
    {
        var library = SoundLibrary.CreateDefault(dataDir);
        var watch = Stopwatch.StartNew();
        library.Prewarm();
        Console.WriteLine($"Made {SoundLibrary.EffectNames.Count} effects and {SoundLibrary.TrackNames.Count} tracks in {watch.Elapsed.TotalSeconds:F2} s");
        try
        {
            Directory.CreateDirectory(directory);
            var effects = SoundLibrary.EffectNames.Select(n => library.Get(n)!).ToArray();
            var tracks = SoundLibrary.TrackNames.Select(n => library.Get(n)!).ToArray();
            foreach (var clip in effects.Concat(tracks))
            {
                WavFile.Write(Path.Combine(directory, clip.Name + ".wav"), clip);
                // The seam level needs the bar length, so exactly one MusicTrack must bear the
                // clip's name; Single throws otherwise, and the catch below does not handle that.
                Console.WriteLine($"  {clip.Name,-11} {clip.Seconds * 1000,8:F0} ms  peak {clip.PeakDbfs,6:F1} dBFS  first {clip.Samples[0],4}  last {clip.Samples[^1],4}" +
                    (tracks.Contains(clip) ? $"  seam step {SoundMeasures.SeamStep(clip)} (typical {SoundMeasures.TypicalStep(clip)}), seam level {SoundMeasures.SeamLevel(clip, MusicTrack.All.Single(t => t.Name == clip.Name).BarSeconds):P0} of the quietest other bar line" : ""));
            }
            var png = Path.Combine(directory, "sounds.png");
            AtomicFile.WriteAllBytes(png, Paint(effects, tracks).EncodePng());
            Console.WriteLine($"Wrote {png}");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The sound sheet could not be written to '{directory}': {e.Message}");
            return 2;
        }
    }

    static Engine.Graphics.Picture Paint(SoundClip[] effects, SoundClip[] tracks)
    {
        // Rows round up so that a part-filled last row still gets its space: 9 effects in 4
        // columns give (9 + 3) / 4 = 3 rows.
        int columns = (Width - Margin) / (CellWidth + Margin), rows = (effects.Length + columns - 1) / columns;
        int height = Margin + rows * (CellHeight + Margin) + tracks.Length * (TrackHeight + Margin);
        return SheetPage.Paint(Width, height, (canvas, label) =>
        {
            for (int i = 0; i < effects.Length; i++)
            {
                var clip = effects[i];
                // Column is the remainder and row the quotient: effect 5 lands in column 1, row 1,
                // at left 317 and top 140. The lowest 22 pixels of the cell are left to the
                // caption.
                var cell = SKRect.Create(Margin + i % columns * (CellWidth + Margin), Margin + i / columns * (CellHeight + Margin), CellWidth, CellHeight);
                DrawWave(canvas, clip.Samples, 0, clip.Samples.Length, SKRect.Create(cell.Left, cell.Top, cell.Width, cell.Height - 22));
                label($"{clip.Name}  {clip.Seconds * 1000:F0} ms  {clip.PeakDbfs:F1} dBFS", cell.MidX, cell.Bottom - 5);
            }
            float top = Margin + rows * (CellHeight + Margin);
            foreach (var clip in tracks)
            {
                var row = SKRect.Create(Margin, top, Width - 2 * Margin, TrackHeight);
                // The row is 1220 wide: 990 for the whole track, a gap of 20, and 210 for the
                // seam, whose centre is therefore 20 + 105 = 125 right of the track's wave.
                var whole = SKRect.Create(row.Left, row.Top, row.Width - 230, row.Height - 22);
                DrawWave(canvas, clip.Samples, 0, clip.Samples.Length, whole);
                label($"{clip.Name}  {clip.Seconds:F1} s  {clip.PeakDbfs:F1} dBFS", whole.MidX, row.Bottom - 5);
                DrawSeam(canvas, clip, SKRect.Create(whole.Right + 20, row.Top, 210, row.Height - 22));
                label("loop seam, 20 ms", whole.Right + 125, row.Bottom - 5);
                top += TrackHeight + Margin;
            }
        });
    }

    /// <summary>The last and first 10 ms of a loop joined as they play, with a mark where the loop restarts.</summary>
    static void DrawSeam(SKCanvas canvas, SoundClip clip, SKRect area)
    {
        // A hundredth of the sample rate is 10 ms, 441 samples at 44,100 Hz. The clip must hold at
        // least that many, or the slices below throw. Equal halves put the restart exactly at the
        // area's middle, where the mark is drawn.
        int half = clip.SampleRate / 100;
        var joined = clip.Samples[^half..].Concat(clip.Samples[..half]).ToArray();
        DrawWave(canvas, joined, 0, joined.Length, area);
        using var mark = new SKPaint { Color = Seam, StrokeWidth = 1, IsAntialias = true };
        canvas.DrawLine(area.MidX, area.Top, area.MidX, area.Bottom, mark);
    }

    /// <summary>Min and max of the samples under each pixel column, full scale filling the height.</summary>
    static void DrawWave(SKCanvas canvas, short[] samples, int from, int to, SKRect area)
    {
        using var axis = new SKPaint { Color = Axis, StrokeWidth = 1 };
        using var ink = new SKPaint { Color = Wave, StrokeWidth = 1, IsAntialias = false };
        canvas.DrawRect(area, new SKPaint { Color = Axis, Style = SKPaintStyle.Stroke });
        canvas.DrawLine(area.Left, area.MidY, area.Right, area.MidY, axis);
        int columns = (int)area.Width, count = to - from;
        for (int x = 0; x < columns; x++)
        {
            // The product is taken as long because a minute at 44,100 Hz times 989 columns exceeds
            // an int. Taking b as at least a + 1 gives a column one sample even when there are
            // fewer samples than columns.
            int a = from + (int)((long)count * x / columns), b = Math.Max(a + 1, from + (int)((long)count * (x + 1) / columns));
            short lo = short.MaxValue, hi = short.MinValue;
            for (int i = a; i < b && i < to; i++) { lo = Math.Min(lo, samples[i]); hi = Math.Max(hi, samples[i]); }
            // Canvas y grows downward, so the loudest positive sample gives the smaller y. In an
            // area 98 high, a sample of 16384 sits 24.5 pixels above the middle.
            float y0 = area.MidY - hi / 32768f * area.Height / 2, y1 = area.MidY - lo / 32768f * area.Height / 2;
            // The line is kept at least one pixel long so that silence still shows as a flat
            // trace.
            canvas.DrawLine(area.Left + x + 0.5f, y0, area.Left + x + 0.5f, MathF.Max(y1, y0 + 1), ink);
        }
    }
}
