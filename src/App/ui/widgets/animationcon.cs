using Tessaloo.Engine.Scene;

namespace Tessaloo.App.UI.Widgets;

/// <summary>Receives the events at the end of closing animations and hands them to their controllers.</summary>
public sealed class animationcon : Component
{
    /// <summary>The dress room's close (set by the dress room).</summary>
    public Action? D { get; set; }

    /// <summary>The colour popup's cancel and confirm ends (set by the colour controller).</summary>
    public Action? colCancel { get; set; }
    public Action? colConfirm { get; set; }

    public void ani(string e)
    {
        switch (e)
        {
            case "dressroom": D?.Invoke(); break;
            case "colorpicker": colCancel?.Invoke(); break;
            case "colorpickerc": colConfirm?.Invoke(); break;
            case "def": Node.Active = false; break;
        }
    }
}
