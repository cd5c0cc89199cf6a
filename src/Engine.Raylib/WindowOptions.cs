namespace Tessaloo.Engine.Raylib;

/// <summary>How the window opens. The defaults are the app's.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 800;
    public int MinWidth { get; init; } = 960;
    public int MinHeight { get; init; } = 600;
    public string Title { get; init; } = "Tessaloo";
    public bool Resizable { get; init; } = true;

    /// <summary>0 runs uncapped (benchmarks).</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>Opens the audio device when there is one.</summary>
    public bool Audio { get; init; } = true;

    /// <summary>Tests and benchmarks: a fixed size, no audio, no frame cap.</summary>
    public static WindowOptions Fixed(int width, int height) =>
        new() { Width = width, Height = height, Resizable = false, Audio = false, TargetFps = 0, Title = "Tessaloo tests" };
}
