using System.Numerics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Decoration;

/// <summary>
/// Where each weather particle is at a time: a pure function of (kind, index, time) that repeats every
/// <see cref="LoopSeconds"/> (120 frames at 30 a second), so a stepped capture can pose any frame and
/// the last frame runs into the first. Every travel and turn is a whole number of rounds per loop.
/// </summary>
public static class WeatherMotion
{
    public const float LoopSeconds = 4f;
    const float W = 800, H = 500, Margin = 40;

    public static int CountOf(string kind) => kind switch
    {
        "dust" => 46, "rain" => 120, "snow" => 80, "bubble" => 22, "sparkle" => 36, "floral" => 34, _ => 0,
    };

    public static Func<int, float, ParticlePose> Of(string kind) => kind switch
    {
        "dust" => Dust,
        "rain" => Rain,
        "snow" => Snow,
        "bubble" => Bubble,
        "sparkle" => Sparkle,
        "floral" => Floral,
        _ => throw new ArgumentException($"No weather called '{kind}'.", nameof(kind)),
    };

    /// <summary>Part of the loop, 0 to 1.</summary>
    static float Loop(float t) => Frac(t / LoopSeconds);

    static float Frac(float v) => v - MathF.Floor(v);

    /// <summary>A fixed number in 0..1 for a particle and a purpose.</summary>
    static float R(int i, int salt)
    {
        uint h = (uint)(i * 73856093) ^ (uint)(salt * 19349663) ^ 0x9E3779B9u;
        h ^= h >> 16; h *= 0x85EBCA6Bu; h ^= h >> 13; h *= 0xC2B2AE35u; h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }

    static float Wave(float loop, int rounds, float phase) => MathF.Sin((loop * rounds + phase) * MathF.Tau);

    /// <summary>Falls (or rises) through the picture <paramref name="rounds"/> times a loop, from a fixed start.</summary>
    static float Travel(float loop, int rounds, float start, bool rising)
    {
        float span = H + 2 * Margin;
        float p = Frac(start + loop * rounds);
        return rising ? -H / 2 - Margin + p * span : H / 2 + Margin - p * span;
    }

    static float Column(int i) => -W / 2 - Margin + R(i, 1) * (W + 2 * Margin);

    static ParticlePose Dust(int i, float t)
    {
        float l = Loop(t);
        var p = new Vector2(Column(i) + Wave(l, 1, R(i, 3)) * 24, -H / 2 + R(i, 2) * H + Wave(l, 1, R(i, 4)) * 18);
        float twinkle = 0.45f + 0.45f * (0.5f + 0.5f * Wave(l, 2, R(i, 5)));
        return new ParticlePose(p, 0, 0.8f + R(i, 6) * 1.0f, twinkle);
    }

    static ParticlePose Rain(int i, float t)
    {
        float l = Loop(t);
        float y = Travel(l, 5 + (int)(R(i, 2) * 3), R(i, 3), rising: false);
        return new ParticlePose(new Vector2(Column(i) - y * 0.18f, y), -10f, 0.7f + R(i, 4) * 0.5f, 0.55f + R(i, 5) * 0.4f);
    }

    static ParticlePose Snow(int i, float t)
    {
        float l = Loop(t);
        float y = Travel(l, 1 + (int)(R(i, 2) * 2), R(i, 3), rising: false);
        float sway = Wave(l, 2, R(i, 4)) * 16;
        return new ParticlePose(new Vector2(Column(i) + sway, y), l * 360f * (R(i, 5) > 0.5f ? 1 : -1), 0.8f + R(i, 6) * 1.0f, 0.95f);
    }

    static ParticlePose Bubble(int i, float t)
    {
        float l = Loop(t);
        float y = Travel(l, 1, R(i, 3), rising: true);
        return new ParticlePose(new Vector2(Column(i) + Wave(l, 2, R(i, 4)) * 20, y), 0, 0.5f + R(i, 6) * 0.8f, 0.9f);
    }

    static ParticlePose Sparkle(int i, float t)
    {
        float l = Loop(t);
        float pulse = MathF.Max(0, Wave(l, 1 + (int)(R(i, 4) * 2), R(i, 5)));
        var p = new Vector2(-W / 2 + R(i, 1) * W, -H / 2 + R(i, 2) * H);
        return new ParticlePose(p, l * 90f, (0.8f + R(i, 6) * 1.0f) * pulse, pulse);
    }

    static ParticlePose Floral(int i, float t)
    {
        float l = Loop(t);
        float y = Travel(l, 1 + (int)(R(i, 2) * 2), R(i, 3), rising: false);
        float x = Column(i) - y * 0.45f + Wave(l, 2, R(i, 4)) * 22;
        return new ParticlePose(new Vector2(x, y), R(i, 5) * 360f + l * 360f * 2, 0.7f + R(i, 6) * 0.6f, 0.95f);
    }
}
