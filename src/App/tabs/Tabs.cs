/*
 * Turns button commands and slider values into changes on the two characters, the panels and
 * Master, keeping what is on screen and what is stored in step. Tabbutton is the entry for
 * buttons: tab names go to OpenTab, the rest act on the character in Master_.nowselect. Wake sets
 * up the first view from the state, and loadall pushes a loaded state back onto the rigs.
 * Character numbers are 1 and 2 throughout, and the turned angle lives here because Master holds
 * it only reduced to one revolution.
 */
using System.Numerics;
using Tessaloo.App.Editor;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.CommandTabs;

/// <summary>
/// The command tabs: opens panels, selects the character, shows one or two characters, moves, zooms, turns
/// and mirrors the selected character, swaps the draw layers, places the face features, and re-applies a
/// loaded scene state. Every command writes its result into <see cref="Master"/> at once.
/// </summary>
public sealed class Tabs(Master Master_, EditorUi ui, IEditorCharacters characters, ICustomize Customize_, Tabs2 tabs2) : IWakeStep, IStateSection
{
    /// <summary>
    /// Costume codes for which Flip runs the full setall step; the pose tested beside them there
    /// does the same.
    /// </summary>
    static readonly HashSet<string> ReassembledOnFlip = ["B_11_1", "B_11_2", "B_11_3", "B_11_4", "B_11_5", "B_11_01", "B_11_02"];
    /// <summary>
    /// Both the set ShowPanel hides and the test for which tab commands Tabbutton accepts, so a new
    /// tab needs its panel name here.
    /// </summary>
    static readonly string[] Panels = ["tab_theme", "tab_color", "tab_hair", "tab_face", "tab_acc", "tab_custom", "tab_shader", "tab_charmove"];
    /// <summary>
    /// Depth of a closed panel. Panels are hidden by moving them to this Z, not by deactivating
    /// them; the open one sits at 0.
    /// </summary>
    public const float PanelHidden = -200f;

    /// <summary>
    /// The tab command opened last; OpenTab compares against it to notice a second press on the
    /// same tab.
    /// </summary>
    public string nowtype = "tabtheme";
    public int customorder1 = 40, customorder2 = 40;
    /// <summary>
    /// Indexed by character number, so element 0 is unused.
    /// </summary>
    public Picture? texture;

    /// <summary>The angle each character was turned to, not reduced to one revolution (the turn step reads it).</summary>
    readonly float[] angle = new float[3];

    /// <summary>The colour operations this controller calls (part colouring owns them).</summary>
    public Action<int>? updatecolorimg { get; set; }
    /// <summary>
    /// Called by Flip with the selected character and its new mirrored state; when unset, the step
    /// is skipped.
    /// </summary>
    public Action<int, bool>? flipeyes { get; set; }

    Button Nowselectchar2 => ui.Buttons["selectchar2"];

    /// <summary>
    /// The characters are placed first, then the theme panel is shown and the sliders take the
    /// heights of character 1.
    /// </summary>
    public void Wake()
    {
        reset();
        customorder1 = customorder2 = 40;
        ShowPanel("tabtheme");
        SetSliders(1);
        nowtype = "tabtheme";
    }

    public System.Text.Json.Nodes.JsonObject DumpState() => new() { ["nowtype"] = nowtype, ["customorder1"] = customorder1, ["customorder2"] = customorder2 };

    public void Tabbutton(string command)
    {
        // Tab commands are handled first and leave here; a command that matches neither a panel
        // nor a case below does nothing.
        if (command.StartsWith("tab", StringComparison.Ordinal) && Panels.Contains(EditorUi.PanelOf(command))) { OpenTab(command); return; }
        int n = Master_.nowselect;
        switch (command)
        {
            case "selectchar1": Select(1); break;
            case "selectchar2": Select(2); break;
            case "personnum": personnum(); break;
            case "upmove": Move(n, 0, 4); break;
            case "downmove": Move(n, 0, -4); break;
            case "leftmove": Move(n, -4, 0); break;
            case "rightmove": Move(n, 4, 0); break;
            case "zoomin": Zoom(n, 0.03f); break;
            case "zoomout": Zoom(n, -0.03f); break;
            case "rotateL": Turn(n, 2); break;
            case "rotateR": Turn(n, -2); break;
            case "flip": Flip(n); break;
            case "resetall": ResetAll(n); break;
            case "layerchange": layerchange(); break;
            case "fhairupper": SideHair(n, 32); break;
            case "fhairbelow": SideHair(n, 29); break;
        }
    }

    void OpenTab(string command)
    {
        // Must be read before nowtype is overwritten at the end. Pressing the open tab again sends
        // its lists back to the first one, such as "Fhair" for hair, while coming from another tab
        // leaves the list as it was.
        bool again = command == nowtype;
        ShowPanel(command);
        int n = Master_.nowselect;
        switch (command)
        {
            case "tabtheme": if (again) tabs2.slotchange("Theme"); Customize_.updateslots(); break;
            case "tabhair":
                if (again) tabs2.slotchange("Fhair");
                Customize_.updateslots();
                Swatch("phaircolorimg", n == 1 ? Master_.phair1 : Master_.phair2);
                SetUsable("phairb", n == 1 ? Master_.phairsep1 : Master_.phairsep2);
                break;
            case "tabface": if (again) tabs2.slotchange("Eye"); Customize_.updateslots(); break;
            case "tabacc": if (again) tabs2.slotchange("Acc1"); Customize_.updateslots(); break;
            case "tabshader": if (again) tabs2.slotchange("Effect"); break;
        }
        nowtype = command;
    }

    /// <summary>
    /// Hides all panels before showing one, so exactly one is at depth 0 whichever was open before.
    /// </summary>
    void ShowPanel(string command)
    {
        foreach (var name in Panels) SetDepth(ui.Panels[name], PanelHidden);
        SetDepth(ui.Panels[EditorUi.PanelOf(command)], 0f);
        Master_.nowtab = command;
    }

    static void SetDepth(Node node, float z) => node.LocalPosition = node.LocalPosition with { Z = z };

    void Select(int n)
    {
        if (n == 2 && Master_.Charnum == 1) return; // the button is disabled; no command reaches a hidden character
        Master_.nowselect = n;
        SelectionViews(n);
        // Only the order of the newly selected character is copied from the state; the other keeps
        // its value.
        if (n == 1) customorder1 = Master_.customorder1; else customorder2 = Master_.customorder2;
        tabs2.refresh("charset");
        // The icons follow the newly selected character's facing.
        tabs2.flipContents();
    }

    /// <summary>Steps 2, 4 and 5 of a selection: slot marks, swatches, blush buttons and sliders.</summary>
    void SelectionViews(int n)
    {
        updatecolorimg?.Invoke(n);
        Customize_.updateslots();
        Customize_.movecursor();
        tabs2.MoveAllCursors();
        Swatch("phaircolorimg", n == 1 ? Master_.phair1 : Master_.phair2);
        Swatch("blushcolorimg", n == 1 ? Master_.blush1 : Master_.blush2);
        Swatch("eyeblushcolorimg", n == 1 ? Master_.eyeblush1 : Master_.eyeblush2);
        Swatch("darkcolorimg", n == 1 ? Master_.darkcircle1 : Master_.darkcircle2);
        SetUsable("phairb", n == 1 ? Master_.phairsep1 : Master_.phairsep2);
        // The flags lie in pairs by character: indices 0 and 1 for blush, 2 and 3 for eye blush, 4
        // and 5 for dark circles. For character 2 this reads 1, 3 and 5.
        SetUsable("blushb", Master_.blushndark[n - 1]);
        SetUsable("eyeblushb", Master_.blushndark[n + 1]);
        SetUsable("darkb", Master_.blushndark[n + 3]);
        SetSliders(n);
    }

    /// <summary>
    /// A missing view or an unreadable colour leaves the swatch as it is.
    /// </summary>
    void Swatch(string view, string hex)
    {
        if (ui.Views.TryGetValue(view, out var image) && TryColour(hex, out var colour)) image.Color = colour;
    }

    static bool TryColour(string hex, out Color4 colour)
    {
        colour = Color4.White;
        // Length and digits are checked before Color4.Hex is called, so a malformed text gives
        // false instead of reaching the parser. No leading # is accepted.
        if (hex.Length is not (6 or 8) || !hex.All(Uri.IsHexDigit)) return false;
        colour = Color4.Hex(hex);
        return true;
    }

    void SetUsable(string button, bool usable)
    {
        if (ui.Buttons.TryGetValue(button, out var b)) b.Interactable = usable;
    }

    /// <summary>Shows the stored heights without firing the sliders: the range holds every stored value, so nothing is rewritten.</summary>
    void SetSliders(int n)
    {
        ui.Sliders["eyeslider"].SetValueWithoutNotify(n == 1 ? Master_.eye1pos : Master_.eye2pos);
        ui.Sliders["browslider"].SetValueWithoutNotify(n == 1 ? Master_.brow1pos : Master_.brow2pos);
        ui.Sliders["mouthslider"].SetValueWithoutNotify(n == 1 ? Master_.mouth1pos : Master_.mouth2pos);
        // Setting the sliders silently moves nothing on the character, so the face groups are
        // placed here from the same stored values.
        SetFeature(n, Feature.Eye, n == 1 ? Master_.eye1pos : Master_.eye2pos);
        SetFeature(n, Feature.Brow, n == 1 ? Master_.brow1pos : Master_.brow2pos);
        SetFeature(n, Feature.Mouth, n == 1 ? Master_.mouth1pos : Master_.mouth2pos);
    }

    void personnum()
    {
        if (Master_.Charnum == 2)
        {
            Master_.Charnum = 1;
            characters.Root(2).Active = false;
            // The selection must leave character 2 as it is hidden, or later commands would act on
            // a character that is not showing.
            Master_.nowselect = 1;
            Nowselectchar2.Interactable = false;
            SelectionViews(1);
            tabs2.flipContents();
        }
        else
        {
            Master_.Charnum = 2;
            characters.Root(2).Active = true;
            Customize_.checkacc(Master_.Char2pose, 2);
            Nowselectchar2.Interactable = true;
        }
        tabs2.refresh("charnum");
        tabs2.refresh("charset");
    }

    /// <summary>
    /// Moves along one axis per call; a nonzero dx wins and dy is then ignored.
    /// </summary>
    void Move(int n, float dx, float dy)
    {
        var root = characters.Root(n);
        var p = root.Position;
        if (dx != 0)
        {
            // Rounds to whole units with halves going to the even number: 10.5 + 4 gives 14. Only
            // the limit in the direction of travel applies, so 498 + 4 stops at 500, while a
            // position already beyond the opposite limit steps back in without a jump.
            float x = MathF.Round(p.X + dx, MidpointRounding.ToEven);
            x = dx > 0 ? MathF.Min(x, 500) : MathF.Max(x, -500);
            root.Position = p with { X = x };
            if (n == 1) Master_.Char1posx = x; else Master_.Char2posx = x;
        }
        else
        {
            float y = MathF.Round(p.Y + dy, MidpointRounding.ToEven);
            y = dy > 0 ? MathF.Min(y, 420) : MathF.Max(y, -400);
            root.Position = p with { Y = y };
            if (n == 1) Master_.Char1posy = y; else Master_.Char2posy = y;
        }
    }

    void Zoom(int n, float step)
    {
        var root = characters.Root(n);
        // The size is read from Y because X carries the mirroring as its sign. The sign is put
        // back from the stored flip flag, so zooming a mirrored character keeps it mirrored.
        float s = root.Scale.Y + step;
        s = step > 0 ? MathF.Min(s, 5f) : MathF.Max(s, 0.2f);
        bool mirrored = n == 1 ? Master_.Char1flip : Master_.Char2flip;
        root.Scale = new Vector2(mirrored ? -s : s, s);
        if (n == 1) { Master_.Char1sclx = root.Scale.X; Master_.Char1scly = s; }
        else { Master_.Char2sclx = root.Scale.X; Master_.Char2scly = s; }
    }

    /// <summary>The step is round(qz ± 2), qz being sin(a/2) of the angle turned so far: 2 near upright, 3 or 1 past 60 degrees.</summary>
    void Turn(int n, float by)
    {
        // Multiplying by PI / 360 both halves the angle and turns degrees into radians. At 0 the
        // sine is 0 and a left turn steps 2; at 62 it is about 0.515, so left steps 3 and right
        // steps -1. The half angle makes 180 and 540 differ, which is why the running angle is not
        // reduced.
        float qz = MathF.Sin(angle[n] * MathF.PI / 360f);
        float step = MathF.Round(qz + by, MidpointRounding.ToEven);
        angle[n] += step;
        characters.Root(n).Rotation = angle[n];
        // The second remainder brings negative angles into 0 to 360: -10 becomes 350, which is
        // then stored.
        float stored = ((angle[n] % 360f) + 360f) % 360f;
        if (n == 1) Master_.Char1rot = stored; else Master_.Char2rot = stored;
    }

    void Flip(int n)
    {
        bool flag = !(n == 1 ? Master_.Char1flip : Master_.Char2flip);
        if (n == 1) Master_.Char1flip = flag; else Master_.Char2flip = flag;
        string cloth = n == 1 ? Master_.Char1cloth : Master_.Char2cloth, pose = n == 1 ? Master_.Char1pose : Master_.Char2pose;
        // The flag is already stored at this point, so setall runs with the new facing in the
        // state.
        if (ReassembledOnFlip.Contains(cloth) || pose == "A_11_01") Customize_.setall();
        var root = characters.Root(n);
        // Mirrors by negating the current X scale, so the size set by Zoom survives.
        root.Scale = root.Scale with { X = -root.Scale.X };
        if (n == 1) Master_.Char1sclx = root.Scale.X; else Master_.Char2sclx = root.Scale.X;
        flipeyes?.Invoke(Master_.nowselect, flag);
        Customize_.checkflip(pose);
        tabs2.flipContents();
    }

    void ResetAll(int n)
    {
        var root = characters.Root(n);
        // The default places the two characters facing opposite ways on either side of the centre:
        // character 1 is mirrored, hence the negative X scale and the true flip flag written
        // below.
        root.Position = new Vector2(n == 1 ? -200 : 200, -80);
        root.Rotation = 0;
        angle[n] = 0;
        root.Scale = new Vector2(n == 1 ? -1.4f : 1.4f, 1.4f);
        if (n == 1) { Master_.Char1posx = -200; Master_.Char1posy = -80; Master_.Char1rot = 0; Master_.Char1flip = true; Master_.Char1sclx = -1.4f; Master_.Char1scly = 1.4f; }
        else { Master_.Char2posx = 200; Master_.Char2posy = -80; Master_.Char2rot = 0; Master_.Char2flip = false; Master_.Char2sclx = 1.4f; Master_.Char2scly = 1.4f; }
    }

    void layerchange()
    {
        Master_.layerchange = !Master_.layerchange;
        PutLayers();
    }

    /// <summary>
    /// The layer name decides which character is drawn as a group; swapping the names swaps the
    /// pair. LayerSet filters lazily, so ToList finishes the listing before any layer is changed.
    /// </summary>
    void PutLayers()
    {
        var (first, second) = Master_.layerchange ? ("char2", "char1") : ("char1", "char2");
        foreach (var layer in characters.LayerSet(1).ToList()) layer.SortingLayer = first;
        foreach (var layer in characters.LayerSet(2).ToList()) layer.SortingLayer = second;
    }

    /// <summary>
    /// Sets both side-hair parts to one order and stores it, so loadall can restore it.
    /// </summary>
    void SideHair(int n, int order)
    {
        foreach (var layer in characters.SideHair(n)) layer.SortingOrder = order;
        if (n == 1) Master_.shair1order = order; else Master_.shair2order = order;
    }

    public void eyesliderchange(float v) => SliderChange(Feature.Eye, v);
    public void browsliderchange(float v) => SliderChange(Feature.Brow, v);
    public void mouthsliderchange(float v) => SliderChange(Feature.Mouth, v);

    void SliderChange(Feature feature, float v)
    {
        int n = Master_.nowselect;
        // Moves the feature on the character first, then stores the height; the case with _ covers
        // character 2.
        SetFeature(n, feature, v);
        switch (feature, n)
        {
            case (Feature.Eye, 1): Master_.eye1pos = v; break;
            case (Feature.Eye, _): Master_.eye2pos = v; break;
            case (Feature.Brow, 1): Master_.brow1pos = v; break;
            case (Feature.Brow, _): Master_.brow2pos = v; break;
            case (Feature.Mouth, 1): Master_.mouth1pos = v; break;
            case (Feature.Mouth, _): Master_.mouth2pos = v; break;
        }
    }

    void SetFeature(int n, Feature feature, float y)
    {
        // Changes only the height and keeps the horizontal position; a character without that
        // group is skipped.
        if (characters.FeatureGroup(n, feature) is { } group) group.Position = group.Position with { Y = y };
    }

    public void resetposition(string feature)
    {
        var (f, y, slider) = feature switch
        {
            "eye" => (Feature.Eye, -0.214f, "eyeslider"),
            "brow" => (Feature.Brow, -0.195f, "browslider"),
            "mouth" => (Feature.Mouth, -0.59f, "mouthslider"),
            _ => (default(Feature), float.NaN, ""),
        };
        // NaN marks an unknown feature name, and the method leaves before anything is changed.
        if (float.IsNaN(y)) return;
        SliderChange(f, y);
        // SliderChange has already moved and stored the height, so the slider only follows
        // silently.
        ui.Sliders[slider].SetValueWithoutNotify(y);
    }

    /// <summary>Puts both characters where the scene state says.</summary>
    public void reset()
    {
        Place(1, Master_.Char1posx, Master_.Char1posy, Master_.Char1rot, Master_.Char1sclx, Master_.Char1scly, Master_.Char1flip);
        Place(2, Master_.Char2posx, Master_.Char2posy, Master_.Char2rot, Master_.Char2sclx, Master_.Char2scly, Master_.Char2flip);
        // The custom image roots are placed by the custom-parts controller when it exists.
    }

    void Place(int n, float x, float y, float rot, float sclx, float scly, bool flip)
    {
        var root = characters.Root(n);
        root.Position = new Vector2(x, y);
        root.Rotation = rot;
        // Turn continues from this angle, so it has to be set with the rotation or the next turn
        // would jump.
        angle[n] = rot;
        // A positive X scale is negated when the flip flag is set, so 1.4 becomes -1.4, while an
        // already negative one is kept and not mirrored twice.
        root.Scale = new Vector2(flip && sclx > 0 ? -sclx : sclx, scly);
    }

    /// <summary>Re-applies a freshly loaded scene state; the custom-image steps join when custom parts exist.</summary>
    public void loadall()
    {
        // Has to come before PutLayers, because LayerSet lists only parts that are active, and a
        // hidden second character would keep its old layers.
        ShowCharacterTwo(Master_.Charnum != 1);
        customorder1 = Master_.customorder1;
        customorder2 = Master_.customorder2;
        PutLayers();
        if (Master_.Charnum == 1)
        {
            ShowCharacterTwo(false);
            if (Master_.nowtab == "tabcolor") updatecolorimg?.Invoke(1);
            Customize_.updateslots();
        }
        foreach (var layer in characters.SideHair(1)) layer.SortingOrder = Master_.shair1order;
        foreach (var layer in characters.SideHair(2)) layer.SortingOrder = Master_.shair2order;
        SetFeature(1, Feature.Eye, Master_.eye1pos);
        SetFeature(2, Feature.Eye, Master_.eye2pos);
        SetFeature(1, Feature.Brow, Master_.brow1pos);
        SetFeature(2, Feature.Brow, Master_.brow2pos);
        SetFeature(1, Feature.Mouth, Master_.mouth1pos);
        SetFeature(2, Feature.Mouth, Master_.mouth2pos);
        Customize_.loadAll();
        // Position, turn and scale are applied last, after the customise step has loaded its
        // items.
        reset();
    }

    /// <summary>
    /// Hiding character 2 also moves the selection to character 1 and disables its button, so the
    /// selection does not stay on a hidden character.
    /// </summary>
    void ShowCharacterTwo(bool show)
    {
        characters.Root(2).Active = show;
        Nowselectchar2.Interactable = show;
        if (!show) Master_.nowselect = 1;
    }
}
