using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Tessaloo.App.Editor;
using Tessaloo.App.Shell;
using Tessaloo.App.Stage;
using Tessaloo.App.UI.Text;
using Tessaloo.App.UI.Widgets;
using Tessaloo.Engine;
using Tessaloo.Engine.Gif;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.Timing;

namespace Tessaloo.App.Export;

/// <summary>What the capture popup uses from the rest of the editor.</summary>
public sealed class CaptureLinks
{
    public required Action<string> Play { get; init; }
    public required Action Tick { get; init; }
    public required Action<string> Toast { get; init; }
    public required Node Touchblock { get; init; }
    /// <summary>The characters' colours the palette keeps exact.</summary>
    public required Func<PaletteKeys> Keys { get; init; }
    public Func<DateTime> Now { get; init; } = () => DateTime.Now;
}

/// <summary>
/// The capture popup: still export at 800 × 500, the GIF settings with the palette, and the GIF capture in
/// its two formats, real time and frame by frame, both posing the scene at each of the 120 loop frames so
/// they give the same frames. Pixels are read in <see cref="Render"/>, after the scene picture is drawn.
/// </summary>
public sealed class capturepopup : IWakeStep, IFrameStep, IStateSection
{
    public const int StillWidth = ScenePicture.Width, StillHeight = ScenePicture.Height;

    readonly Master M;
    readonly CaptureUi ui;
    readonly Preferences prefs;
    readonly TextTable texts;
    readonly Scheduler steps;
    readonly IClock clock;
    readonly CaptureLinks links;

    public GifRecorder Recorder { get; }
    public GifSettings Settings { get; }
    public palettemaker Palette => Editor.Palette;
    /// <summary>Hand editing of the palette's chips.</summary>
    public PaletteEditor Editor { get; }
    public SceneMotion Motion { get; }
    public queSet anichecker { get; }
    public RecordingAnimation Recording { get; }
    public CaptureProgress Progress { get; }
    public ProgressRing Ring => ui.Ring;

    public float setspeed = 1f;
    public int captureformat = 1;
    public string filesize = "";
    public string directoryPath = "", foldername = "";
    public Picture? capturetex;
    /// <summary>The last file written (still or GIF).</summary>
    public string? LastFile { get; private set; }
    /// <summary>Why the last export failed; null after a success.</summary>
    public string? LastFailure { get; private set; }

    enum Grab { None, Still, Palette, Custom }
    Grab pending;
    bool setUp;
    /// <summary>1 real time, 2 stepped, 0 when no capture runs.</summary>
    int capturing;
    StepHandle? run;
    RenderTarget? shown;
    /// <summary>The palette's source picture at the output size, mapped again after hand edits.</summary>
    Picture? paletteSource, livePreview;
    const int PreviewEvery = 6;
    int previewFrames;

    /// <param name="moving">the roots of everything that moves in the exported picture: the scene's world and the photo frame</param>
    public capturepopup(Master master, CaptureUi ui, IReadOnlyList<Node> moving, Preferences prefs, TextTable texts, Scheduler steps, IClock clock,
        GifRecorder recorder, PaletteEditor editor, CaptureLinks links, Action<float>? poseEffects = null)
    {
        Editor = editor;
        M = master;
        this.ui = ui;
        this.prefs = prefs;
        this.texts = texts;
        this.steps = steps;
        this.clock = clock;
        this.links = links;
        Recorder = recorder;
        Settings = new GifSettings(prefs, recorder.Settings, texts);
        Motion = new SceneMotion(moving, poseEffects);
        anichecker = new queSet(prefs);
        Recording = new RecordingAnimation(anichecker);
        Progress = new CaptureProgress(prefs);
    }

    /// <summary>True while a GIF is being captured or written: the popup cannot be left then.</summary>
    public bool Busy => capturing != 0;

    public void Wake()
    {
        foreach (var (name, action) in Controls()) ui.Buttons[name].Clicked += action;
        ui.WidthInput.EndEdit += text => customscale(text);
        Editor.Closed = PaletteEdited;
    }

    IEnumerable<(string, Action)> Controls()
    {
        yield return ("pngcapturewindow", pngcapturewindow);
        yield return ("retakepng", pngcapturewindow);
        yield return ("gifsettingwindow", gifsettingwindow);
        yield return ("closecapture", () => back());
        foreach (var speed in new[] { 0.2f, 0.5f, 1f })
            yield return ("changespeed" + speed.ToString(CultureInfo.InvariantCulture), () => changespeed(speed));
        yield return ("captureandconfirm", captureandconfirm);
        yield return ("saveimage", saveimage);
        yield return ("exitcapturewin", exitcapturewin);
        yield return ("exitgifsettingwin", exitgifsettingwin);
        yield return ("generatePalette", generatePalette);
        yield return ("callcustom", callcustom);
        foreach (var width in new[] { 280, 480, 520 }) yield return ("changescale" + width, () => changescale(width));
        yield return ("customconfirm", customconfirm);
        foreach (var fps in new[] { 30, 60 }) yield return ("changefps" + fps, () => changefps(fps));
        foreach (var format in new[] { 1, 2 }) yield return ("setcaptureformat" + format, () => setcaptureformat(format));
        yield return ("capturebutton", capturebutton);
    }

    /// <summary>The bar's export button: the popup over a blocker, on its first window.</summary>
    public void opencapture()
    {
        if (Busy) return;
        if (!setUp) SetUp();
        popups.Open(ui.capturepopup);
        popups.Open(links.Touchblock, UiClips.TouchblockOn);
        ui.capturepopupwin.Active = true;
        ui.savecompwin.Active = false;
        callwindow();
    }

    void SetUp()
    {
        setUp = true;
        (directoryPath, foldername) = (M.directoryPath, M.foldername);
        (Recorder.directoryPath, Recorder.foldername) = (M.directoryPath, M.foldername);
        Settings.SetUp();
        filesize = texts[CapturePopupTexts.FileSize];
        changescale(Settings.targetwidth);
    }

    public void callwindow()
    {
        Show(ui.selectwin);
        RefreshTicks();
    }

    /// <summary>The back key or the close button: ignored while capturing; otherwise closes the popup.</summary>
    /// <returns>whether the popup closed (the caller plays "dial")</returns>
    public bool back()
    {
        if (Busy) return false;
        if (Editor.Open) Editor.Back();
        else Close();
        return true;
    }

    public bool IsOpen => popups.IsOpen(ui.capturepopup);

    void Close()
    {
        ui.capturepopup.GetComponent<Engine.Animation.Animator>()!.Play(UiClips.PopupOff, 0f);
        links.Touchblock.GetComponent<Engine.Animation.Animator>()?.Play(UiClips.TouchblockOff, 0f);
        setanimspeed(1);
    }

    public void setanimspeed(float speed) => Motion.setanimspeed(speed);

    // Still export.

    public void pngcapturewindow()
    {
        Show(ui.pngcapturewin);
        setanimspeed(setspeed);
        RefreshTicks();
    }

    public void changespeed(float speed)
    {
        setspeed = speed;
        setanimspeed(speed);
        RefreshTicks();
    }

    /// <summary>Takes the still at the next render.</summary>
    public void captureandconfirm() => pending = Grab.Still;

    void StillTaken(Picture still)
    {
        capturetex = still;
        ui.preview.Sprite = new Sprite("capturetex", still, pivot: new Vector2(0.5f, 0.5f), pixelsPerUnit: StillWidth / ui.preview.Node.Size.X);
        Show(ui.pngconfirmwin);
        setanimspeed(1);
    }

    public void saveimage()
    {
        if (capturetex == null) return;
        string? path = null;
        try
        {
            var folder = M.GetResultDirectory();
            path = FreeFileName.In(folder, links.Now().ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture), ".png");
            AtomicFile.WriteAllBytes(path, capturetex.EncodePng());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Fail(e.Message);
            return;
        }
        ui.pngconfirmwin.Active = false;
        Finished(path);
    }

    public void exitcapturewin()
    {
        setanimspeed(1);
        callwindow();
    }

    // GIF settings.

    public void gifsettingwindow()
    {
        Show(ui.gifsettingwin);
        RefreshTicks();
        generatePalette();
    }

    /// <summary>A new palette from the picture at the output size, at the next render.</summary>
    public void generatePalette() => pending = Grab.Palette;

    void PaletteSourceTaken(Picture source)
    {
        paletteSource = source;
        Palette.makepalette(source.Pixels, links.Keys());
        ShowMapped(source.Clone());
    }

    /// <summary>The GIF preview: a picture at the output size as the palette maps it, and the palette beside it.</summary>
    void ShowMapped(Picture picture)
    {
        for (var i = 0; i < ui.PaletteStrip.Length; i++) ui.PaletteStrip[i].Color = Palette.colorchips[i];
        Palette.DitherCan.Apply(picture.Pixels);
        picture.MarkChanged();
        if (ui.GifPreview.Sprite?.Texture != picture)
            ui.GifPreview.Sprite = new Sprite("gifpreview", picture, pivot: new Vector2(0.5f, 0.5f), pixelsPerUnit: picture.Width / ui.GifPreview.Node.Size.X);
    }

    /// <summary>While the GIF settings show, their preview follows the scene through the palette, ten times a second.</summary>
    void FollowScene(IRenderer renderer, RenderTarget target)
    {
        if (paletteSource == null || !ui.gifsettingwin.ActiveInHierarchy || ++previewFrames % PreviewEvery != 0) return;
        var scaled = OpaquePicture.Scaled(renderer.ReadPixels(target), Settings.targetwidth, Settings.targetheight);
        if (livePreview is not { } live || live.Width != scaled.Width || live.Height != scaled.Height) livePreview = live = scaled;
        else scaled.Pixels.CopyTo(live.Pixels);
        ShowMapped(live);
    }

    public void exitgifsettingwin() => callwindow();

    /// <summary>Hand editing of the chips over the scene picture, taken at the next render for the sampler.</summary>
    public void callcustom() => pending = Grab.Custom;

    void CustomStarted(Picture picture)
    {
        ui.gifsettingwin.Active = false;
        Editor.callcustom(picture);
    }

    /// <summary>Hand editing ended: back to the GIF settings, whose preview shows the palette as it now is.</summary>
    void PaletteEdited()
    {
        Show(ui.gifsettingwin);
        if (paletteSource != null) ShowMapped(paletteSource.Clone());
    }

    public void changescale(int width)
    {
        Settings.changescale(width);
        ui.WidthInput.SetTextWithoutNotify(width.ToString(CultureInfo.InvariantCulture));
        ui.HeightLabel.Text = "x " + Settings.targetheight;
        UpdateLabels();
    }

    public void customscale(string? text)
    {
        var (input, height) = Settings.customscale(text);
        ui.WidthInput.SetTextWithoutNotify(input);
        ui.HeightLabel.Text = height;
    }

    public void customconfirm()
    {
        Settings.customconfirm(ui.WidthInput.Text);
        customscale(ui.WidthInput.Text);
        UpdateLabels();
    }

    public void changefps(int fps)
    {
        Settings.changefps(fps);
        UpdateLabels();
    }

    public void setcaptureformat(int i)
    {
        captureformat = i is 2 ? 2 : 1;
        RefreshTicks();
    }

    void UpdateLabels()
    {
        ui.InfoLabel.Text = Settings.InfoLabel;
        ui.SizeLabel.Text = Settings.SizeLabel.Replace("<br>", "\n");
        RefreshTicks();
    }

    // GIF capture.

    public void capturebutton()
    {
        if (Busy) return;
        if (!Settings.CanRecord)
        {
            links.Toast(texts[CapturePopupTexts.Only30Fps]);
            return;
        }
        Recorder.StartCapture(links.Now());
        prefs.SetInt(PrefKeys.Per, 0);
        prefs.SetInt(PrefKeys.QC, 0);
        // The gate's last wish from an earlier capture would pose the wrong first frame.
        prefs.SetInt(PrefKeys.NeedFrame, 0);
        prefs.Save();
        Log.Info($"start,{Recorder.Settings.scalewidth} {Recorder.Settings.scaleheight} {Settings.targetfps}");
        capturing = captureformat;
        steps.Stop(run);
        run = steps.Start(Capture(captureformat == 2), "gifcapture");
    }

    IEnumerator<Wait?> Capture(bool stepped)
    {
        Show(ui.capturewin);
        setanimspeed(0); // the capture poses every frame itself
        SetCounter(-40);
        Progress.Start();
        ShowProgress();
        Recording.speed = stepped ? 0 : 0.5f;
        Recording.Play(RecordingAnimation.Record);
        yield return Wait.Seconds(0.3f);
        Motion.setanimationframe(0);
        if (stepped) SetCounter(0);
        else SetCounter(-2);
        var ramp = steps.Start(Ramp(), "gifcaptureramp");
        while (!Progress.Collected)
        {
            if (stepped && prefs.GetInt(PrefKeys.Per) != queSet.Wrap)
            {
                var f = prefs.GetInt(PrefKeys.NeedFrame);
                Motion.setanimationframe(f);
                SetCounter(f);
            }
            Recorder.Poll();
            if (Progress.Poll()) links.Tick();
            ShowProgress();
            yield return Wait.Seconds(0.1f);
        }
        steps.Stop(ramp);
        Recording.Play(RecordingAnimation.Default);
        ShowProgress();
        yield return Wait.Until(() =>
        {
            Recorder.Poll();
            return Recorder.saving == 1 || Recorder.failure != null;
        });
        if (Recorder.failure is { } failure)
        {
            capturing = 0;
            Fail(failure);
            yield break;
        }
        Progress.Saved();
        ShowProgress();
        yield return Wait.Seconds(0.3f);
        setanimspeed(1);
        capturing = 0;
        ui.capturewin.Active = false;
        Finished(Recorder.resultfile!);
    }

    IEnumerator<Wait?> Ramp()
    {
        while (Progress.internalpercentage < CaptureProgress.RampTop)
        {
            yield return Wait.Seconds(0.05f);
            Progress.Ramp();
        }
    }

    void SetCounter(int value)
    {
        anichecker.nowQ = value;
        prefs.SetInt(PrefKeys.Qn, value);
    }

    void ShowProgress()
    {
        ui.Percentage.Text = Progress.Label;
        ui.Ring.Show(Progress.Transition);
    }

    public void Frame(InputFrame input)
    {
        Motion.Advance(clock.DeltaTime);
        ShowScene(ui.Preview);
        ShowScene(ui.RecordingPreview);
        // Real time: the recording animation steps the counter, and the scene stands at the frame it names.
        if (Recording.Advance(clock.DeltaTime) && capturing == 1 && anichecker.nowQ >= 0)
            Motion.setanimationframe(anichecker.nowQ);
    }

    /// <summary>An image that shows the finished scene picture as it is drawn.</summary>
    void ShowScene(Engine.UI.Image image)
    {
        if (shown != null && image.Sprite?.Texture != shown)
            image.Sprite = new Sprite(image.Node.Name, shown, pivot: new Vector2(0.5f, 0.5f), pixelsPerUnit: shown.Width / image.Node.Size.X);
    }

    /// <summary>After the scene picture is drawn (<paramref name="target"/>, the finished picture): the still, the palette source or the recorder's grab.</summary>
    public void Render(IRenderer renderer, RenderTarget target)
    {
        shown = target;
        var grab = pending;
        pending = Grab.None;
        if (grab == Grab.Still) StillTaken(OpaquePicture.Scaled(renderer.ReadPixels(target), StillWidth, StillHeight));
        else if (grab == Grab.Custom) CustomStarted(OpaquePicture.Scaled(renderer.ReadPixels(target), StillWidth, StillHeight));
        else if (grab == Grab.Palette) PaletteSourceTaken(OpaquePicture.Scaled(renderer.ReadPixels(target), Settings.targetwidth, GifSize.HeightFor(Settings.targetwidth)));
        else FollowScene(renderer, target);
        if (WantsGrab()) Recorder.Offer(GrabFrame(renderer.ReadPixels(target)));
    }

    /// <summary>Only a grab the gate would keep is read back: the picture now shows the frame the queue waits for.</summary>
    bool WantsGrab() => capturing != 0 && Recorder.Recording && Recorder.Queue is { } queue
        && queue.Count == prefs.GetInt(PrefKeys.Qn) && queue.Count < prefs.GetInt(PrefKeys.MaxQue);

    GifFrame GrabFrame(Picture scene)
    {
        var settings = Recorder.Settings;
        var frame = OpaquePicture.Scaled(scene, settings.scalewidth, settings.scaleheight);
        Palette.DitherCan.Apply(frame.Pixels);
        return GifFrame.Of(frame.Width, frame.Height, frame.Pixels);
    }

    // Completion.

    void Finished(string path)
    {
        LastFile = path;
        LastFailure = null;
        links.Play("savecomp");
        ui.savecompwin.Active = true;
        ui.capturepopupwin.Active = false;
        links.Toast(texts.Format(CapturePopupTexts.SavedTo, path));
        Log.Info("Media scan: " + path);
        steps.Start(HideCompletion(), "savecomp");
    }

    IEnumerator<Wait?> HideCompletion()
    {
        yield return Wait.Seconds(1.5f);
        ui.savecompwin.Active = false;
        ui.capturepopup.Active = false;
        links.Touchblock.GetComponent<Engine.Animation.Animator>()?.Play(UiClips.TouchblockOff, 0f);
    }

    /// <summary>Any failed export: a message, the scene moving again and the popup back at its start.</summary>
    void Fail(string reason)
    {
        LastFailure = reason;
        Log.Warn("Export failed: " + reason);
        Recording.Play(RecordingAnimation.Default);
        setanimspeed(1);
        links.Toast(texts.Format(CapturePopupTexts.Failed, reason));
        callwindow();
    }

    void Show(Node window)
    {
        foreach (var w in new[] { ui.selectwin, ui.pngcapturewin, ui.pngconfirmwin, ui.gifsettingwin, ui.capturewin, ui.savecompwin, Editor.custompalette, Editor.custompicker })
            w.Active = w == window;
    }

    // Option views "size", "speedchange" and "cap".

    public void RefreshTicks()
    {
        var width = Settings.targetwidth;
        Tick("changescale280", width == 280);
        Tick("changescale480", width == 480);
        Tick("changescale520", width == 520);
        Tick("customsize", width is not (280 or 480 or 520));
        Tick("changespeed0.2", setspeed == 0.2f);
        Tick("changespeed0.5", setspeed == 0.5f);
        Tick("changespeed1", setspeed == 1f);
        Tick("changefps30", Settings.targetfps == 30);
        Tick("changefps60", Settings.targetfps == 60);
        Tick("setcaptureformat1", captureformat == 1);
        Tick("setcaptureformat2", captureformat == 2);
    }

    void Tick(string box, bool on) => ui.Ticks[box].Active = on;

    public JsonObject DumpState() => new()
    {
        ["open"] = IsOpen,
        ["window"] = new[] { ui.selectwin, ui.pngcapturewin, ui.pngconfirmwin, ui.gifsettingwin, ui.capturewin, ui.savecompwin, Editor.custompalette, Editor.custompicker }
            .FirstOrDefault(w => w.Active && IsOpen)?.Name,
        ["targetwidth"] = Settings.targetwidth,
        ["targetheight"] = Settings.targetheight,
        ["targetfps"] = Settings.targetfps,
        ["captureformat"] = captureformat,
        ["setspeed"] = setspeed,
        ["speed"] = Motion.Speed,
        ["busy"] = Busy,
        ["percentage"] = Progress.Label,
        ["queued"] = Recorder.Queue?.Count ?? 0,
        ["selectednum"] = Palette.selectednum,
        ["selected"] = Palette.selected.ToHexRgba(),
        ["chip"] = Palette.colorchips[Palette.selectednum].ToHexRgba(),
        ["saving"] = Recorder.saving,
        ["lastFile"] = LastFile,
        ["lastFailure"] = LastFailure,
    };
}
