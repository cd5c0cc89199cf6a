using System.Diagnostics;
using Tessaloo.App.Character.Rig;
using Tessaloo.App.Colour;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.Timing;

namespace Tessaloo.Bench;

/// <summary>
/// The colouring's costs on the main thread: one hue change of the picker (the 256-pixel square redrawn
/// and the colour previewed on the character), one typed colour and one full colour load, each against the
/// collect of both bare character rigs measured in the same run.
/// </summary>
static class ColourBench
{
    const int Warmup = 500, Rounds = 5000;

    public static int Run(string[] args)
    {
        var master = new Master(new Preferences(), new GalleryPaths(Path.GetTempPath()), () => new DataManager(Path.GetTempPath()));
        var texts = new TextTable(TextTable.English);
        var canvas = new Node("canvas");
        CharacterRig char1 = new(1), char2 = new(2);
        var col = new colorchange(master, new Scheduler(new FrameClock()), char1, char2, new ColourTab(canvas, texts, new OwnSwitchViews(master, texts, LightColourWidgets.Instance)), new ColourPopup(canvas, texts));
        col.loadall();
        col.callpopup("hair");
        var picker = col.Popup.Picker;
        var collector = new SpriteCollector(App.Stage.DrawLayers.CreateTable());
        var commands = new List<DrawCommand>();

        int i = 0;
        double reference = Time(() => { commands.Clear(); collector.Collect(char1.Root, commands); collector.Collect(char2.Root, commands); });
        double hue = Time(() => picker.hueSlider.Value = (i++ % 360) / 360f);
        string[] typed = ["FF8800", "#3366cc", "22CC55", "#a0b0c0"];
        double text = Time(() => { picker.hexInputField.SetTextWithoutNotify(typed[i++ % typed.Length]); picker.OnTextInput(); });
        double load = Time(col.loadall);

        Console.WriteLine($"collect of both characters (reference): {reference:F1} us");
        Console.WriteLine($"hue change: {hue:F1} us ({hue / reference:F2}x)");
        Console.WriteLine($"typed colour: {text:F1} us ({text / reference:F2}x)");
        Console.WriteLine($"loadall: {load:F1} us ({load / reference:F2}x)");
        return 0;
    }

    static double Time(Action step)
    {
        for (int i = 0; i < Warmup; i++) step();
        long t0 = Stopwatch.GetTimestamp();
        for (int i = 0; i < Rounds; i++) step();
        return (Stopwatch.GetTimestamp() - t0) * 1e6 / Stopwatch.Frequency / Rounds;
    }
}
