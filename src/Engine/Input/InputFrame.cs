using System.Numerics;

namespace Tessaloo.Engine.Input;

/// <summary>
/// Everything the user did since the last frame, as one snapshot. Pointer positions are window
/// pixels from the top-left (y down), as the OS reports them; the UI converts.
/// </summary>
public sealed class InputFrame
{
    public int WindowWidth { get; set; }
    public int WindowHeight { get; set; }

    public Vector2 Pointer { get; set; }
    public bool PrimaryDown { get; set; }
    public bool PrimaryPressed { get; set; }
    public bool PrimaryReleased { get; set; }
    public bool SecondaryDown { get; set; }
    public bool SecondaryPressed { get; set; }
    public bool SecondaryReleased { get; set; }

    /// <summary>Wheel steps this frame, positive away from the user.</summary>
    public float Wheel { get; set; }

    public bool Ctrl { get; set; }
    public bool Shift { get; set; }
    public bool Alt { get; set; }

    public List<Key> KeysPressed { get; } = new();

    /// <summary>Keys that repeat while held (Backspace, arrows) are reported here once per repeat too.</summary>
    public List<Key> KeysRepeated { get; } = new();

    public string TypedText { get; set; } = "";
    public List<string> DroppedFiles { get; } = new();

    /// <summary>The window's close button was pressed.</summary>
    public bool CloseRequested { get; set; }

    public bool WasPressed(Key key) => KeysPressed.Contains(key);
}

public interface IInputSource
{
    InputFrame Poll();
}
