using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Raylib;
using RL = Raylib_cs.Raylib;
using Material = Tessaloo.Engine.Graphics.Material;

namespace Tessaloo.Bench;

/// <summary>
/// Frame time of N material sprites through <see cref="RaylibRenderer"/> against the same quads drawn
/// with plain raylib calls (DrawTexturePro, the same shaders and uniforms set by hand) in the same window.
/// Prints the median frame of each and the ratio ours / raw; a second raw run with raylib's default
/// shader shows what the material shaders themselves cost.
/// </summary>
static class RenderBench
{
    const int WindowWidth = 1280, WindowHeight = 800, SpriteSize = 48;
    const int Warmup = 60, Rounds = 6, FramesPerRound = 50;
    static readonly string[] Shaders = { "tint", "acc", "eye", "brow" };

    sealed record Scene(DrawCommand[] Commands, Texture2D[] RawTextures, Dictionary<Picture, int> TextureIndex);

    public static int Run(string[] args)
    {
        if (!RaylibWindow.HasDisplay())
        {
            Console.Error.WriteLine(RaylibWindow.NoDisplayMessage);
            return 1;
        }
        var counts = args.Length > 0 ? args.Select(int.Parse).ToArray() : new[] { 100, 1000 };
        using var window = new RaylibWindow(WindowOptions.Fixed(WindowWidth, WindowHeight) with { Title = "render bench" });
        using var raw = new RawDrawer();
        var pictures = Enumerable.Range(0, 8).Select(MakePicture).ToArray();
        var materials = Enumerable.Range(0, 8).Select(MakeMaterial).ToArray();
        var rawTextures = pictures.Select(RawDrawer.Upload).ToArray();
        Console.WriteLine($"{"N",6} {"ours ms",9} {"raw ms",9} {"ratio",7} {"raw default-shader ms",22} {"ratio",7} {"same picture",13}");
        foreach (var n in counts)
        {
            var rng = new Random(1234);
            var commands = Enumerable.Range(0, n).Select(i => Command(i, rng, pictures, materials)).ToArray();
            var index = pictures.Select((p, i) => (p, i)).ToDictionary(t => t.p, t => t.i);
            var ours = Measure(() => window.Renderer.DrawToScreen(commands, Color4.Black), window.Renderer.EndFrame);
            var rawShaded = Measure(() => raw.Draw(commands, rawTextures, index, shaded: true), null);
            var rawPlain = Measure(() => raw.Draw(commands, rawTextures, index, shaded: false), null);
            // Rounds interleave, so drift on a shared machine hits both sides alike.
            var (o, r, p) = Interleave(ours, rawShaded, rawPlain);
            var picture = Capture(ours);
            var alike = Alike(picture, Capture(rawShaded));
            SaveForLooking(picture, $"render-{n}.png");
            Console.WriteLine($"{n,6} {o,9:F3} {r,9:F3} {o / r,7:F2} {p,22:F3} {o / p,7:F2} {alike,12:P1}");
        }
        foreach (var t in rawTextures) RL.UnloadTexture(t);
        return 0;
    }

    /// <summary>A frame drawer plus what it does after the frame.</summary>
    sealed record Side(Action Draw, Action? AfterFrame)
    {
        public readonly List<double> Samples = new();
    }

    static Side Measure(Action draw, Action? afterFrame) => new(draw, afterFrame);

    static (double, double, double) Interleave(params Side[] sides)
    {
        foreach (var side in sides) Frames(side, Warmup, record: false);
        for (int round = 0; round < Rounds; round++)
            foreach (var side in sides) Frames(side, FramesPerRound, record: true);
        return (Median(sides[0].Samples), Median(sides[1].Samples), Median(sides[2].Samples));
    }

    static void Frames(Side side, int count, bool record)
    {
        var watch = new Stopwatch();
        for (int i = 0; i < count; i++)
        {
            watch.Restart();
            RL.BeginDrawing();
            side.Draw();
            Rlgl.DrawRenderBatchActive();
            RL.EndDrawing();
            watch.Stop();
            side.AfterFrame?.Invoke();
            if (record) side.Samples.Add(watch.Elapsed.TotalMilliseconds);
        }
    }

    /// <summary>One frame of a side, read back before it is shown.</summary>
    static Picture Capture(Side side)
    {
        RL.BeginDrawing();
        side.Draw();
        var picture = RaylibWindow.CaptureScreen();
        RL.EndDrawing();
        return picture;
    }

    /// <summary>Share of pixels within two levels in every channel: both sides must draw the same thing.</summary>
    static double Alike(Picture a, Picture b)
    {
        int same = 0;
        for (int i = 0; i < a.Pixels.Length; i += 4)
        {
            bool close = true;
            for (int k = 0; k < 3; k++) close &= Math.Abs(a.Pixels[i + k] - b.Pixels[i + k]) <= 2;
            if (close) same++;
        }
        return same / (a.Pixels.Length / 4.0);
    }

    static void SaveForLooking(Picture picture, string name)
    {
        Directory.CreateDirectory("artifacts/bench");
        File.WriteAllBytes(Path.Combine("artifacts/bench", name), picture.EncodePng());
    }

    static double Median(List<double> samples)
    {
        var sorted = samples.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    /// <summary>Sprite i: scattered deterministically; the material changes every few layers, as on a character.</summary>
    static DrawCommand Command(int i, Random rng, Picture[] pictures, Material[] materials)
    {
        var centre = new Vector2(rng.Next(-WindowWidth / 2 + SpriteSize, WindowWidth / 2 - SpriteSize), rng.Next(-WindowHeight / 2 + SpriteSize, WindowHeight / 2 - SpriteSize));
        var half = new Vector2(SpriteSize / 2f);
        var texture = pictures[i % pictures.Length];
        return QuadBuilder.ForRect(texture, new PixelRect(0, 0, texture.Width, texture.Height), centre - half, centre + half,
            Matrix3x2.Identity, Color4.White, materials[i / 4 % materials.Length], i, "bench");
    }

    /// <summary>A soft grey disc with a darker rim and a coloured dot: paint and fixed pixels both.</summary>
    static Picture MakePicture(int seed)
    {
        const int size = 64;
        var picture = new Picture(size, size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f)) / (size / 2f);
                float alpha = Math.Clamp((1 - d) * 8, 0, 1);
                float grey = d > 0.8f ? 0.2f : 0.5f + 0.05f * seed;
                var colour = d < 0.15f ? new Color4(0.9f, 0.2f, 0.3f, alpha) : new Color4(grey, grey, grey, alpha);
                picture.SetPixel(x, y, colour);
            }
        return picture;
    }

    static Material MakeMaterial(int i)
    {
        var m = new Material($"bench{i}", Shaders[i % Shaders.Length]);
        var c = new Color4(0.3f + 0.08f * i, 0.9f - 0.1f * i, 0.5f);
        m.SetColor("_Color", c);
        m.SetColor("_Leye", c);
        m.SetColor("_Reye", c);
        m.SetColor("_eyebg", Color4.White);
        m.SetInt("_colormask", 1);
        m.SetInt("_hair", 1);
        return m;
    }
}
