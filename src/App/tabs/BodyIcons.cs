using Tessaloo.App.Editor;
using Tessaloo.App.Tools;
using Tessaloo.Engine;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.CommandTabs;

/// <summary>
/// Pose and costume icons: a default character in the pose, or wearing the costume. An icon is asked for
/// when its entry first comes into view (the recycled lists bind only the rows in view) and drawn off the
/// main thread, one at a time, so opening a list never stalls; meanwhile the entry shows its kind's glyph.
/// </summary>
public sealed class BodyIcons(IAssetSource art) : IFrameStep, IStateSection
{
    const int Size = 112;
    const float PixelsPerUnit = 0.46f, Ground = 110f;
    const string DefaultPose = "A_0_1", DefaultCostume = "B_0_1";

    readonly Dictionary<string, Sprite?> made = new();
    readonly Queue<string> wanted = new();
    readonly HashSet<string> queued = new();
    (string code, Task<Sprite?> task)? drawing;
    SheetCharacter? model;

    /// <summary>Runs after an icon was drawn, so the lists show it.</summary>
    public Action? Drawn { get; set; }

    /// <summary>Icons asked for and not yet drawn.</summary>
    public int Waiting => wanted.Count + (drawing == null ? 0 : 1);

    /// <summary>The icon of a pose ("A_…") or costume ("B_…") code once drawn; until then null, and the code waits its turn.</summary>
    public Sprite? For(string code)
    {
        if (made.TryGetValue(code, out var sprite)) return sprite;
        if (queued.Add(code)) wanted.Enqueue(code);
        return null;
    }

    public System.Text.Json.Nodes.JsonObject DumpState() => new() { ["drawn"] = made.Count, ["waiting"] = Waiting };

    public void Frame(InputFrame input)
    {
        if (drawing is { } d && d.task.IsCompleted)
        {
            drawing = null;
            queued.Remove(d.code);
            if (d.task.IsFaulted) Log.Warn($"No icon for {d.code}: {d.task.Exception!.InnerException!.Message}");
            made[d.code] = d.task.IsCompletedSuccessfully ? d.task.Result : null;
            if (made[d.code] != null) Drawn?.Invoke();
        }
        if (drawing != null) return;
        // One drawing at a time: the model character is not shared between threads. Once nothing waits it
        // goes, and with it what it gathered for the poses it took.
        if (wanted.TryDequeue(out var code)) Start(code);
        else model = null;
    }

    // Its own method, so the frame step allocates no closure while nothing waits.
    void Start(string code) => drawing = (code, Task.Run(() => Draw(code)));

    Sprite? Draw(string code)
    {
        model ??= new SheetCharacter(art is Tessaloo.Art.Library.ArtLibrary library ? new UnkeptArt(library) : art);
        if (code.StartsWith("A_", StringComparison.Ordinal)) { model.Dress(DefaultCostume); model.Pose(code); }
        else { model.Pose(DefaultPose); model.Dress(code); }
        var commands = model.Commands();
        if (!commands.Any(c => c.Texture != null)) return null;
        return new Sprite(code + "I", Picture.Paint(Size, Size, c => SheetCompositor.Draw(c, commands, -Size / 2f / PixelsPerUnit, Ground / PixelsPerUnit, PixelsPerUnit, keepTinted: false)));
    }
}
