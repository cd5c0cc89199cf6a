using Tessaloo.App.Editor;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Character;

/// <summary>
/// An item button of the browser, named by its item code: a tap calls the assembler's setter of its
/// kind and, on a pack item's first opening, clears its "new" mark and counts it off the theme's badge.
/// Its children: icon background, icon, "new" mark.
/// </summary>
public sealed class items(Node button, string type, Customize customize, Master m, AtlasManager at, Preferences prefs, Action<string>? a)
{
    public Node Node => button;
    public string type { get; } = type;
    public Customize Customize { get; } = customize;
    public Master M { get; } = m;
    public AtlasManager At { get; } = at;

    /// <summary>Plays a sound clip by name; looked up on the scene controller when the button starts.</summary>
    public Action<string>? A { get; } = a;

    public IReadOnlyList<string> packname => PackItems.packname;

    public void Click()
    {
        var name = button.Name;
        if (type == "A")
        {
            Customize.setpose(name);
            FirstOpening(name, PrefKeys.PoseCount(M.Theme), M.badge1);
        }
        else if (type == "B")
        {
            Customize.setcloth(name);
            FirstOpening(name, PrefKeys.ClothCount(M.Theme), M.badge2);
        }
        else if (type.Length == 1) Setter(type[0])?.Invoke(name, M.nowselect);
        A?.Invoke("bubble");
    }

    void FirstOpening(string name, string counter, Node? badge)
    {
        if (!PackItems.Contains(name) || prefs.GetInt(name) != 0) return;
        if (button.Children.Count > 2) button.Children[2].Active = false;
        prefs.SetInt(counter, Math.Max(0, prefs.GetInt(counter) - 1));
        prefs.SetInt(name, 1);
        if (prefs.GetInt(counter) == 0 && badge != null) badge.Active = false;
    }

    Action<string, int>? Setter(char kind) => kind switch
    {
        'C' => Customize.setfhair,
        'D' => Customize.setbhair,
        'E' => Customize.seteye,
        'F' => Customize.setbrow,
        'G' => Customize.setmouth,
        'H' => Customize.setfacial1,
        'I' => Customize.setacc1,
        'J' => Customize.setacc2,
        'M' => Customize.seteyeG,
        'N' => Customize.setshair,
        'O' => Customize.setthair,
        'P' => Customize.setphair,
        'Q' => Customize.setfacial2,
        'R' => Customize.sethead,
        _ => null,
    };
}
