using Tessaloo.App.Character.Rig;
using Tessaloo.App.CommandTabs;

namespace Tessaloo.App.Tests.CommandTabs;

/// <summary>An assembler that records the calls the interface makes (with the rig's x scale at a re-assembly).</summary>
sealed class RecordingCustomize : ICustomize
{
    public List<string> Calls { get; } = new();
    public CharacterRig? Rig { get; set; }
    public bool nowtransition { get; set; }

    public void updateslots() => Calls.Add("updateslots");
    public void movecursor() => Calls.Add("movecursor");
    public void checkacc(string pose, int character) => Calls.Add($"checkacc {pose} {character}");
    public void setall() => Calls.Add("setall at " + Rig?.Root.Scale.X);
    public void checkflip(string pose) => Calls.Add("checkflip");
    public void loadAll() => Calls.Add("loadAll");
    public void pick(string type, Tessaloo.Engine.Scene.Node entry) => Calls.Add($"pick {type} {entry.Name}");
}
