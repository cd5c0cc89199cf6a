/*
 * Wraps a scene host and sums the time of its update and render in one pending total, which
 * EndFrame books as a sample and clears. EndFrame must therefore follow each frame's Render, or
 * two frames merge into one sample.
 */
using System.Diagnostics;
using Tessaloo.Engine;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Raylib;
using Tessaloo.Engine.Scenes;

namespace Tessaloo.Bench;

/// <summary>Times the host's update and render, leaving out the buffer swap.</summary>
sealed class TimedFrame(SceneHost host) : IFrameContent
{
    public readonly List<double> Ms = new(), UpdateMs = new();
    public bool Recording;

    public void Update(InputFrame input, float deltaSeconds)
    {
        // The given delta is ignored, so slow frames still simulate 1/60 s.
        Time(() => host.Update(input, 1 / 60f));
        if (Recording) UpdateMs.Add(pending);
    }

    public void Render(IRenderer renderer) => Time(() => host.Render(renderer));
    public bool QuitRequested => host.QuitRequested;
    public CursorShape Cursor => host.Cursor;

    double pending;

    void Time(Action step)
    {
        long t0 = Stopwatch.GetTimestamp();
        step();
        pending += Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    }

    public void EndFrame()
    {
        if (Recording) Ms.Add(pending);
        pending = 0;
    }
}
