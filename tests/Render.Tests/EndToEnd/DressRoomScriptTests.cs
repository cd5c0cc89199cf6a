/*
 * Runs the app three times on one data folder, so each run starts from the files the last one
 * left. The first script saves a look, changes it, then cancels one try-on and confirms another;
 * the second saves again, and the third meets a slot the test has damaged in between. Results come
 * from the JSON dumps the scripts write: Scene and Look cut a dump down to the parts that must
 * match, and the comparison is then one of strings.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tessaloo.App.Shell;

namespace Tessaloo.Render.Tests.EndToEnd;

/// <summary>The dress room driven through the app's own scripts, its results read from dump-state and SaveData.json.</summary>
public class DressRoomScriptTests
{
    // Sections of the interface around the look, which a try-on is allowed to leave changed.
    static readonly string[] InterfaceSections = ["dressroom", "previewtransition", "popups", "Tabs", "Tabs2", "soundManager"];

    [Fact]
    public void A_cancelled_try_on_gives_back_the_scene_a_kept_one_the_saved_look_and_a_damaged_slot_ends_in_the_error_mode()
    {
        using var app = new AppProcess();
        File.WriteAllText(Path.Combine(app.DataDir, "preferences.json"), "{\"lang\": {\"int\": 1}}");
        File.WriteAllBytes(Path.Combine(app.DataDir, "photo.png"), Photo().EncodePng());
        Run(app, "dressroom-trial.txt");

        foreach (var shot in new[] { "dress-before.png", "dress-cancelled.png" })
            File.Copy(Path.Combine(app.DataDir, shot), WindowFixture.ArtifactPath(shot), overwrite: true);
        var saved = Dump(app, "dress-saved");
        var before = Dump(app, "dress-before");
        // The saved look and the one before the try-on must differ, or the equalities further down
        // would hold even if loading did nothing.
        Assert.NotEqual(Look(saved), Look(before));
        Assert.All(new[] { "Theme", "Char1fhair", "hair1", "weather", "screen", "filter", "frame" },
            field => Assert.False(JsonNode.DeepEquals(saved[field], before[field]), field));
        Assert.True(before["BGsystem"]!["photoShown"]!.GetValue<bool>(), "the photo shows before the try-on");
        Assert.Equal("load", Dump(app, "dress-trial")["dressroom"]!["mode"]!.GetValue<string>());
        Assert.Equal(Scene(before), Scene(Dump(app, "dress-cancelled")));
        Assert.Equal(Look(saved), Look(Dump(app, "dress-confirmed")));

        // Edits the preferences the first run left instead of writing new ones, which keeps its
        // other settings for the second run.
        var prefs = JsonNode.Parse(File.ReadAllText(Path.Combine(app.DataDir, "preferences.json")))!.AsObject();
        prefs["album1"] = new JsonObject { ["int"] = 1 };
        File.WriteAllText(Path.Combine(app.DataDir, "preferences.json"), prefs.ToJsonString());
        Run(app, "dressroom-save2.txt");

        var file = Path.Combine(app.DataDir, "SaveData.json");
        var whole = File.ReadAllText(file);
        // Cuts slot 2's item list down to two entries. The pattern ends at the first closing
        // bracket, so it relies on the list being flat.
        var damaged = Regex.Replace(whole, "\"Item_2\": \\[[^\\]]*\\]", "\"Item_2\": [\"A_0_1\", \"A_0_2\"]");
        // Fails here if the pattern matched nothing; otherwise the last run would be given an
        // undamaged file.
        Assert.NotEqual(whole, damaged);
        File.WriteAllText(file, damaged);
        Run(app, "dressroom-damaged.txt");

        var error = Dump(app, "dress-error")["dressroom"]!;
        Assert.Equal("error", error["mode"]!.GetValue<string>());
        Assert.True(error["slots"]![1]!["loadable"]!.GetValue<bool>(), "the slot stays until OK");
        var emptied = Dump(app, "dress-emptied")["dressroom"]!;
        Assert.False(emptied["slots"]![1]!["loadable"]!.GetValue<bool>());
        // The file itself must show slot 2 back at its defaults, and slot 1 still holding its
        // preview.
        var stored = DataJsonReader.Read(File.ReadAllBytes(file));
        Assert.Equal("none", stored.preview_2);
        Assert.Equal(OrigData.Default.Item, stored.Block(2).Item);
        Assert.NotEqual("none", stored.preview_1);
    }

    // Bands of colour: a photo the background takes as it is.
    static Tessaloo.Engine.Graphics.Picture Photo()
    {
        var picture = new Tessaloo.Engine.Graphics.Picture(400, 250);
        for (var y = 0; y < 250; y++)
        for (var x = 0; x < 400; x++)
            picture.SetPixel(x, y, new Tessaloo.Engine.Graphics.Color4(x / 400f, y / 250f, 0.5f, 1));
        return picture;
    }

    static void Run(AppProcess app, string script)
    {
        // The scripts are read from the EndToEnd folder beside the test assembly, so a new one has
        // to be copied to the build output.
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "EndToEnd", script));
        var result = app.RunScript("main", lines, TimeSpan.FromMinutes(2));
        Assert.True(result.ExitCode == 0, $"{script}: {result.Output}\n{result.Errors}");
    }

    static JsonObject Dump(AppProcess app, string name) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(app.DataDir, name + ".json")))!.AsObject();

    /// <summary>Everything but the interface around the look: the scene state and every part's own state.</summary>
    static string Scene(JsonObject dump)
    {
        // Works on a clone because the caller goes on using the dump. Comparing the resulting text
        // also depends on both dumps listing their properties in the same order.
        var copy = dump.DeepClone().AsObject();
        foreach (var section in InterfaceSections) copy.Remove(section);
        copy.Remove("nowtab");
        return copy.ToJsonString();
    }

    /// <summary>The saved look: the scene state's own fields, without the open tab.</summary>
    static string Look(JsonObject dump)
    {
        var copy = new JsonObject();
        // Nested objects are the parts' own sections and are left out, while arrays, plain values
        // and nulls stay. Values are cloned because a JsonNode can have only one parent.
        foreach (var (name, value) in dump)
            if (value is not JsonObject && name != "nowtab") copy[name] = value?.DeepClone();
        return copy.ToJsonString();
    }
}
