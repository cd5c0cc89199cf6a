using System.Numerics;
using SkiaSharp;
using Tessaloo.Art.Title;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Title;

/// <summary>
/// The ornaments that float in the title's sky. Each sits at a fixed place in window fractions and drifts
/// and twinkles by whole cycles of one looping clip, so the loop has no seam.
/// </summary>
public sealed class TitleDecor
{
    public const string LoopName = "drift";
    public const float LoopLength = 8f;

    enum Kind { Bokeh, Sparkle, Heart, Star }

    /// <summary>Where: x, y as fractions of the window from its centre; size in pixels; cycles per loop; phase in turns.</summary>
    readonly record struct Spot(Kind Kind, float X, float Y, float Size, int Cycles, float Phase, SKColor Tint = default);

    static readonly SKColor White = new(255, 255, 255, 190), Pink = new(255, 182, 214, 170),
        Lilac = new(198, 182, 255, 160), Mint = new(176, 236, 220, 160), Peach = new(255, 208, 178, 160);

    // Kept clear of the logo's band and the characters' heads; all of it lies behind the card and the characters.
    static readonly Spot[] Spots =
    {
        new(Kind.Bokeh, -0.44f, 0.40f, 90, 1, 0.00f, Pink),
        new(Kind.Bokeh, -0.30f, 0.46f, 46, 2, 0.35f, White),
        new(Kind.Bokeh, -0.12f, 0.42f, 60, 1, 0.60f, Lilac),
        new(Kind.Bokeh, 0.10f, 0.47f, 38, 2, 0.15f, Peach),
        new(Kind.Bokeh, 0.27f, 0.41f, 72, 1, 0.80f, Mint),
        new(Kind.Bokeh, 0.45f, 0.33f, 100, 1, 0.45f, Lilac),
        new(Kind.Bokeh, -0.47f, 0.05f, 64, 1, 0.25f, White),
        new(Kind.Bokeh, 0.47f, -0.02f, 54, 2, 0.70f, Pink),
        new(Kind.Bokeh, -0.16f, -0.14f, 40, 1, 0.50f, Mint),
        new(Kind.Bokeh, 0.17f, -0.18f, 48, 1, 0.05f, Peach),
        new(Kind.Sparkle, -0.38f, 0.30f, 42, 2, 0.10f),
        new(Kind.Sparkle, 0.04f, 0.38f, 32, 3, 0.55f),
        new(Kind.Sparkle, 0.36f, 0.45f, 38, 2, 0.30f),
        new(Kind.Sparkle, -0.05f, -0.24f, 29, 3, 0.85f),
        new(Kind.Sparkle, 0.42f, 0.15f, 32, 2, 0.65f),
        new(Kind.Heart, -0.22f, 0.32f, 30, 1, 0.20f),
        new(Kind.Heart, 0.20f, 0.30f, 24, 1, 0.75f),
        new(Kind.Heart, 0.09f, -0.10f, 22, 1, 0.40f),
        new(Kind.Star, 0.30f, 0.36f, 31, 1, 0.90f),
        new(Kind.Star, -0.41f, 0.17f, 28, 1, 0.45f),
        new(Kind.Star, -0.10f, -0.08f, 22, 1, 0.15f),
    };

    readonly List<(Node place, Node drift, SpriteLayer layer, Spot spot)> items = new();
    readonly List<(Node node, float amplitude, int cycles, float phase)> swaying = new();

    public TitleDecor(Node parent, int sortingOrder)
    {
        var root = parent.AddChild("decor");
        var sprites = new Dictionary<Kind, Sprite> { [Kind.Sparkle] = TitleBackdropArt.Sparkle(), [Kind.Heart] = TitleBackdropArt.Heart(), [Kind.Star] = TitleBackdropArt.Star() };
        var bokeh = new Dictionary<SKColor, Sprite>();
        for (var i = 0; i < Spots.Length; i++)
        {
            var spot = Spots[i];
            var sprite = spot.Kind == Kind.Bokeh
                ? bokeh.TryGetValue(spot.Tint, out var b) ? b : bokeh[spot.Tint] = TitleBackdropArt.Bokeh(spot.Tint)
                : sprites[spot.Kind];
            var place = root.AddChild("spot" + i);
            var drift = place.AddChild("drift");
            // Bokeh lie farthest back, the small ornaments in front of them.
            var layer = drift.AddComponent(new SpriteLayer("Default", sortingOrder + (spot.Kind == Kind.Bokeh ? 0 : 1)) { Sprite = sprite });
            items.Add((place, drift, layer, spot));
        }
        var animator = root.AddComponent<Animator>();
        animator.AddState(new AnimationClip(LoopName, LoopLength) { Loop = true }
            .With(new Track("", TrackProperty.Custom, new[] { new Keyframe(0, 0), new Keyframe(LoopLength, 1) }, (_, turn) => Apply(turn))));
        animator.Play(LoopName);
        Apply(0);
    }

    /// <summary>Poses every ornament at a point of the loop, 0..1 turns; 0 and 1 give the same picture.</summary>
    public void Apply(float turn)
    {
        foreach (var (node, amplitude, cycles, phase) in swaying)
            node.Position = new Vector2(amplitude * MathF.Sin(MathF.Tau * (turn * cycles + phase)), 0);
        foreach (var (_, drift, layer, spot) in items)
        {
            var angle = MathF.Tau * (turn * spot.Cycles + spot.Phase);
            var size = spot.Size / 64f;
            switch (spot.Kind)
            {
                case Kind.Bokeh:
                    drift.Position = new Vector2(10 * MathF.Sin(angle), 14 * MathF.Cos(angle));
                    drift.Scale = new Vector2(size);
                    layer.Color = Color4.White.WithAlpha(0.75f + 0.25f * MathF.Sin(angle));
                    break;
                case Kind.Sparkle:
                    var glint = 0.5f + 0.5f * MathF.Sin(angle);
                    drift.Position = Vector2.Zero;
                    drift.Scale = new Vector2(size * (0.55f + 0.45f * glint));
                    drift.Rotation = 20 * MathF.Sin(angle / spot.Cycles);
                    layer.Color = Color4.White.WithAlpha(0.35f + 0.65f * glint);
                    break;
                default:
                    drift.Position = new Vector2(6 * MathF.Cos(angle), 10 * MathF.Sin(angle));
                    drift.Scale = new Vector2(size);
                    drift.Rotation = 12 * MathF.Sin(angle);
                    layer.Color = Color4.White.WithAlpha(0.85f);
                    break;
            }
        }
    }

    /// <summary>Rocks a node sideways with the loop, by whole cycles.</summary>
    public void Sway(Node node, float amplitude, int cycles, float phase) => swaying.Add((node, amplitude, cycles, phase));

    public void Layout(int width, int height)
    {
        foreach (var (place, _, _, spot) in items) place.Position = new Vector2(spot.X * width, spot.Y * height);
    }
}
