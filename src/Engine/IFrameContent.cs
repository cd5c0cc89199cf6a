using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;

namespace Tessaloo.Engine;

/// <summary>What a window host runs: one update and one render per frame.</summary>
public interface IFrameContent
{
    /// <summary>input → timed steps → controllers → animators → layout.</summary>
    void Update(InputFrame input, float deltaSeconds);

    void Render(IRenderer renderer);

    bool QuitRequested { get; }

    /// <summary>The mouse cursor the content wants (hover feedback).</summary>
    CursorShape Cursor { get; }
}

public enum CursorShape { Default, Hand, Text, Move, Crosshair }
