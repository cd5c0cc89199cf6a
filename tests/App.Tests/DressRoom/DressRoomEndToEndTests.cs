/*
 * Plays the dress room's save, load, cancel and confirm through the editor's real buttons and its
 * save file. One test turns the whole look into a string before and after a load and compares the
 * strings, so any field that was not restored shows up. The other damages a saved slot in the
 * file, starts a second editor on it and follows the error popup to either answer.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tessaloo.App.Editor;
using Tessaloo.App.Shell;

namespace Tessaloo.App.Tests.DressRoom;

public class DressRoomEndToEndTests
{
    // The look itself: the scene state, the background's share and the per-theme memory. (Which sprite each
    // drawn layer shows follows once the command tabs re-apply a loaded look.)
    static string Look(DressRoomRun room)
    {
        var state = JsonNode.Parse(MasterStateDump.ToJson(room.Run.Editor))!.AsObject();
        // Cloned because a JsonNode can have just one parent, and taken now because the loop below
        // removes Customize with the other object sections.
        var memory = state["Customize"]!["Themetmp"]!.DeepClone();
        // Iterates over a copy, as removing entries from the live object while walking it would
        // throw.
        foreach (var (name, _) in state.ToList())
            if (state[name] is JsonObject) state.Remove(name);
        state["Themetmp"] = memory;
        state["background"] = new JsonObject
        {
            ["nowxyrotscl"] = new JsonArray([.. room.Background.nowxyrotscl.Select(v => (JsonNode)v)]),
            ["nowfliptex"] = new JsonArray([.. room.Background.nowfliptex.Select(v => (JsonNode)v)]),
            ["texture0"] = room.Background.texture0,
        };
        return state.ToJsonString();
    }

    [Fact]
    public void A_cancelled_load_gives_back_the_scene_from_before_it_and_a_confirmed_one_the_saved_look()
    {
        using var room = new DressRoomRun(before: run => run.Services.Preferences.SetInt(PrefKeys.Lang, 1));
        var m = room.Run.Master;
        room.Open();
        room.Run.Click("saveb1");
        room.Run.Click("ok");
        room.Run.Step(30);
        var saved = Look(room);

        room.Dress.close();
        room.Run.Step(30);
        room.Run.Click("4");
        room.Run.Step(40);
        // Changes the character, weather, frame and background, so a cancel that restored only
        // some of them would not equal the changed look.
        m.Char2fhair = "C_7";
        m.hair1 = "AA3355FF";
        m.weather[3] = true;
        m.frame = "frame2";
        room.Background.texture0 = "cGhvdG8=";
        room.Background.nowfliptex = [true, true];
        var changed = Look(room);
        Assert.NotEqual(saved, changed);

        room.Open();
        room.TryOn(1);
        room.Run.Click("popup/cancle");
        room.Run.Step(60);
        Assert.Equal(changed, Look(room));

        // The slot is tried again after the cancel, which also shows that cancelling left the
        // saved look intact.
        room.TryOn(1);
        room.Run.Click("ok");
        room.Run.Step(60);
        // The background is removed from both sides. The lazy pattern stops at the first closing
        // brace, which works because that section holds arrays and a string but no nested object.
        Assert.Equal(Strip(saved), Strip(Look(room)));
    }

    // The built-in theme's look keeps the live photo; the rest is the saved look.
    static string Strip(string look) => Regex.Replace(look, "\"background\":\\{.*?\\}", "");

    [Theory]
    [InlineData("cancle", true)]
    [InlineData("ok", false)]
    public void A_hand_damaged_slot_in_the_file_ends_in_the_error_mode_and_the_file_stays_readable(string press, bool kept)
    {
        string file;
        // The first editor is disposed before the second starts; the file text outlives it in the
        // variable.
        using (var first = new DressRoomRun(before: run => run.Services.Preferences.SetInt(PrefKeys.Album1, 1)))
        {
            first.Open();
            first.Run.Click("saveb2");
            first.Run.Click("ok");
            file = File.ReadAllText(first.Run.Documents.FilePath);
        }
        var damaged = Regex.Replace(file, "\"Item_2\": \\[[^\\]]*\\]", "\"Item_2\": [\"A_0_1\", \"A_0_2\"]");
        // Guards the test itself: if the pattern matched nothing, the slot would load normally and
        // prove nothing.
        Assert.NotEqual(file, damaged);

        using var room = new DressRoomRun(before: run =>
        {
            // Written before the editor starts, so the damaged document is what it loads.
            run.Services.Preferences.SetInt(PrefKeys.Album1, 1);
            File.WriteAllText(Path.Combine(run.Dir.Directory, "SaveData.json"), damaged);
        });
        room.Open();
        room.TryOn(2);
        Assert.Equal("error", room.Dress.mode);
        Assert.NotEqual("none", room.File.preview_2);

        room.Run.Click("popup/" + press);
        room.Run.Step(60);

        Assert.Equal(kept, room.File.preview_2 != "none");
        // Cancel leaves the two damaged items as they were, while OK puts the default items in the
        // slot.
        Assert.Equal(kept ? 2 : OrigData.Default.Item.Count, room.File.Block(2).Item.Count);
        Assert.Null(room.Transition.State);
    }
}
