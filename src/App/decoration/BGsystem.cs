using System.Numerics;
using System.Text.Json.Nodes;
using Tessaloo.App.Editor;
using Tessaloo.App.Stage;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Decoration;

/// <summary>
/// The scene's background: the theme's world and, on theme 0, the user's own photo over it, both seen
/// through the background camera, which the framing commands move, turn, zoom and mirror. Framing is kept
/// per theme while the editor runs; the shown framing and the photo travel with a saved look.
/// </summary>
public sealed partial class BGsystem : IWakeStep, IStateSection
{
    public const int Themes = 14;
    public const float DefaultDepth = -1000f;

    readonly Master M;
    readonly IAssetSource art;
    readonly IGalleryPicker picker;
    readonly Action<string> toast;
    readonly TextTable texts;

    public float[] xpos = new float[Themes], ypos = new float[Themes], rot = new float[Themes];
    public float[] scl = Enumerable.Repeat(DefaultDepth, Themes).ToArray();
    public bool[] flip = new bool[Themes];
    public float[] nowxyrotscl = [0, 0, 0, DefaultDepth];
    public bool[] nowfliptex = [false, false];
    public bool BGtex;
    public string? texture0;
    public Picture? texture;
    public int nowtheme;

    /// <summary>The background material; "_flip" says whether the background is mirrored.</summary>
    public Material BGmat { get; } = new("BGmat");

    /// <summary>The background camera: position (offset x, offset y, depth) and turn about the view axis.</summary>
    public Node BGCam { get; } = new("BGCam");

    /// <summary>What the camera sees, placed in the scene: the theme's world and the photo.</summary>
    public Node View { get; } = new("BGview");

    public Node BGanim { get; }
    public Node customBG { get; }

    /// <summary>Shown exactly while the photo is; it takes no clicks, so it never blocks the editor.</summary>
    public Node touchblock { get; } = new("touchblock");

    public Slider? cameraslider { get; set; }
    public Slider? cameraslider2 { get; set; }
    public Node? IMGload { get; set; }

    public BGsystem(Master master, IAssetSource art, Node bgAnim, IGalleryPicker picker, Action<string> toast, TextTable texts)
    {
        M = master;
        this.art = art;
        this.picker = picker;
        this.toast = toast;
        this.texts = texts;
        BGanim = bgAnim;
        var world = bgAnim.Parent;
        int index = bgAnim.SiblingIndex;
        View.AddChild(bgAnim);
        if (world != null)
        {
            world.AddChild(View);
            View.SetSiblingIndex(index);
        }
        customBG = View.AddChild("customBG");
        customBG.AddComponent(new SpriteLayer(DrawLayers.Background, 1000, BGmat));
        customBG.Active = false;
        View.AddChild(touchblock);
        touchblock.Active = false;
    }

    public void Wake()
    {
        BGmat.SetInt("_flip", 0);
        ApplyCamera();
    }

    /// <summary>The framing and photo commands.</summary>
    public void control(string command)
    {
        switch (command)
        {
            case "zoomin": SetDepth(MathF.Min(nowxyrotscl[3] + 15, -700)); break;
            case "zoomout": SetDepth(MathF.Max(nowxyrotscl[3] - 15, -1200)); break;
            case "rotleft": SetRotation(MathF.Max(nowxyrotscl[2] - 2.5f, -180)); break;
            case "rotright": SetRotation(MathF.Min(nowxyrotscl[2] + 2.5f, 180)); break;
            case "up": SetY(MathF.Min(nowxyrotscl[1] + 10, 200)); break;
            case "down": SetY(MathF.Max(nowxyrotscl[1] - 10, -200)); break;
            case "flip":
                nowfliptex[0] = !nowfliptex[0];
                flip[Theme] = nowfliptex[0];
                BGmat.SetInt("_flip", nowfliptex[0] ? 1 : 0);
                ApplyCamera();
                break;
            case "reset": setbgDefault(); break;
            case "imgload": PickImage(800); break;
            case "imgdelete": imgdelete(); break;
        }
    }

    int Theme => Math.Clamp(M.Theme, 0, Themes - 1);

    void SetX(float v) { nowxyrotscl[0] = v; xpos[Theme] = v; ApplyCamera(); }
    void SetY(float v) { nowxyrotscl[1] = v; ypos[Theme] = v; ApplyCamera(); }
    void SetRotation(float v) { nowxyrotscl[2] = v; rot[Theme] = v; ApplyCamera(); }
    void SetDepth(float v) { nowxyrotscl[3] = v; scl[Theme] = v; ApplyCamera(); }

    public void posxchange(float v) => SetX(v);
    public void posychange(float v) => SetY(v);

    public void loadimage() => control("imgload");

    /// <summary>
    /// Places the camera from the shown framing and the view as its inverse: the content moves against the
    /// camera, turns the other way and grows as the camera comes closer (1000 / -depth); a mirrored
    /// background is the content turned over sideways.
    /// </summary>
    void ApplyCamera()
    {
        BGCam.LocalPosition = new Vector3(nowxyrotscl[0], nowxyrotscl[1], nowxyrotscl[3]);
        BGCam.Rotation = nowxyrotscl[2];
        float zoom = 1000f / MathF.Max(1f, -nowxyrotscl[3]);
        float turn = -nowxyrotscl[2];
        var offset = Vector2.Transform(new Vector2(nowxyrotscl[0], nowxyrotscl[1]) * zoom, Matrix3x2.CreateRotation(turn * MathF.PI / 180f));
        View.Scale = new Vector2(nowfliptex[0] ? -zoom : zoom, zoom);
        View.Rotation = turn;
        View.Position = -offset;
    }

    /// <summary>Shows a theme's background with the shown framing.</summary>
    public void setbg(int t)
    {
        bool photo = t == 0 && BGtex;
        if (IMGload != null) IMGload.Active = t == 0;
        customBG.Active = photo;
        touchblock.Active = photo;
        BackgroundStage.Show(BGanim, t, art);
        BGmat.SetInt("_flip", nowfliptex[0] ? 1 : 0);
        ApplyCamera();
        if (t >= 0 && t < Themes)
        {
            cameraslider?.SetValueWithoutNotify(xpos[t]);
            cameraslider2?.SetValueWithoutNotify(ypos[t]);
        }
        nowtheme = M.Theme;
    }

    public void changetheme()
    {
        if (M.Theme == nowtheme) return;
        int t = Theme;
        nowxyrotscl = [xpos[t], ypos[t], rot[t], scl[t]];
        nowfliptex = [flip[t], BGtex];
        setbg(t);
        nowtheme = M.Theme;
    }

    /// <summary>Framing back to the default; the mirror stays as it is.</summary>
    public void setbgDefault()
    {
        nowxyrotscl = [0, 0, 0, DefaultDepth];
        int t = Theme;
        xpos[t] = ypos[t] = rot[t] = 0;
        scl[t] = DefaultDepth;
        cameraslider?.SetValueWithoutNotify(0);
        cameraslider2?.SetValueWithoutNotify(0);
        ApplyCamera();
    }

    /// <summary>After a look or the saved scene was loaded into the background state.</summary>
    public void AllRefresh(string k)
    {
        int t = Theme;
        xpos[t] = nowxyrotscl[0];
        ypos[t] = nowxyrotscl[1];
        rot[t] = nowxyrotscl[2];
        scl[t] = nowxyrotscl[3];
        flip[t] = nowfliptex[0];
        cameraslider?.SetValueWithoutNotify(nowxyrotscl[0]);
        cameraslider2?.SetValueWithoutNotify(nowxyrotscl[1]);
        BGmat.SetInt("_flip", nowfliptex[0] ? 1 : 0);
        BGtex = nowfliptex[1];
        if (k != "load") return;
        setbg(t);
        // A text that cannot be restored leaves the photo empty, never the look shown before.
        texture = bytetotex(texture0);
        ShowPhoto(texture);
    }

    /// <summary>The 800 × 500 photo of a stored text, or null when it cannot be restored.</summary>
    public Picture? bytetotex(string? text) => PhotoPicture.Restore(text);

    void ShowPhoto(Picture? picture)
    {
        customBG.GetRequired<SpriteLayer>().Sprite = picture == null ? null : new Sprite("customBG", picture, pivot: new Vector2(0.5f, 0.5f));
    }

    public void imgdelete()
    {
        BGtex = false;
        nowfliptex[1] = false;
        customBG.Active = false;
        touchblock.Active = false;
    }

    public JsonObject DumpState() => new()
    {
        ["nowxyrotscl"] = new JsonArray(nowxyrotscl.Select(v => JsonValue.Create(v)).ToArray()),
        ["nowfliptex"] = new JsonArray(nowfliptex[0], nowfliptex[1]),
        ["texture0"] = texture0 == null ? null : texture0.Length > 40 ? $"{texture0[..24]}… ({texture0.Length} chars)" : texture0,
        ["BGtex"] = BGtex,
        ["nowtheme"] = nowtheme,
        ["photoShown"] = customBG.Active && customBG.GetRequired<SpriteLayer>().Sprite != null,
    };
}
