using Tessaloo.Engine.Input;

namespace Tessaloo.App.Editor;

/// <summary>
/// Builds the editor's parts with their references and runs their steps in the order they were added.
/// Parts are added in the constructor, in step order; Master's own steps run first.
/// </summary>
public sealed class EditorComposition
{
    readonly List<object> parts = [];

    public Master Master { get; }

    public EditorComposition(Master master)
    {
        Master = master;
        // Parts, in step order: Add(new SomePart(Master, ...));
    }

    /// <summary>The parts in step order, for tests and dump-state.</summary>
    public IReadOnlyList<object> Parts => parts;

    T Add<T>(T part) where T : class
    {
        parts.Add(part);
        return part;
    }

    public void Wake(int screenWidth, int screenHeight)
    {
        Master.Wake(screenWidth, screenHeight);
        foreach (var part in parts) (part as IWakeStep)?.Wake();
    }

    public void FirstFrame()
    {
        Master.FirstFrame();
        foreach (var part in parts) (part as IFirstFrameStep)?.FirstFrame();
    }

    public void Frame(InputFrame input)
    {
        Master.EveryFrame(input);
        foreach (var part in parts) (part as IFrameStep)?.Frame(input);
    }
}
