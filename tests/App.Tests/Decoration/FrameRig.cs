/*
 * Builds a frame with its master, picture, panel and volume without drawing anything, so that
 * tests can read the results straight from fields and nodes. The constructor wires the parts
 * through FrameScene and then wakes the frame, so a new rig is ready for use. The clock is fixed
 * and the random numbers come from the constructor's draws, so the texts chosen at waking repeat
 * exactly.
 */
using Tessaloo.App.Decoration;
using Tessaloo.App.Decoration.Frames;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Tests.Decoration;

/// <summary>A frame with its picture and panel built headless (no art), woken at a fixed time with scripted draws.</summary>
public sealed class FrameRig
{
    /// <summary>
    /// Month, day, hour and minute are single digits and differ, so tests catch swapped date parts
    /// and missing zeros, as in 03-07-2026 09:05.
    /// </summary>
    public static readonly DateTime Now = new(2026, 3, 7, 9, 5, 0);

    public Master M { get; }
    public FrameVolume Volume { get; } = new();
    public FrameElements E { get; }
    public Frame Frame { get; }
    public FramePanelLayout Panel { get; }

    public FrameRig(int lang = TextTable.English, params int[] draws)
    {
        var scratch = Path.GetTempPath();
        M = new Master(new Preferences(), new GalleryPaths(scratch), () => new DataManager(scratch));
        var picture = new FramedPictureLayout(null);
        Panel = new FramePanelLayout(new Node("panelparent"), new TextTable(lang));
        E = FrameScene.Build(picture, Panel, null);
        Frame = new Frame(M, E, Volume, new TextTable(lang), new ScriptedRandom(draws), () => Now);
        FrameScene.Bind(Frame, E, _ => { });
        Frame.Wake();
    }

    /// <summary>
    /// Pages forward until the name matches, and turns no page if it already does; a name missing
    /// from framename would loop for ever.
    /// </summary>
    public void GoTo(string frame)
    {
        while (Frame.framename[Frame.page] != frame) Frame.pagedirection("next");
    }

    /// <summary>Types into a field as a user would: the whole text replaced.</summary>
    public void Type(Tessaloo.Engine.UI.TextInput input, string text) => input.Text = text;

    sealed class ScriptedRandom(int[] draws) : IRandomSource
    {
        int next;

        /// <summary>
        /// Hands out the draws in order, clamped into the asked range, then min once they run out:
        /// a draw of 5 for Range(1, 1) gives 1.
        /// </summary>
        public int Range(int min, int maxExclusive) =>
            next < draws.Length ? Math.Clamp(draws[next++], min, Math.Max(min, maxExclusive - 1)) : min;

        public float Range(float min, float max) => min;
    }
}
