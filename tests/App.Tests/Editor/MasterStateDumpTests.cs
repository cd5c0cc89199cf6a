/*
 * Dumps a Master with two changed fields through MasterStateDump.ToJson, then parses the text back
 * and looks properties up by name. A part that implements IStateSection gets a property named
 * after its type, while a plain object in the same list gets none.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Tests.Editor;

public class MasterStateDumpTests
{
    sealed class Lamp : IStateSection
    {
        public JsonObject DumpState() => new() { ["on"] = true };
    }

    [Fact]
    public void Dump_holds_Master_s_plain_fields_and_a_section_for_each_part_with_state_of_its_own()
    {
        var master = new Master(new Preferences(), new GalleryPaths(Path.GetTempPath()), () => new DataManager(Path.GetTempPath()));
        master.nowtab = "tabhair";
        master.blushndark[3] = true;

        using var dump = JsonDocument.Parse(MasterStateDump.ToJson(master, [new Lamp(), new object()]));
        var root = dump.RootElement;

        Assert.Equal("tabhair", root.GetProperty("nowtab").GetString());
        Assert.Equal([false, false, false, true, false, false], root.GetProperty("blushndark").EnumerateArray().Select(e => e.GetBoolean()));
        Assert.True(root.GetProperty("Lamp").GetProperty("on").GetBoolean());
        // TryGetProperty also finds a key whose value is null, so this requires the UICanvas key
        // itself to be left out.
        Assert.False(root.TryGetProperty("UICanvas", out _));
        Assert.False(root.TryGetProperty("Object", out _));
    }
}
