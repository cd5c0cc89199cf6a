using System.Collections.Concurrent;
using Tessaloo.Engine.Raylib;

namespace Tessaloo.Render.Tests;

/// <summary>
/// The one window of the test run, on a thread of its own: GL calls must come from the thread that
/// opened the window, and xUnit moves tests between threads. Put every drawing step inside <see cref="Run{T}"/>.
/// </summary>
public sealed class WindowFixture : IDisposable
{
    public const int Width = 960, Height = 600;

    readonly BlockingCollection<Action> work = new();
    readonly Thread thread;
    RaylibWindow? window;

    public WindowFixture()
    {
        if (!RaylibWindow.HasDisplay()) throw new InvalidOperationException("Render tests need a display: run them under xvfb-run.");
        var opened = new TaskCompletionSource();
        thread = new Thread(() =>
        {
            try
            {
                window = new RaylibWindow(WindowOptions.Fixed(Width, Height));
                opened.SetResult();
            }
            catch (Exception e)
            {
                opened.SetException(e);
                return;
            }
            foreach (var step in work.GetConsumingEnumerable()) step();
            window.Dispose();
        }) { IsBackground = true, Name = "GL" };
        thread.Start();
        opened.Task.GetAwaiter().GetResult();
    }

    /// <summary>Runs a step on the window's thread and returns its result; exceptions come back to the caller.</summary>
    public T Run<T>(Func<RaylibWindow, T> step)
    {
        var done = new TaskCompletionSource<T>();
        work.Add(() =>
        {
            try { done.SetResult(step(window!)); }
            catch (Exception e) { done.SetException(e); }
        });
        return done.Task.GetAwaiter().GetResult();
    }

    public void Run(Action<RaylibWindow> step) => Run(w => { step(w); return true; });

    /// <summary>Where tests write pictures for people to look at: artifacts/render/ at the repository root.</summary>
    public static string ArtifactPath(string fileName)
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Tessaloo.slnx"))) dir = dir.Parent;
        var folder = Path.Combine(dir?.FullName ?? AppContext.BaseDirectory, "artifacts", "render");
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, fileName);
    }

    public void Dispose()
    {
        work.CompleteAdding();
        thread.Join(TimeSpan.FromSeconds(10));
    }
}
