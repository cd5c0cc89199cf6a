/*
 * Turns clicks on four slots into exchanges that end in a popup answer, with `mode` telling ok and
 * cancle what they are answering and `wait` refusing further saves and loads meanwhile. A save
 * asks first, and ok then calls SlotStorage. A load starts previewtransition, whose midpoint calls
 * load2; SlotStorage backs up the live scene, copies the slot in and reports back through
 * ISlotScreen to load3 or error. Going back runs through the transition too, whose midpoint
 * restores the backup block. Setup, run by the first opendressroom, must come before texts, names
 * and slot pictures are used.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Tessaloo.App.Editor;
using Tessaloo.App.Shell;
using Tessaloo.App.UI.Text;
using Tessaloo.Art.DressRoom;
using Tessaloo.Engine;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.DressRoom;

/// <summary>What the dress room needs of the character assembler.</summary>
/// <param name="Error">Whether the last applied look failed.</param>
/// <param name="ClearError">Clears that flag.</param>
/// <param name="Settemp">Records the shown poses and costumes in the per-theme memory.</param>
public sealed record AssemblerLinks(Func<bool> Error, Action ClearError, Action Settemp);

/// <summary>
/// The dress-room panel's controller: four slots with names, previews and locks; saving asks first,
/// loading tries the look on behind a transition and keeps it or goes back; a look that cannot be
/// applied ends in the error mode, whose OK empties the slot.
/// </summary>
public sealed class dressroom : ISlotScreen, IFrameStep, IStateSection
{
    readonly Master M;
    readonly Preferences prefs;
    readonly Func<DataManager> documents;
    readonly previewtransition transition;
    readonly Action<string> play;
    readonly AssemblerLinks C;
    readonly TextTable texts;
    readonly DressRoomPanel panel;
    readonly Picture?[] shownPictures = new Picture?[4];
    readonly string[] slotnames = ["", "", "", ""];
    bool setUp, popupOverAlbum;

    /// <summary>
    /// Same order as panel.locks: entry k guards slot k + 2, so the first key belongs to slot 2 and
    /// slot 1 has no lock.
    /// </summary>
    static readonly string[] Albums = [PrefKeys.Album1, PrefKeys.Album2, PrefKeys.Album3];

    public SlotStorage storage { get; }

    public List<string> msg { get; } = DressRoomTexts.Messages();
    public string loadmsg_s = "", savemsg_s = "", errormsg_s = "";
    public string np1 = "<", np2 = ">";
    public Sprite? defimg;
    public int selectslot = 1;
    /// <summary>
    /// One of "none", "save", "load" or "error". SlotStorage.loaddata also reads it, and calls
    /// load3 only while it is "load".
    /// </summary>
    public string mode { get; private set; } = "none";
    /// <summary>
    /// Set when save or load is accepted and cleared by the popup's answer or a failure notice. It
    /// is separate from transition.wait, which holds the curtains shut.
    /// </summary>
    public bool wait;

    public dressroom(Master master, Preferences prefs, Func<DataManager> documents, ISlotBackground background, IShownPicture shown,
        previewtransition transition, Action<string> play, AssemblerLinks assembler, CommandTabs.EditorWidgets widgets)
    {
        M = master;
        this.prefs = prefs;
        this.documents = documents;
        this.transition = transition;
        this.play = play;
        C = assembler;
        texts = widgets.Texts;
        // SlotStorage only keeps this reference while it is being constructed, so handing it over
        // before the panel exists is harmless; its callbacks, such as ShowSlot, do need the panel.
        storage = new SlotStorage(master, documents, background, shown, this, transition);
        panel = new DressRoomPanel(master.Popupcanvas.Root, widgets);
        panel.Shown = false;
        panel.popup.Active = false;
        panel.Animator.On("closepopup", _ => closepopup());
        panel.closeButton.Clicked += close;
        panel.ok.Clicked += ok;
        panel.cancle.Clicked += cancle;
        for (var i = 0; i < 4; i++)
        {
            // A fresh variable on each pass, because the handlers below capture it; capturing i
            // itself would leave them all seeing 4 after the loop.
            var n = i + 1;
            panel.saveb[i].Clicked += () => save(n);
            panel.loadb[i].Clicked += () => load(n);
            panel.names[i].EndEdit += name => changeslotname(n, name);
        }
        // The transition's dress flows throw at their midpoint if no room has been connected.
        transition.Connect(this);
    }

    public DressRoomPanel Panel => panel;
    public string slot1name => slotnames[0];
    public string slot2name => slotnames[1];
    public string slot3name => slotnames[2];
    public string slot4name => slotnames[3];

    /// <summary>The bar's button: shows the panel, setting it up the first time.</summary>
    public void opendressroom()
    {
        if (!setUp) Setup();
        RefreshLocks();
        panel.Shown = true;
        panel.Animator.Play("album_on", 0f);
        play("kit");
    }

    public bool IsOpen => panel.Shown;

    void Setup()
    {
        setUp = true;
        var lang = texts.Language;
        panel.loading.Active = false;
        // The messages lie in groups of three, one entry per language: load, save, default slot
        // name, error. Language 1 therefore takes entries 1, 4, 7 and 10.
        loadmsg_s = msg[lang];
        savemsg_s = msg[lang + 3];
        errormsg_s = msg[lang + 9];
        (np1, np2) = lang == TextTable.Japanese ? ("「", "」") : ("<", ">");
        // Must be set before the loop, since ShowSlot falls back on it for a slot without a
        // picture.
        defimg = Whole(DefaultSlotArt.For(lang), "defimg");
        M.preview = false;
        for (var i = 0; i < 4; i++)
        {
            var n = i + 1;
            var placeholder = DefaultName(n);
            panel.names[i].Placeholder = placeholder;
            if (panel.names[i].PlaceholderLabel is { } label) label.Text = placeholder;
            slotnames[i] = prefs.HasKey(PrefKeys.Slot(n)) ? prefs.GetString(PrefKeys.Slot(n)) : placeholder;
            panel.names[i].SetTextWithoutNotify(slotnames[i]);
            var text = documents().data.Preview(n);
            var picture = SlotStorage.bytetospr(text, n);
            // A stored picture that cannot be shown still leaves the look loadable.
            ShowSlot(n, picture, text != "none");
        }
    }

    string DefaultName(int n) => msg[texts.Language + 6] + n;

    /// <summary>Hides each lock whose album is unlocked; runs on every frame the panel shows, so an unlock lands at once.</summary>
    void RefreshLocks()
    {
        for (var k = 0; k < panel.locks.Length; k++) panel.locks[k].Active = prefs.GetInt(Albums[k]) == 0;
    }

    public void changeslotname1(string name) => changeslotname(1, name);
    public void changeslotname2(string name) => changeslotname(2, name);
    public void changeslotname3(string name) => changeslotname(3, name);
    public void changeslotname4(string name) => changeslotname(4, name);

    void changeslotname(int n, string name)
    {
        // A name of nothing but spaces counts as empty, so "   " in slot 2 becomes the default
        // name ending in 2. Any other name keeps its spaces, as the stripped copy is used only for
        // this test.
        if (RemoveSpaces(name).Length == 0) name = DefaultName(n);
        panel.names[n - 1].SetTextWithoutNotify(name);
        slotnames[n - 1] = name;
        // Names live in the preferences, not in the slot block, so saving or emptying a slot
        // leaves its name alone.
        prefs.SetString(PrefKeys.Slot(n), name);
        prefs.Save();
    }

    public static string RemoveSpaces(string text) => text.Replace(" ", "");

    /// <summary>The popup text for a slot: the name between the marks, shown as typed whatever it holds.</summary>
    public string PopupText(int n, string message, bool saving)
    {
        var name = RichTextParser.Escape(np1 + slotnames[n - 1] + np2);
        if (texts.Language != TextTable.English) return name + message;
        // For a slot named Sea, the English load text reads "Load the content saved in the", then
        // on a new line <Sea>? followed by the message. Other languages put the message straight
        // after the name.
        return (saving ? "Overwrite the content in the\n" : "Load the content saved in the\n") + name + "?" + message;
    }

    public void save(int n)
    {
        if (wait || Locked(n)) return;
        wait = true;
        panel.Animator.Play("album_preview", 0f);
        selectslot = n;
        ShowPopup(PopupText(n, savemsg_s, saving: true));
        mode = "save";
    }

    /// <summary>
    /// Only starts the transition; the slot is read at its midpoint, in load2. An empty slot is
    /// refused through its button's Interactable flag, which ShowSlot sets.
    /// </summary>
    public void load(int n)
    {
        if (wait || Locked(n) || !panel.loadb[n - 1].Interactable) return;
        panel.loading.Active = true;
        wait = true;
        panel.Animator.Play("album_preview", 0f);
        // Freezes the current picture before the overlay is switched on, so the scene can change
        // unseen beneath it.
        transition.makeIMG();
        transition.startTransitionDress(n);
    }

    /// <summary>
    /// Reads the lock as last shown, so it is only as current as the latest RefreshLocks.
    /// </summary>
    bool Locked(int n) => n >= 2 && panel.locks[n - 2].Active;

    /// <summary>The transition's midpoint: back the live scene up and try slot n on.</summary>
    public void load2(int n)
    {
        // Set before the storage call, because loaddata reports back to load3 only in this mode.
        mode = "load";
        selectslot = n;
        // True means only that the backup was written. If the slot then failed to load, error has
        // already changed the mode and opened its popup, so nothing is left to do here.
        if (storage.preview(n)) return;
        // The backup could not be written: nothing was tried on.
        mode = "none";
        wait = false;
        panel.loading.Active = false;
        // The transition starts its closing as soon as this method returns and waits for this
        // flag; left true, the curtains would stay shut.
        transition.wait = false;
        panel.Animator.Play("album_off", 0f);
        ShowPopup(texts[DressRoomTexts.NotSaved]);
    }

    /// <summary>
    /// Called from loaddata once the block is in the scene, both when a look is tried on and when
    /// ok loads it again.
    /// </summary>
    public void load3(int n)
    {
        panel.loading.Active = false;
        if (C.Error())
        {
            mode = "error";
            error();
            return;
        }
        ShowPopup(PopupText(n, loadmsg_s, saving: false));
    }

    public void ok()
    {
        // Closed before the switch, because a branch may open it again with a failure notice.
        panel.popup.Active = false;
        switch (mode)
        {
            case "save":
                if (storage.savedata(selectslot)) panel.Animator.Play("album_off", 0f);
                else
                {
                    // With no mode set, pressing OK on the notice just closes it and does not try
                    // the save again.
                    mode = "none";
                    ShowPopup(texts[DressRoomTexts.NotSaved]);
                }
                break;
            case "load":
                storage.loaddata(selectslot);
                M.preview = false;
                C.Settemp();
                // Loading again in "load" mode runs load3, which reopens the question just
                // answered, so the popup is closed a second time.
                panel.popup.Active = false;
                panel.Animator.Play("album_off", 0f);
                break;
            case "error":
                mode = "none";
                // Runs before the restore because deletedata copies transforms, effects and dots
                // from the live scene, which canclepreview replaces.
                var emptied = storage.deletedata(selectslot);
                transition.makeIMG();
                transition.startTransitionDressOk();
                // Restores the backup at once under the frozen picture; the transition's midpoint
                // calls canclepreview again.
                storage.canclepreview();
                if (!emptied)
                {
                    Log.Warn($"Slot {selectslot} could not be emptied: the save file was not written.");
                    ShowPopup(texts[DressRoomTexts.NotEmptied]);
                }
                break;
        }
        wait = false;
    }

    /// <summary>
    /// Declining a load or an error does not restore anything here: the transition's midpoint does.
    /// Unlike ok, cancelling an error leaves the slot's contents as they are.
    /// </summary>
    public void cancle()
    {
        panel.popup.Active = false;
        switch (mode)
        {
            case "save":
                panel.Animator.Play("album_off", 0f);
                break;
            case "load":
                transition.makeIMG();
                panel.Animator.Play("album_off", 0f);
                transition.startTransitionDressOk();
                // Cleared before the midpoint restores block 5. In "load" mode that restore would
                // call load3(5), and its popup text would index past the four slot names.
                mode = "none";
                break;
            case "error":
                transition.makeIMG();
                mode = "none";
                transition.startTransitionDressOk();
                break;
            default:
                transition.makeIMG();
                break;
        }
        wait = false;
    }

    public void error()
    {
        play("alert2");
        panel.loading.Active = false;
        panel.Animator.Play("album_off", 0f);
        mode = "error";
        ShowPopup(errormsg_s);
        // Otherwise the next load would find the old failure still flagged in load3.
        C.ClearError();
    }

    /// <summary>
    /// loaddata has already let the transition close, so only the controller's own state is reset
    /// here.
    /// </summary>
    public void RestoreFailed()
    {
        mode = "none";
        wait = false;
        panel.loading.Active = false;
        ShowPopup(texts[DressRoomTexts.NotRestored]);
    }

    /// <summary>
    /// The panel stays Shown while the closing animation plays; the animator's "closepopup" event
    /// hides it.
    /// </summary>
    public void close()
    {
        if (!panel.Shown) return;
        panel.Animator.Play(panel.Animator.IsInState("album_preview") ? "album_close2" : "album_close", 0f);
        play("packgone");
    }

    public void closepopup() => panel.Shown = false;

    public void Frame(InputFrame input)
    {
        if (!panel.Shown) return;
        RefreshLocks();
        PlacePopup();
    }

    void PlacePopup()
    {
        // A panel without a parent gives a zero size, and the popup then stays where it is.
        var canvas = panel.Root.Parent?.Size ?? Vector2.Zero;
        if (canvas.X > 0 && canvas.Y > 0) panel.PlacePopup(popupOverAlbum, canvas, PictureArea(canvas));
    }

    /// <summary>
    /// Picture and loadable are independent: a stored preview that cannot be decoded shows the
    /// default picture with the load button still enabled.
    /// </summary>
    public void ShowSlot(int slot, Picture? picture, bool loadable)
    {
        shownPictures[slot - 1] = picture;
        panel.pre[slot - 1].Sprite = picture == null ? defimg : Whole(picture, "pre" + slot);
        panel.loadb[slot - 1].Interactable = loadable;
        // An empty slot's load button reads as unusable in either skin.
        panel.loadb[slot - 1].Node.FindChild("label")!.GetRequired<Label>().Alpha = loadable ? 1f : 0.4f;
    }

    /// <summary>The scene picture's rectangle in popup-canvas units (origin at the centre), for a canvas size.</summary>
    public Func<Vector2, UiRect> PictureArea { get; set; } = Colour.colorchange.DefaultPictureArea;

    void ShowPopup(string text)
    {
        // Decided once on opening and kept, because Frame places the popup again on each frame
        // while the panel shows. Callers start the album animation first, since its state is read
        // here.
        popupOverAlbum = !panel.Animator.IsInState("album_preview");
        PlacePopup();
        panel.popupmsg.Text = text;
        panel.popup.Active = true;
    }

    static Sprite Whole(Picture picture, string name) => new(name, picture, pivot: new Vector2(0.5f, 0.5f));

    public JsonObject DumpState()
    {
        var slots = new JsonArray();
        for (var i = 0; i < 4; i++)
            slots.Add(new JsonObject
            {
                ["name"] = slotnames[i],
                ["picture"] = shownPictures[i] == null ? "default" : "preview",
                ["loadable"] = panel.loadb[i].Interactable,
            });
        var locks = new JsonArray();
        foreach (var l in panel.locks) locks.Add(l.Active);
        return new JsonObject
        {
            ["open"] = panel.Shown,
            ["state"] = panel.Animator.CurrentState,
            ["mode"] = mode,
            ["wait"] = wait,
            ["selectslot"] = selectslot,
            ["popup"] = panel.popup.Active ? panel.popupmsg.Text : null,
            ["loading"] = panel.loading.Active,
            ["locks"] = locks,
            ["slots"] = slots,
        };
    }
}
