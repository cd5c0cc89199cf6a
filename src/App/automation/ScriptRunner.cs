/*
 * Plays a parsed script against a running scene host. Each Update first lets RunLines start
 * commands, then applies at most one queued input frame, then hands the frame to the host.
 * Commands reach into later frames through three shared fields: the inputFrames queue, the
 * waitingFor condition and the pendingScreenshot path; while one of them holds something, no
 * further line starts. Render clears the screenshot request, so the script moves past a screenshot
 * only if the owner calls Render as well as Update. Script failures thrown while a line runs or
 * waits end up in RunLines, which reports the line and quits the host.
 */
using System.Globalization;
using System.Numerics;
using Tessaloo.Engine;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Scenes;

namespace Tessaloo.App.Automation;

/// <summary>
/// Drives the real app from a script, one command a line, by feeding synthetic input into the frames
/// of the scene host it wraps. A line runs once the host has taken all input the lines before it fed, so
/// it sees what they did; a click waits until a user could make it (<see cref="ClickTarget"/>). Ends the app
/// when the script ends; a bad line, a failed assert or a `waitfor` or click that times out ends it with
/// exit code 3 after printing the line.
/// </summary>
public sealed class ScriptRunner : IFrameContent
{
    const int DragSteps = 10;
    const float WaitForSeconds = 30;
    const float ClickWaitSeconds = 5;

    readonly SceneHost host;
    readonly Queue<ScriptLine> lines;
    /// <summary>
    /// One entry is used up per Update. An empty action adds no input but still holds back the next
    /// line for a frame.
    /// </summary>
    readonly Queue<Action<InputFrame>> inputFrames = new();
    readonly Action<string> takeScreenshot;
    readonly string baseDirectory;
    readonly TextWriter errors;
    /// <summary>
    /// Kept after the line has run, since a wait it started can still fail in a later frame and the
    /// error must name this line.
    /// </summary>
    ScriptLine? running;
    Func<bool>? waitingFor;
    string? pendingScreenshot;
    Vector2? pointer;
    bool buttonHeld;

    /// <summary>Extra commands (e.g. "dump-state") added by subsystems: they get the line and the host.</summary>
    public Dictionary<string, Action<ScriptLine, SceneHost>> Commands { get; } = new();

    /// <summary>Named objects that are not nodes (the editor's "Master"), whose fields asserts read: object name → (host, field) → text.</summary>
    public Dictionary<string, Func<SceneHost, string, string?>> Objects { get; } = new();

    /// <summary>Brings a node into view as a user would (scrolling its list) and returns it; null when it knows no such node.</summary>
    public Func<SceneHost, string, Node?>? Reveal { get; set; }

    public int ExitCode { get; private set; }
    public bool QuitRequested => host.QuitRequested;
    public CursorShape Cursor => host.Cursor;

    public ScriptRunner(SceneHost host, IEnumerable<string> scriptLines, Action<string> takeScreenshot, string baseDirectory, TextWriter? errors = null)
    {
        this.host = host;
        this.errors = errors ?? Console.Error;
        this.takeScreenshot = takeScreenshot;
        this.baseDirectory = baseDirectory;
        // Numbers are given before blank and comment lines are dropped, so errors count lines as
        // the script does: a command below two comment lines is number 3.
        lines = new Queue<ScriptLine>(scriptLines.Select((text, i) => ScriptLine.Parse(i + 1, text)).OfType<ScriptLine>());
    }

    public void Update(InputFrame input, float deltaSeconds)
    {
        // Lines run before the input is applied, so the first frame a line queues goes out in this
        // same update, and before the host updates, so a line sees the state that earlier frames
        // left.
        RunLines();
        ApplySyntheticInput(input);
        host.Update(input, deltaSeconds);
    }

    public void Render(IRenderer renderer)
    {
        host.Render(renderer);
        if (pendingScreenshot == null) return;
        var path = pendingScreenshot;
        // Cleared only after the host has drawn, which lets RunLines start the next line in a
        // later update; the picture therefore shows the scene before later lines change it.
        pendingScreenshot = null;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        takeScreenshot(path);
        Log.Info($"Screenshot written to {path}");
    }

    void ApplySyntheticInput(InputFrame input)
    {
        // The queued action comes first because it may change `pointer` or `buttonHeld`, which are
        // then written into the same frame. Once a command has set the pointer, it replaces the
        // real pointer and button in each later frame, even when the queue is empty.
        if (inputFrames.TryDequeue(out var frame)) frame(input);
        if (pointer is { } p)
        {
            input.Pointer = p;
            input.PrimaryDown = buttonHeld;
        }
    }

    void RunLines()
    {
        try
        {
            if (waitingFor != null)
            {
                // A click whose wait ends here has just queued its press, so the loop below does
                // not start and the input goes out first. A finished `wait` or `waitfor` queues
                // nothing, so the next line starts in this update.
                if (!waitingFor()) return;
                waitingFor = null;
            }
            while (inputFrames.Count == 0 && waitingFor == null && pendingScreenshot == null)
            {
                if (!lines.TryDequeue(out var line))
                {
                    host.Quit();
                    return;
                }
                running = line;
                Run(line);
            }
        }
        catch (Exception e) when (running != null && e is ScriptFailure or FormatException or ArgumentException or IOException)
        {
            errors.WriteLine($"script line {running.Number}: {running.Text}");
            errors.WriteLine($"  {e.Message}");
            ExitCode = ScriptFailure.ExitCode;
            // Dropping the condition and the remaining lines keeps a failed wait from being tested
            // again in the next update.
            waitingFor = null;
            lines.Clear();
            host.Quit();
        }
    }

    void Run(ScriptLine line)
    {
        var a = line.Args;
        switch (line.Command)
        {
            case "wait":
                var seconds = Number(Arg(line, 0));
                var until = host.Clock.Time + seconds;
                // The small tolerance keeps rounding in the summed frame times from costing an
                // extra frame.
                waitingFor = () => host.Clock.Time >= until - 1e-6;
                break;
            case "frames":
                var frames = (int)Number(Arg(line, 0));
                // With 3, the entries are used in this update and the next two, and the following
                // line starts in the one after. A fraction is cut off, and zero or less queues
                // nothing, so the next line runs at once.
                for (int i = 0; i < frames; i++) inputFrames.Enqueue(_ => { });
                break;
            case "waitfor":
                var deadline = host.Clock.Time + WaitForSeconds;
                var path = Arg(line, 0);
                waitingFor = () => Shown(path, deadline);
                break;
            case "click":
                // One target serves the whole wait because it compares the node's place with its
                // previous look, so the first look cannot succeed. If nothing delays it, a click
                // read in update 1 is looked at in 2 and 3, moves the pointer in 3, presses in 4
                // and releases in 5.
                var target = new ClickTarget(host, Arg(line, 0), Reveal);
                var giveUp = host.Clock.Time + ClickWaitSeconds;
                waitingFor = () => PressWhenReady(target, giveUp);
                break;
            case "wheel":
                var over = ScreenPoint(FindNode(Arg(line, 0)));
                var steps = Number(Arg(line, 1));
                bool withCtrl = a.Length > 2 && a[2].Equals("ctrl", StringComparison.OrdinalIgnoreCase);
                inputFrames.Enqueue(f => { pointer = over; f.Pointer = over; f.Wheel = steps; f.Ctrl = withCtrl; });
                // The empty frame gives the host one more update after the wheel input before the
                // next line looks at the result.
                inputFrames.Enqueue(_ => { });
                break;
            case "drag":
                Drag(ScreenPoint(FindNode(Arg(line, 0))), new Vector2(Number(Arg(line, 1)), Number(Arg(line, 2))));
                break;
            case "key":
                // Parsed now and not inside the queued action: those actions run outside the try
                // block of RunLines, so a bad key would not be reported with its line.
                var (key, ctrl, shift) = ParseKey(Arg(line, 0));
                inputFrames.Enqueue(f => { f.KeysPressed.Add(key); f.Ctrl |= ctrl; f.Shift |= shift; });
                inputFrames.Enqueue(_ => { });
                break;
            case "type":
                var text = a.Length > 0 ? a[0] : "";
                inputFrames.Enqueue(f => f.TypedText += text);
                inputFrames.Enqueue(_ => { });
                break;
            case "drop":
                var file = Resolve(Arg(line, 0));
                inputFrames.Enqueue(f => f.DroppedFiles.Add(file));
                inputFrames.Enqueue(_ => { });
                break;
            case "screenshot":
                pendingScreenshot = Resolve(Arg(line, 0));
                break;
            case "assert":
                Assert(line);
                break;
            case "quit":
                lines.Clear();
                host.Quit();
                break;
            default:
                // Reached only when no built-in command matches, so an entry under a built-in name
                // is not called. Keys must be lower case, as ScriptLine.Parse lowers the command
                // and the lookup is case-sensitive.
                if (!Commands.TryGetValue(line.Command, out var command))
                    throw new ScriptFailure($"unknown command '{line.Command}'");
                command(line, host);
                break;
        }
    }

    void Assert(ScriptLine line)
    {
        var property = Arg(line, 1);
        var expected = Arg(line, 2);
        // Named objects are tried before nodes, so an object hides a node of the same path.
        if (Objects.TryGetValue(Arg(line, 0), out var read))
        {
            var value = read(host, property);
            if (!NodeProperties.Matches(value, expected))
                throw new ScriptFailure($"assert failed: {Arg(line, 0)}.{property} is '{value ?? "(none)"}', expected '{expected}'");
            return;
        }
        var node = FindNode(Arg(line, 0));
        var actual = NodeProperties.Read(node, property);
        if (!NodeProperties.Matches(actual, expected))
            throw new ScriptFailure($"assert failed: {node.Path}.{property} is '{actual ?? "(none)"}', expected '{expected}'");
    }

    /// <summary>Queues the press once the target is ready; past the deadline, a failure saying what it waited for.</summary>
    bool PressWhenReady(ClickTarget target, double deadline)
    {
        if (target.Ready() is { } at)
        {
            Click(at);
            return true;
        }
        // Tested after the look, so a target that becomes ready in the first frame past the
        // deadline is still clicked.
        if (host.Clock.Time > deadline)
            throw new ScriptFailure($"click timed out after {ClickWaitSeconds} s: {target.Waiting}");
        return false;
    }

    void Click(Vector2 at)
    {
        // The pointer arrives with the button up one frame before the press, so the host can react
        // to it being there first. The point is fixed when the click is queued and does not follow
        // a node that moves afterwards.
        inputFrames.Enqueue(_ => { pointer = at; buttonHeld = false; });
        inputFrames.Enqueue(f => { pointer = at; buttonHeld = true; f.Pointer = at; f.PrimaryDown = true; f.PrimaryPressed = true; });
        inputFrames.Enqueue(f => { buttonHeld = false; f.Pointer = at; f.PrimaryDown = false; f.PrimaryReleased = true; });
    }

    void Drag(Vector2 from, Vector2 by)
    {
        inputFrames.Enqueue(_ => { pointer = from; buttonHeld = false; });
        inputFrames.Enqueue(f => { pointer = from; buttonHeld = true; f.Pointer = from; f.PrimaryDown = true; f.PrimaryPressed = true; });
        for (int i = 1; i <= DragSteps; i++)
        {
            // Declared inside the loop so that each queued action keeps its own point. For a drag
            // by 100 pixels, step 3 lies 30 pixels from the start; the button stays down because
            // `buttonHeld` is still true from the press.
            var at = from + by * (i / (float)DragSteps);
            inputFrames.Enqueue(_ => pointer = at);
        }
        var end = from + by;
        inputFrames.Enqueue(f => { pointer = end; buttonHeld = false; f.Pointer = end; f.PrimaryDown = false; f.PrimaryReleased = true; });
    }

    /// <summary>Whether the node is there and visible; past the deadline, a failure like an assert's.</summary>
    bool Shown(string path, double deadline)
    {
        // Looked up before the deadline is checked, and afresh each time, so a node created or a
        // scene changed during the wait is found.
        if (host.Current?.Find(path) is { Visible: true }) return true;
        if (host.Clock.Time > deadline)
            throw new ScriptFailure($"waitfor timed out: no visible node '{path}' in scene '{host.Current?.Name}' after {WaitForSeconds} s");
        return false;
    }

    Node FindNode(string path)
    {
        var node = host.Current?.Find(path) ?? throw new ScriptFailure($"no node '{path}' in scene '{host.Current?.Name}'");
        return node;
    }

    /// <summary>
    /// Used by `wheel` and `drag`, which fail at once on a hidden node where a click would wait.
    /// </summary>
    Vector2 ScreenPoint(Node node) =>
        node.Visible ? ClickTarget.ScreenPoint(host, node) : throw new ScriptFailure($"node '{node.Path}' is not visible");

    string Resolve(string path) => Path.IsPathRooted(path) ? path : Path.GetFullPath(Path.Combine(baseDirectory, path));

    static string Arg(ScriptLine line, int index) =>
        index < line.Args.Length ? line.Args[index] : throw new ScriptFailure($"'{line.Command}' needs {index + 1} argument(s)");

    /// <summary>
    /// The invariant culture makes "1.5" read the same on each machine; "1,5" is refused.
    /// </summary>
    static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : throw new ScriptFailure($"'{text}' is not a number");

    /// <summary>"escape", "enter", "a", "ctrl+s", "shift+tab".</summary>
    public static (Key key, bool ctrl, bool shift) ParseKey(string name)
    {
        bool ctrl = false, shift = false;
        var parts = name.Split('+', StringSplitOptions.RemoveEmptyEntries);
        foreach (var mod in parts[..^1])
        {
            if (mod.Equals("ctrl", StringComparison.OrdinalIgnoreCase)) ctrl = true;
            else if (mod.Equals("shift", StringComparison.OrdinalIgnoreCase)) shift = true;
            else throw new ScriptFailure($"unknown modifier '{mod}'");
        }
        var last = parts.Length == 0 ? "" : parts[^1];
        // Enum names cannot start with a digit, so "5" is looked up as "D5".
        if (last.Length == 1 && char.IsDigit(last[0])) last = "D" + last;
        if (last.Equals("esc", StringComparison.OrdinalIgnoreCase)) last = "Escape";
        return Enum.TryParse<Key>(last, ignoreCase: true, out var key) && key != Key.None
            ? (key, ctrl, shift)
            : throw new ScriptFailure($"unknown key '{name}'");
    }
}
